namespace Dirtline.Gameplay.Game;

/// <summary>One lesson of a tutorial level.</summary>
/// <param name="colliders">Holds the section's triggers.</param>
/// <param name="challenge_ID">The store key of the skill challenge that it teaches.</param>
public sealed record TutorialSection(SceneObject colliders, string challenge_ID, Component script);

/// <summary>Keeps one section live: the first whose challenge is not in the save.</summary>
public abstract class SectionSelector : Component, IResettable
{
    public required IReadOnlyList<TutorialSection> sections { get; init; }

    public void Reset()
    {
        if (!Enabled) return;
        var live = sections.FirstOrDefault(section => Prefs.GetInt(section.challenge_ID) == 0);
        foreach (var section in sections)
        {
            section.colliders.SetActive(section == live);
            section.script.Enabled = section == live;
        }
        if (live is null) OnAllSectionsDone();
    }

    protected override void OnStart() => Reset();

    protected virtual void OnAllSectionsDone() { }
}

public sealed class TutorialsController : SectionSelector
{
    protected override void OnAllSectionsDone() => Scene.Find(ObjectNames.TutorialSign)?.Destroy();
}

/// <summary>Leaves the sign standing.</summary>
public sealed class TutorialsTwoController : SectionSelector;

namespace Dirtline.Gameplay.Hud;

/// <summary>The tutorial cards of the level at hand, of which at most one shows.</summary>
public sealed class TutorialPanelController : Component
{
    /// <summary>Each is named for its place in the lessons: "tut_1_0" to "tut_1_10", then "tut_2_1" to "tut_16_4".</summary>
    public required IReadOnlyList<SceneObject> Cards { get; init; }

    public void EnablePanel(string name)
    {
        DisableAllPanels();
        Cards.FirstOrDefault(card => card.Name == name)?.SetActive(true);
    }

    public void DisableAllPanels()
    {
        foreach (var card in Cards) card.SetActive(false);
    }
}

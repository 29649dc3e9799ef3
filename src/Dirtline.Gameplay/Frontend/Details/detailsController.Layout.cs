/*
 * Words the skill texts and stacks them within a fixed height when UpdateDisplayedLevel asks for
 * it, and rescales parts of the panel once, from OnCreate, on very wide screens.
 */
namespace Dirtline.Gameplay.Frontend;

public sealed partial class detailsController
{
    const float VeryWideAspect = 2.1f;

    void LayOutSkillTexts(LevelChallenge level)
    {
        foreach (var slot in PrefKeys.Slots)
        {
            var label = skillLabels[slot - 1];
            label.Text = Texts[level.ChallengeTerm(slot)];
            label.Height = MathF.Round(label.NaturalHeight);
        }

        // Whole-number division: heights of 60, 60, 90 and 60 leave 310 - 270 = 40, so each label
        // grows by 10. Texts that are too tall give a negative share, which shrinks the labels
        // instead.
        var spare = (SkillTextsHeight - (int)skillLabels.Sum(label => label.Height)) / skillLabels.Length;
        foreach (var label in skillLabels) label.Height += spare;
        // Goes from top to bottom, because each label hangs from the position that the one above
        // has just been given. The first stays where it is.
        foreach (var (above, below) in skillLabels.Zip(skillLabels.Skip(1)))
            below.Owner.LocalPosition =
                below.Owner.LocalPosition with { Y = above.Owner.LocalPosition.Y - above.Height - SkillTextGap };
    }

    // For scenes that are laid out to the screen's width, and so run short of height.
    void AdjustForVeryWideScreen()
    {
        if (Screen.Aspect <= VeryWideAspect) return;
        // The end position is rescaled only when the panel is found under this root.
        if (Rescale("/6. UI/UI Root/Camera/Level Details Panel", "Level Details Panel", 0.85f, 0.85f))
            Rescale("/6. UI/UI Root/Camera/Top Bar End Position", "Top Bar End Position", 1.1f, 1);
        Rescale("/UI Root/Camera/Level Details Panel/Top Bar Anchor", "Top Bar Anchor", 1, 0.75f);
        Rescale("/UI Root/Camera/UI Panel/menu_end", "Back Button", 1, 0.75f);
    }

    /// <summary>
    /// Multiplies the present scale, so calling it twice on an item compounds the change.
    /// </summary>
    bool Rescale(string path, string what, float x, float y)
    {
        if (Scene.Find(path) is not { } item) return false;
        Log.Info($"Adjust size of {what}");
        item.LocalScale *= new Vector3(x, y, 1);
        return true;
    }
}

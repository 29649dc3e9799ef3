/*
 * Lays out the score plate and mega warning from the top right corner, and the trick texts from
 * the bottom edge. Only the counter and the warning are exposed; the other texts are left to be
 * found by name.
 */
namespace Dirtline.Content.Interface.Hud;

/// <summary>The level's score at the top right, and the running trick line between the controls.</summary>
sealed class Scores
{
    const float PlateWidth = 380;
    const float LineWidth = 940;

    public Scores(SceneObject root)
    {
        var corner = root.Anchored("Scores", Pivot.TopRight, new(-Kit.Margin, -Kit.Margin));
        var plate =
            corner.Slab("Score Plate", default, new(PlateWidth, 104), Palette.DarkBlue.Faded(0.85f), Pivot.TopRight).Owner;
        // The plate hangs from its top right corner, so x runs negative: 58 - 380 puts the star 58
        // in from the left edge.
        plate.Icon("Star", "star", new(58 - PlateWidth, -52), 52, Palette.Yellow);
        plate.Heading("levelScore", "", new(-32, -52), PlateWidth - 130, 70, Pivot.Right).Saying("0");

        MegaWarning = corner.Slab("Mega Warning", new(-18, -116), new(PlateWidth, 76), Palette.Red, Pivot.TopRight).Owner;
        MegaWarning.Text("Text", "In Game/mega_warning", new(-PlateWidth / 2, -38), new(PlateWidth - 50, 68), 27);

        var bottom = root.Anchored("Trick Line", Pivot.Bottom, new(20, 0));
        ChallengeCounter = bottom.Heading("Challenge Counter", "", new(0, 296), LineWidth, 44, color: Color.White).Shadowed();
        bottom.Heading("scoreText", "", new(0, 214), LineWidth, 100, color: Palette.Yellow).Shadowed();
        // Hangs from its top at 160 and is 156 high, so it ends just above the screen's edge.
        var line = bottom.Text("trickList1", "", new(0, 160), new(LineWidth, 156), 43, Pivot.Top, Color.White).Shadowed();
        (line.Face, line.ShrinksToFit) = (Face.Heading, false);
        bottom.Group("trickList_end", new(0, -100));
    }

    public Label ChallengeCounter { get; }
    public SceneObject MegaWarning { get; }
}

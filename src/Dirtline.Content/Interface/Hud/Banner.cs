/*
 * Places the spots a message panel moves between and builds the panel, which slides from 140 above
 * the screen's top edge to 110 below it.
 */
namespace Dirtline.Content.Interface.Hud;

/// <summary>The message that drops in between the top buttons and the score.</summary>
sealed class Banner
{
    public Banner(SceneObject root)
    {
        var start = root.Anchored("topText_Start", Pivot.Top, new(0, 140));
        var end = root.Anchored("topText_End", Pivot.Top, new(0, -110));
        // These two further resting places are not used by the slide set up below; they are there
        // to be found by name.
        root.Anchored("topText_End_Tutorials", Pivot.Top, new(-40, -110));
        root.Anchored("topText_End_Crashed", Pivot.Top, new(0, -90));

        var panel = root.Panel("Top Text Panel").Owner;
        panel.Slides(start, end, seconds: 0.18f);
        var slab = panel.Slab("Background", default, default, Palette.DarkBlue.Faded(0.94f));
        Text = panel.Text("Text", "", default, new(1120, 140), 58);
        Text.Face = Face.Heading;
        // The slab is made without a size and follows the label instead, with padding of 56 and
        // 18, so a longer message gets a wider ground.
        Background = slab.Owner.Add(new FitToLabel { Label = Text, Padding = new(56, 18) });
    }

    public Label Text { get; }
    public FitToLabel Background { get; }
}

/*
 * Builds the rider screen, whose parts all rest out of view and slide in on tweeners. The arrows
 * and the touch area over the rider pass their clicks to the menu controller. The arrows, touch
 * area and locked note are exposed so that other code can drive them.
 */
using Dirtline.Content.Interface.Hud;

namespace Dirtline.Content.Interface.Menu;

/// <summary>The main menu's rider screen: an arrow to each side, and the name and sponsor below.</summary>
sealed class RiderScreen
{
    const float BarY = 124;

    /// <summary>
    /// Far enough to hide the tallest piece: the locked note's top is 290 above the bar's centre,
    /// so at rest it lies at 124 - 420 + 290 = -6, just under the screen's edge.
    /// </summary>
    static readonly Vector2 Below = new(0, -420);

    public RiderScreen(SceneObject screens, SceneObject root)
    {
        var panel = screens.Panel("Player Customisation Panel").Owner.Add<characterPanelController>().Owner;

        // Starts switched off, so it must be enabled before a click on the rider can act as the
        // menu button.
        TouchArea = panel.Group("Player Collider").Add(new HitArea { Region = new UiRect(0, 60, 620, 820), Enabled = false });
        TouchArea.Owner.Add<Button>().Clicked += root.Menu(menu => menu.MenuButtonPressed());
        TouchArea.Owner.Enters(Pivot.Center, default, from: Below);

        LeftArrow = AddArrow(panel, "Left Arrow", "chevron_left", Pivot.Left, root.Menu(menu => menu.LeftPlayerButtonPressed()));
        RightArrow = AddArrow(
            panel, "Right Arrow", "chevron_right", Pivot.Right, root.Menu(menu => menu.RightPlayerButtonPressed()));

        var bar = panel.Slab("Player Customisation BG", default, new(900, 140), Palette.Ink).Owner;
        bar.Enters(Pivot.Bottom, new(125, BarY), from: Below);
        bar.Heading("Player Name", "", default, 800, 88).Owner.Grows();
        LockedNote = bar.Text("Locked Note", "Main Menu/rider_locked", new(610, 190), new(560, 200), 40).Shadowed().Owner;

        var plate = panel.Group("Bottom Bar Logo BG");
        plate.Enters(Pivot.Bottom, new(-460, BarY), from: Below);
        plate.Slab("Bottom Bar Logo Highlight 2", new(12, -12), new(210, 170), Palette.Red);
        plate.Slab("Bottom Bar Logo Highlight", default, new(210, 170), Palette.Red);
        plate.Icon("Player Logo", "unknown", default, 124);
    }

    public Arrow LeftArrow { get; }
    public Arrow RightArrow { get; }
    public HitArea TouchArea { get; }
    public SceneObject LockedNote { get; }

    static Arrow AddArrow(SceneObject panel, string name, string icon, Pivot side, Action onClick)
    {
        var outwards = side.FromCentre();
        var holder = panel.Group($"{name} Holder");
        var entry = holder.Slides(
            panel.Anchored($"{name} Start", side, outwards * 200), panel.Group($"{name} End", outwards * 640));

        // The holder carries the entry slide and this child carries the nudge, so the two tweeners
        // never move the same object.
        var bounce = holder.Group($"{name} Bounce");
        bounce.IconButton(name, icon, default, onClick, 168, Palette.DarkBlue);
        return new Arrow(entry, bounce.Add(new TransformTweener
        {
            From = holder.Group("Rest"),
            To = holder.Group("Nudged", outwards * 26),
            Duration = 0.22f,
            Curve = float.SinPi,
        }));
    }

    public sealed record Arrow(TransformTweener Entry, TransformTweener Bounce);
}

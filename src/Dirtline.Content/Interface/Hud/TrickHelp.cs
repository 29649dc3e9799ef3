/*
 * Builds the help panel hidden, with the set tabs and the trick cards in two groups that drop in
 * on separate tweeners. A HowToController on the panel receives the wheel's labels, the tabs and
 * the stick. A click on a tab calls that controller, which is looked up on the panel rather than
 * on the root. Label order ties it together: the key pushes, the label positions and each tab's
 * trick names must all follow it.
 */
namespace Dirtline.Content.Interface.Hud;

/// <summary>The help overlay: the tricks of each set round a stick, and beside them what the other keys do.</summary>
static class TrickHelp
{
    const float WheelX = -370;
    const float CardHeight = 820;
    const float TabsY = 496;
    const float KeyHeight = 50;

    // In the order of the labels: clockwise from the left.
    static readonly string[][] Pushes = [["J"], ["I", "J"], ["I"], ["I", "L"], ["L"], ["K", "L"], ["K"], ["J", "K"]];

    /// <summary>
    /// A set's place here is also its index into StickSectors.TrickSets and decides where its tab
    /// stands. A null key means a tab without a key cap.
    /// </summary>
    static readonly (string Term, string? Key, Action<HowToController> Select)[] Sets =
    [
        ("set_one", null, help => help.EnableT1()),
        ("set_two", "U", help => help.EnableT2()),
        ("set_three", "O", help => help.EnableT3()),
    ];

    static readonly (string Term, string[] Keys)[] Controls =
    [
        ("pump", ["Space"]),
        ("lean", ["left", "right"]),
        ("spin", ["up"]),
        ("trick", ["I", "J", "K", "L"]),
        ("sets", ["U", "O"]),
    ];

    // Two to each side of the back button.
    static readonly (string Term, string[] Keys)[] FinerPoints =
    [
        ("loops", ["J", "L"]),
        ("180", ["up", "up"]),
        ("oppo", ["/"]),
        ("flick", ["left", "right"]),
    ];

    public static SceneObject Add(SceneObject root)
    {
        var panel = root.Panel("Trick How To Panel").Owner.Hidden();
        var tabBar = panel.Group("Trick Tabs").DropsFromTop();

        // The tabs cover this as soon as there is more than one set to choose from.
        tabBar.Owner.Heading("Headline", "Buttons/tricks", new(WheelX, TabsY), 380, 72);
        var list = panel.Group("Trick List").DropsFromTop();
        var wheel = list.Owner.Card("Trick Wheel", new(WheelX, 20), new(1340, CardHeight)).Owner;
        AddControls(list.Owner.Card("Controls", new(685, 20), new(710, CardHeight)).Owner);
        // Chunks of two: the first pair goes to the left card at -672, the second to the right one
        // at 672.
        foreach (var (side, points) in FinerPoints.Chunk(2).Index())
            AddFinerPoints(list.Owner.Card("Finer Points", new(side == 0 ? -672 : 672, -500), new(736, 180)).Owner, points);

        // The initializer builds labels, tabs and stick before the controller is added, which
        // works because the tabs look it up only when clicked.
        panel.Add(new HowToController
        {
            enabledColor = Palette.Red,
            disabledColor = Palette.DarkBlue,
            normalLabel = Palette.OffWhite,
            highlightedLabel = HudKit.Lit,
            labels = [.. Pushes.Select((keys, sector) => AddTrickName(wheel, sector, keys))],
            tabs = [.. Sets.Index().Select(set => AddTab(panel, tabBar.Owner, set.Index))],
            joystick = AddStick(wheel),
            togglesTween = tabBar,
            trickListTween = list,
        });
        panel.Add<HowToKeys>();
        return panel;
    }

    static Label AddTrickName(SceneObject wheel, int sector, string[] keys)
    {
        // Sector 0 points left at 180 degrees, 2 up at 90, 4 right at 0 and 6 down at -90, in step
        // with Pushes.
        var direction = Vector2.FromHeading(180 - 45 * sector);
        // An ellipse, wider for the diagonals, whose two keys need more room. Sector 1 lands at
        // about (-368, 216).
        var at = direction * new Vector2(keys.Length == 1 ? 430 : 520, 305);
        wheel.KeyRow("Keys", at - new Vector2(0, 34), KeyHeight, keys);
        return wheel.Heading($"Trick {sector}", "", at + new Vector2(0, 30), 410, 48);
    }

    static AnalogStick AddStick(SceneObject wheel)
    {
        const float Radius = 160;
        // The eight notches lie in the directions of the eight trick names.
        var well = wheel.Icon("Help Stick", "disc", default, 2 * Radius, Palette.Ink).Owner;
        for (var heading = 0; heading < 360; heading += 45)
            well.Icon("Notch", "disc", Vector2.FromHeading(heading) * Radius * 0.82f, 18, Palette.Muted);

        var knob = well.Icon("Knob", "disc", default, 130, Palette.Red).Owner;
        // The knob travels 96 and has a radius of 65, so at full push it just reaches the rim at
        // 160. The stick starts disabled.
        return well.Add(new AnalogStick { Area = well.Add<HitArea>(), Knob = knob, Radius = Radius * 0.6f, Enabled = false });
    }

    // The selected tab rises a little.
    static TrickTab AddTab(SceneObject panel, SceneObject bar, int index)
    {
        var (term, key, select) = Sets[index];
        // Tabs stand 442 apart and are 424 wide, which leaves gaps of 18: their centres are at
        // -812, -370 and 72.
        var at = new Vector2(WheelX + (index - 1) * 442, TabsY);
        var tab = bar.TextButton($"Tab {index + 1}", $"Buttons/{term}", at, new(424, 100), Palette.DarkBlue, panel.Calls(select));
        if (key is not null) tab.WithKey(key);
        // Both spots belong to the bar, not to the tab, or they would move along with it.
        var rise = tab.Owner.Slides(bar.Group("Tab Low", at), bar.Group("Tab High", at + new Vector2(0, 12)), seconds: 0.12f);
        // Sorted by label so that the names line up with the wheel's labels. Each trick listed
        // must have a name term, since the result is taken as not null.
        var tricks = Enum.GetValues<StickSector>().OrderBy(HowToController.LabelOf)
            .Select(sector => StickSectors.TrickSets[index][(int)sector]);
        return new TrickTab(tab, rise, [.. tricks.Select(trick => TrickTable.NameTerm(trick)!)]);
    }

    static void AddFinerPoints(SceneObject card, (string Term, string[] Keys)[] points)
    {
        foreach (var (row, (term, keys)) in points.Index())
        {
            // Two rows, at 42 and -42; a third would fall outside the card.
            var y = 42 - row * 84;
            card.KeyRow("Keys", new(-285, y), 46, keys);
            card.Text("Meaning", $"In Game/help_{term}", new(-210, y), new(560, 78), 30, Pivot.Left);
        }
    }

    static void AddControls(SceneObject card)
    {
        card.Heading("Headline", "In Game/help_header", new(0, 345), 620, 58);
        foreach (var (row, (term, keys)) in Controls.Index())
        {
            // Five rows from 216 down to -328. Each rule lies 68 above its row, halfway to the one
            // before.
            var y = 216 - row * 136;
            card.Box("Rule", new(0, y + 68), new(630, 3), Palette.Blue.Faded(0.6f));
            card.KeyRow("Keys", new(-215, y), 46, keys);
            card.Text("Meaning", $"In Game/help_{term}", new(-90, y), new(410, 124), 34, Pivot.Left);
        }
    }
}

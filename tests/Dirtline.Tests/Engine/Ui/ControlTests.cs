/*
 * Plays a scripted user against buttons, a list, a switch and a stick, and checks what they
 * report. Screen builds the interface and runs one frame. AddButton gives a button an Ear, so that
 * its presses, releases, drag starts and clicks land in one list, in the order in which they
 * happen. Heard hands that list over and empties it, so a step sees what came since the last call,
 * while tests that read the field see everything since the start.
 */
using Dirtline.Content.Interface;

namespace Dirtline.Tests.Engine.Ui;

public sealed class ControlTests
{
    /// <summary>
    /// xUnit makes a new instance for each test, so the list starts empty without a reset.
    /// </summary>
    readonly List<string> heard = [];

    sealed class Ear(List<string> heard) : Component, IPressReceiver, IDragStartReceiver
    {
        public void OnPress(bool pressed) => heard.Add(pressed ? "down" : "up");
        public void OnDragStart() => heard.Add("drag");
    }

    [Fact]
    public void A_click_presses_releases_and_names_its_button_but_sliding_off_or_losing_focus_does_not_click()
    {
        using var game = Screen(root => AddButton(root, "A", default));
        game.Click("A");
        Assert.Equal(["down", "up", "A"], Heard());

        // The pointer lets go 600 to the side, off the button, so the release is heard but the
        // name is not.
        game.Drag("A", new(600, 0));
        Assert.Equal(["down", "drag", "up"], Heard());

        // The frame with the pointer held is needed for the press to arrive before the focus goes.
        game.PointAt("A").Hold(Key.Pointer).Frames(1).Runtime.SetFocus(false);
        game.Frames(1);
        Assert.Equal(["down", "up"], Heard());
    }

    [Fact]
    public void A_player_cannot_hit_what_is_covered_off_faded_clipped_or_off_the_screen()
    {
        using var game = Screen(root =>
        {
            AddButton(root, "Covered", default);
            // Same spot as "Covered", but in a group added later, so this one lies on top and
            // takes the click.
            AddButton(root.Group("Later"), "Top", default);
            AddButton(root, "Off", new(0, 200)).IsAvailable = false;
            AddButton(root.Group("Fade").Add(new Panel { Alpha = 0 }).Owner, "Faded", new(0, 400));
            // The button sits 200 below the middle of a clip region that is 99 high.
            AddButton(root.Group("Clip").Add(new Panel { ClipRegion = new UiRect(0, 0, 99, 99) }).Owner, "Clipped", new(0, -200));
            AddButton(root, "Away", new(0, 900));
        });
        Assert.All(["Covered", "Off", "Faded", "Clipped", "Away"], name => Assert.Throws<PlayException>(() => game.Click(name)));
        game.Click("Top");
        // The click handler runs after the release, so the name is the last entry.
        Assert.Equal("Top", heard[^1]);
    }

    [Fact]
    public void A_key_works_a_control_only_while_its_hit_area_is_on_and_lights_it_up()
    {
        using var game = Screen(root => AddButton(root, "Pump", default).PressedColor = Palette.Yellow);
        var (ui, pump) = (game.Runtime.Ui, game.Find("Pump"));
        // The press is repeated before each frame, like a key kept down. That is why switching the
        // hit area on again is enough to bring a new "down" below.
        game.BeforeFrame += () => ui.Press(pump, true);
        game.Seconds(0.5f);
        Assert.Equal(Palette.Yellow, pump.Get<Sprite>().Color);

        pump.Get<HitArea>().Enabled = false;
        game.Seconds(0.5f);
        // Half a second of repeated presses gives a single "down". Switching the hit area off
        // gives the "up", and no name follows, so it does not count as a click.
        Assert.Equal(["down", "up"], Heard());
        Assert.Equal(Palette.Red, pump.Get<Sprite>().Color);

        pump.Get<HitArea>().Enabled = true;
        game.Frames(1);
        Assert.Equal(["down"], Heard());
    }

    [Fact]
    public void Without_multi_touch_a_second_control_cannot_be_held()
    {
        using var game = Screen(root =>
        {
            AddButton(root, "A", default);
            AddButton(root, "B", new(0, 300));
        });
        game.Runtime.Ui.Roots[0].MultiTouch = false;
        game.Runtime.Ui.Press(game.Find("A"), true);
        game.Click("B");
        // The one entry is from A, which is still held. B adds neither a press nor its name.
        Assert.Equal(["down"], heard);
    }

    [Fact]
    public void Enter_clicks_only_the_topmost_main_button_in_reach()
    {
        using var game = Screen(root =>
        {
            AddButton(root, "Under", default);
            AddButton(root, "Over", new(0, 300));
            // Added last, yet out of reach beyond the screen, so Enter must pass it over and take
            // "Over".
            AddButton(root, "Away", new(0, 900));
        });
        game.Tap(Key.Enter);
        Assert.Equal(["down", "up", "Over"], heard);
    }

    [Fact]
    public void A_list_scrolls_by_drag_wheel_and_bar_without_clicking_and_springs_back_from_its_ends()
    {
        using var game = Screen(root =>
        {
            var list = root.ScrollList("List", default, new(600, 600), padding: 0);
            // Ten rows at steps of 200 in a view 600 high: Row 4 starts 800 down, out of sight
            // until the list is scrolled.
            for (var row = 0; row < 10; row++) AddButton(list.Owner, $"Row {row}", new(0, -200 * row));
            root.ScrollBar("Bar", list, new(400, 0), 600);
        });
        var view = game.Find<ScrollView>("List");
        var start = view.Offset;
        Assert.False(game.CanClick("Row 4"));

        // The list is already at its start, so this drag pulls it past the end, and within a
        // second it must spring back.
        game.Drag("Row 0", new(0, -150));
        Assert.True(view.Offset < start);
        game.Seconds(1);
        Assert.Equal(start, view.Offset, 0.01f);
        Assert.DoesNotContain("Row 0", heard);

        // The wheel turn is far more than the list needs, so it also shows that the scroll stops
        // at fraction 1.
        game.PointAt("Row 1").Wheel(-50).Seconds(1);
        Assert.True(game.CanClick("Row 9"));
        Assert.Equal(1, view.Fraction, 0.001f);

        game.Click("Bar Sprite 1");
        Assert.Equal(0.5f, view.Fraction, 0.01f);
    }

    [Fact]
    public void A_switch_reports_the_players_changes_only()
    {
        using var game = Screen(root => root.Switch("Switch", default).Changed += () => heard.Add("changed"));
        var toggle = game.Find<Toggle>("Switch");
        // Set by code, so nothing is reported. The first click turns it back to false and reports
        // once; the second meets a disabled switch and changes nothing.
        toggle.Value = true;
        game.Click("Switch");
        toggle.Enabled = false;
        game.Click("Switch");
        Assert.Equal(["changed"], heard);
        Assert.Equal((false, false, true), (toggle.Value, toggle.OnLook!.IsActive, toggle.OffLook!.IsActive));
    }

    [Fact]
    public void The_stick_follows_the_pointer_or_the_keys_and_counts_quick_taps()
    {
        using var game = Screen(root =>
        {
            var ring = root.Icon("Stick", "ring", new(500, 0), 300).Owner;
            ring.Add(new AnalogStick { Area = ring.Add<HitArea>(), Knob = ring.Group("Knob") });
        });
        var stick = game.Find<AnalogStick>("Stick");
        game.Click("Stick").Click("Stick");
        Assert.Equal(2, stick.TapCount);

        // The pull is cut to full length, so the squared magnitude is 1, and holding on for half a
        // second clears the two taps.
        game.Hold(Key.Pointer).Frames(1).PointAt(game.Runtime.Input.Pointer + new Vector2(0, -300)).Seconds(0.5f);
        Assert.Equal((-90, 1, 0), (MathF.Round(stick.Angle), MathF.Round(stick.SquaredMagnitude, 3), stick.TapCount));

        // One call is enough: the knob stays at full radius to the left after the pointer has let
        // go.
        stick.Drive(new(-1, 0));
        game.Release(Key.Pointer).Seconds(0.5f);
        Assert.Equal(-stick.Radius, stick.Knob.LocalPosition.X, 0.1f);
        stick.Area.Enabled = false;
        Assert.Equal(0, stick.SquaredMagnitude);
    }

    static GameDriver Screen(Action<SceneObject> build) => TestGame.With(scene => build(scene.Interface())).Frames(1);

    Button AddButton(SceneObject parent, string name, Vector2 at)
    {
        // The handler takes the name from CurrentButton and not from the parameter, so the tests
        // also prove that CurrentButton is the clicked one during the click.
        var button = parent.MainButton(name, "", at, () => heard.Add(parent.Runtime.Ui.CurrentButton!.Owner.Name));
        button.Owner.Add(new Ear(heard));
        return button;
    }

    string[] Heard()
    {
        // The copy must be made before the list is cleared.
        string[] sinceLast = [.. heard];
        heard.Clear();
        return sinceLast;
    }
}

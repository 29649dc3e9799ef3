/*
 * Plays the main menu with clicks, keys and drags, and checks which screen is open, what can be
 * clicked, where the camera stands and what the prefs hold. Tests start from AtMenu, which waits
 * until the buttons are at rest, and mostly move on with Clicks and Escape, which wait a second
 * after each step. Where a test needs the middle of a transition or a held pointer, it uses the
 * driver's smaller steps instead.
 */
using Dirtline.Content.Rig;
using static Dirtline.Tests.Gameplay.Frontend.MenuPlay;

namespace Dirtline.Tests.Gameplay.Frontend;

public class MainMenuTests
{
    [Theory]
    [InlineData("Rider Button", menuState.rider, "Right Arrow")]
    [InlineData("Bike Button", menuState.bike, "Colourway 2")]
    [InlineData("Settings Button", menuState.settings, "Sound Button")]
    public void A_screen_hides_the_first_one_and_escape_leads_back_and_then_out(string button, menuState screen, string control)
    {
        using var game = AtMenu();
        var home = game.Find(ObjectNames.MenuCamera).Position;
        string[] firstScreen = ["Play Button", "Rider Button", "Bike Button", "Settings Button"];

        game.Clicks(button);
        Assert.Equal(screen, game.Screen());
        Assert.True(game.CanClick(control));
        Assert.DoesNotContain(firstScreen, game.CanClick);

        // Escape does two jobs in turn: from a screen it leads home without asking to quit, and
        // from the first screen it asks to quit. The flag is therefore checked between the two
        // presses.
        game.Escape();
        Assert.All(firstScreen, name => Assert.True(game.CanClick(name), name));
        Assert.Equal(0, Vector3.Distance(home, game.Find(ObjectNames.MenuCamera).Position), tolerance: 0.001f);
        Assert.False(game.Runtime.QuitRequested);
        Assert.True(game.Escape().Runtime.QuitRequested);
    }

    [Fact]
    public void Enter_closes_a_screen_and_then_plays()
    {
        using var game = AtMenu().Clicks("Rider Button").Tap(Key.Enter).Seconds(1);
        Assert.Equal((SceneNames.MainMenu, menuState.main), (game.Scene.Name, game.Screen()));
        Assert.Equal(SceneNames.WorldSelect, game.Tap(Key.Enter).Seconds(1).Scene.Name);
    }

    [Theory]
    [InlineData("Settings Button", "Settings Button", "Sound Button")]
    [InlineData("Bike Button", "Bike Button", "Colourway 2")]
    [InlineData("Bike Button", "Rider Button", "Left Arrow")]
    public void A_screen_opened_while_another_is_still_closing_stays_whole(string first, string second, string control)
    {
        // A bare Tap is used because the Escape helper would wait a second and let the first
        // screen finish closing.
        using var game = AtMenu().Clicks(first).Tap(Key.Escape);
        // The handler is called directly, so the press lands while the other screen is still on
        // its way out. Roots without such a button give null, which OfType drops, and Single
        // demands exactly one match.
        game.Scene.Roots.Select(root => root.FindDescendant(second)).OfType<SceneObject>().Single().Get<Button>().OnClick();
        game.Seconds(2);

        Assert.True(game.CanClick(control));
        Assert.True(game.Find<Sprite>("Pattern Background").IsVisible);
        // The shift binds tighter than the &, so this tests the one bit of the rider layer. The
        // camera must leave that layer out when the bike screen is the one opened last.
        var drawsRider = (game.Find<Camera>("Rider Camera").SeenLayers & 1 << Layers.Rider) != 0;
        Assert.Equal(second != "Bike Button", drawsRider);
    }

    /// <summary>
    /// The drag lasts ten frames, so 600 pixels are 60 a frame and 60 pixels only 6, too slow to
    /// pan. The same brisk drag moves the camera 0.6 on the first screen, a tenth of that on the
    /// rider screen, and nothing when it starts on the settings list.
    /// </summary>
    [Theory]
    [InlineData(null, "Game Title", 600, -0.6f)]
    [InlineData(null, "Game Title", 60, 0)]
    [InlineData("Rider Button", "Player Name", 600, -0.06f)]
    [InlineData("Settings Button", "Sound Button", 600, 0)]
    public void A_brisk_drag_pans_the_camera_at_its_screens_speed_unless_it_is_on_a_list(
        string? screen, string from, int pixels, float pan)
    {
        using var game = screen is null ? AtMenu() : AtMenu().Clicks(screen);
        var camera = game.Find(ObjectNames.MenuCamera);
        var before = camera.Position.X;
        // A rectangle of no size sits at the object's position, so its centre on the screen is
        // that very point in pixels.
        var start = game.Find(from).FindAbove<UiRoot>()!.ToScreen(new UiRect(game.Find(from).Position.XY, default)).Centre;

        game.PointAt(start).Hold(Key.Pointer).Frames(1);
        for (var frame = 1; frame <= 10; frame++) game.PointAt(start + new Vector2(pixels * frame / 10f, 0)).Frames(1);

        Assert.Equal(pan, camera.Position.X - before, tolerance: 0.001f);
    }

    [Fact]
    public void The_locked_rider_can_be_seen_but_neither_taken_nor_saved()
    {
        // Left from the first rider wraps round to the sixteenth, who is locked: his name is
        // hidden, he is drawn unlit, and Escape does not leave the screen while he is on show.
        // Right wraps back to the first. Once the flag is set, the same step shows his name, and
        // Escape leaves with choice 16 stored.
        using var game = AtMenu().Clicks("Rider Button", "Left Arrow");
        Assert.Contains("????", game.VisibleTexts);
        Assert.False(game.RiderOn("mainMenuIdle").Material!.IsLit);
        Assert.Equal(15, game.Prefs.GetInt(PrefKeys.CharacterNumber));
        Assert.Equal(menuState.rider, game.Escape().Screen());

        Assert.Contains(Riders.All[0].Name.ToUpperInvariant(), game.Clicks("Right Arrow").VisibleTexts);
        game.Prefs.SetFlag(PrefKeys.SpecialCharacterUnlocked);
        Assert.Contains(Riders.All[15].Name.ToUpperInvariant(), game.Clicks("Left Arrow").VisibleTexts);
        Assert.Equal((menuState.main, 16), (game.Escape().Screen(), game.Prefs.RiderChoice));
    }

    [Fact]
    public void An_arrow_key_on_the_first_screen_changes_the_rider_and_leaves_the_camera()
    {
        using var game = AtMenu();
        var home = game.Find(ObjectNames.MenuCamera).Position;

        game.Tap(Key.Right).Seconds(1);

        Assert.Equal(home, game.Find(ObjectNames.MenuCamera).Position);
        Assert.Contains(Riders.All[1].Name.ToUpperInvariant(), game.Clicks("Rider Button").VisibleTexts);
    }

    /// <summary>
    /// Worlds 2 and 5 are unlocked without 3 and 4, so the set must follow the highest number and
    /// not the count of unlocks.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(5, "unlockWorld2", "unlockWorld5")]
    public void The_set_is_of_the_highest_unlocked_world(int world, params string[] unlocks)
    {
        using var game = AtMenu(unlocks);
        Assert.Equal($"World {world} set(Clone)", game.Scene.Roots.Single(root => root.Name.Contains(" set")).Name);
        Assert.Null(game.Scene.Find(MaskTweenIn.CameraName));
        Assert.Empty(game.Runtime.Texts.MissingTerms);
    }
}

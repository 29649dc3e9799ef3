/*
 * Opens and closes the pause, help, crash and end panels in many orders, by mouse, by keyboard and
 * by loss of focus, and checks that the player always ends up where expected. Errands holds round
 * trips that start and end in play, which lets the tests chain them freely. Frozen proves that an
 * overlay has stopped the clock, and AssertInPlay that exactly the riding controls can be reached
 * again. Both let a leftover from one overlay show up in the next step.
 */
namespace Dirtline.Tests.Gameplay.Hud;

public class OverlayTests
{
    // Each leaves the player in control again.
    static readonly Dictionary<string, Action<GameDriver>> Errands = new()
    {
        ["pause, resume"] = game => Frozen(game.Press("PauseButton")).Press("resumeButton"),
        ["pause, restart"] = game => game.Press("PauseButton").Press("pauseRestartButton"),
        ["help, back"] = game => Frozen(game.Press("HelpButton")).Press("BackButtonSolo"),
        ["restart"] = game => game.PushOff().Press("RestartButton"),
        ["crash, restart"] = game => game.LoopOut().Press("restartButton"),
        ["finish, restart"] = game => game.EndRun().Press("restartButton"),
        ["lose focus, resume"] = game => Frozen(LookAway(game.PushOff())).Press("resumeButton"),
        ["crash, lose focus, restart"] = game => LookAway(game.LoopOut()).Press("restartButton"),
    };

    /// <summary>
    /// Taken from the dictionary, so a new errand is at once tried before and after every other.
    /// </summary>
    public static TheoryData<string> ErrandNames => [.. Errands.Keys];

    /// <summary>
    /// Each row runs its errand before all eight, itself included, which makes 64 ordered pairs
    /// over the eight rows. One game serves the whole row, so traces left by earlier pairs count as
    /// well.
    /// </summary>
    [Theory]
    [MemberData(nameof(ErrandNames))]
    public void Any_errand_may_follow_any_other_by_mouse(string first)
    {
        using var game = HudPlay.AtStart();
        foreach (var second in Errands.Keys)
        {
            // Back to the start, so that the last pair's ride doesn't stall in the middle of this one.
            game.Tap(Key.Q).Seconds(0.6f);
            foreach (var errand in (string[])[first, second])
            {
                Errands[errand](game);
                AssertInPlay(game.Seconds(0.6f), $"{first}; {second}");
            }
        }
    }

    [Theory]
    [InlineData("crash, restart")]
    [InlineData("finish, restart")]
    public void The_bar_of_buttons_never_shows_above_its_place_not_even_for_a_frame(string errand)
    {
        using var game = HudPlay.AtStart();
        var place = game.Find("Pause Buttons End Position");
        // Checked after every frame, because an overshoot of a single frame would be missed by
        // looking only at the end. A missing bar compares as false and so passes.
        game.AfterFrame += () => Assert.False(game.Scene.Find("Pause Buttons")?.Position.Y > place.Position.Y + 0.001f);

        Errands[errand](game);
    }

    [Fact]
    public void From_a_crash_the_keyboard_alone_rides_again_in_about_a_second()
    {
        using var game = HudPlay.AtStart();
        // Real time is what the player waits through, whatever the game's clock does during a
        // crash and restart.
        var crashedAt = game.LoopOut().Runtime.Time.RealNow;

        // The half second of waiting is part of the measured time, so Enter, the restart and the
        // new push-off have to fit into the other half. Space goes down straight after Enter and
        // is still held when the restart is done.
        game.Seconds(0.5f).Tap(Key.Enter).Hold(Key.Space).Until(() => game.Ride is { isActive: true, hasCrashed: false });

        Assert.InRange(game.Runtime.Time.RealNow - crashedAt, 0.5, 1);
    }

    [Theory]
    [InlineData("crash", "restartButton")]
    [InlineData("finish", "restartButton")]
    [InlineData("pause", "pauseRestartButton")]
    public void The_restart_key_restarts_from_the_bar_of_buttons_too(string errand, string button)
    {
        using var game = HudPlay.AtStart();
        _ = errand switch
        {
            "crash" => game.LoopOut(),
            "finish" => game.EndRun(),
            _ => game.PushOff().Tap(Key.Escape),
        };

        // The key is pressed only when the bar has arrived, as the point is to restart from the
        // bar and not during the ride before it.
        game.Until(() => game.CanClick(button), withinSeconds: 3, button).Tap(Key.Q).Seconds(0.6f);

        AssertInPlay(game, $"{errand}, Q");
        Assert.Equal((false, false), (game.Ride.hasCrashed, game.Ride.hasFinishedLevel));
    }

    [Theory]
    [InlineData(Key.Escape, Key.Escape)]
    [InlineData(Key.Escape, Key.Enter)]
    [InlineData(Key.PadStart, Key.PadA)]
    [InlineData(Key.H, Key.Escape)]
    public void A_key_opens_an_overlay_and_a_key_closes_it(Key open, Key close)
    {
        using var game = HudPlay.AtStart();

        // Frozen sits between the two keys to show that the first did open something, otherwise a
        // key that did nothing would pass.
        Frozen(game.PushOff().Tap(open)).Tap(close).Seconds(0.6f);

        AssertInPlay(game, $"{open}, {close}");
    }

    [Fact]
    public void A_pause_straight_after_a_restart_comes_out_of_the_black_and_offers_to_resume()
    {
        using var game = HudPlay.AtStart();

        // Three frames after the click the screen is still on its way through the black, and that
        // is when the pause has to take over.
        game.LoopOut().Press("restartButton").Frames(3).Tap(Key.Escape).Seconds(0.5f);

        Assert.False(Frozen(game).Find<Sprite>(ObjectNames.FadeOutSprite).IsVisible);
        AssertInPlay(game.Press("resumeButton").Seconds(0.6f), "resumed");
    }

    [Fact]
    public void A_practice_leads_on_to_the_next_even_from_a_worlds_last_level()
    {
        using var game = HudPlay.InScene("1_10");
        // Loads the practice directly over a last level, which has no next of its own, so the
        // button has to go by the scene and not by the level behind it.
        game.Scene.LoadNow(SceneNames.Practice(1));

        game.Seconds(1).Press("PauseButton").Press("nextLevelButton");

        Assert.Equal(SceneNames.Practice(2), GameManager.Instance.levelToLoad);
    }

    [Fact]
    public void A_pause_holds_although_time_was_speeding_up()
    {
        using var game = HudPlay.AtStart();
        game.PushOff().Hud.SpeedUpTime();

        // Frozen does the asserting: a speed-up still running would move the clock during its
        // second of waiting.
        Frozen(game.Tap(Key.Escape));
    }

    [Fact]
    public void A_double_click_on_next_level_goes_on_by_one_and_opens_with_its_details()
    {
        using var game = HudPlay.AtStart();

        // The tap on the pointer is the second click. If it counted too, the game would go on to
        // 1_4 and the wait for 1_3 would fail.
        game.Press("PauseButton").Press("nextLevelButton").Tap(Key.Pointer);
        game.Until(() => game.Scene.Name == "1_3", withinSeconds: 5).Seconds(1);

        Assert.Equal(game.Runtime.Texts["Level Names/lvl_1_3_name"].ToUpperInvariant(), game.TextOf("Level Name"));
        // Space must not push off while the level's details are open; only the start button hands
        // over the controls.
        Assert.False(game.Tap(Key.Space, frames: 10).Ride.isActive);
        AssertInPlay(game.Press("startButton").Seconds(0.6f), "started");
    }

    [Fact]
    public void The_last_level_of_a_world_has_no_next()
    {
        using var game = HudPlay.InScene("1_10", PrefKeys.Tutorial(1));

        // Waits for the restart button first, so that the next button is looked for when the bar
        // is really up.
        game.LoopOut().Until(() => game.CanClick("restartButton"));

        Assert.False(game.CanClick("nextLevelButton"));
    }

    [Theory]
    [InlineData("levelSelectButton", SceneNames.LevelSelect)]
    [InlineData("mainMenuButton", SceneNames.MainMenu)]
    public void Leaving_from_the_pause_lets_time_run_again(string button, string scene)
    {
        using var game = HudPlay.AtStart();

        // Stops in the loading scene, since a pause carried over would already do its harm there.
        game.Press("PauseButton").Press(button).Until(() => game.Scene.Name == SceneNames.Loading, withinSeconds: 0.2f);

        Assert.Equal(
            (scene, 1, false), (GameManager.Instance.levelToLoad, game.Runtime.Time.Scale, GameManager.Instance.isPaused));
    }

    [Fact]
    public void An_unlock_comes_before_the_end_panel_and_Enter_leads_through_both()
    {
        using var game = HudPlay.AtStart();
        // Finishes the level by its flag and queues the unlock at once, so that the unlock and the
        // end panel compete for the same moment. The first Enter must close only the unlock and
        // the second must restart.
        game.PushOff().Ride.hasFinishedLevel = true;
        game.Hud.UnlockMessageTweenIn("World 2", "Details");

        Assert.Contains("WORLD 2", game.Seconds(1).VisibleTexts);
        Assert.False(game.CanClick("restartButton"));
        Assert.DoesNotContain("WORLD 2", game.Tap(Key.Enter).Seconds(1).VisibleTexts);
        AssertInPlay(game.Tap(Key.Enter).Seconds(0.6f), "restarted");
    }

    [Fact]
    public void Losing_focus_at_any_moment_of_leaving_a_level_leaves_the_menu_running()
    {
        // Tries a loss of focus 0 to 11 frames after the click, each time in a new game, because
        // the pause it brings could slip in at any one frame of the change of scene.
        for (var frames = 0; frames < 12; frames++)
        {
            using var game = HudPlay.AtStart();
            game.PushOff().Press("PauseButton").Seconds(1).Click("mainMenuButton").Frames(frames);

            LookAway(game).Seconds(2);

            Assert.Equal((SceneNames.MainMenu, 1), (game.Scene.Name, game.Runtime.Time.Scale));
            Assert.False(GameManager.Instance.isPaused);
        }
    }

    /// <summary>
    /// Leaves the window for a second and comes back. Any pause this brings is left open for the
    /// caller to deal with.
    /// </summary>
    static GameDriver LookAway(GameDriver game)
    {
        game.Runtime.SetFocus(false);
        game.Seconds(1).Runtime.SetFocus(true);
        return game;
    }

    /// <summary>
    /// The first frame lets the last input take effect before the clock is read. The second that
    /// follows is stepped all the same, so an unchanged reading means that game time stands still.
    /// Returns the game so that it can wrap a step in a chain.
    /// </summary>
    static GameDriver Frozen(GameDriver game)
    {
        var stoppedAt = game.Frames(1).Runtime.Time.Now;
        Assert.Equal(stoppedAt, game.Seconds(1).Runtime.Time.Now);
        return game;
    }

    /// <summary>
    /// Compares the whole set of reachable areas, so a button left over from an overlay fails just
    /// as a missing control does. The restart button and the T2 and T3 buttons are left out of the
    /// comparison, as their presence varies between moments and levels.
    /// </summary>
    static void AssertInPlay(GameDriver game, string after)
    {
        string[] controls = ["PauseButton", "HelpButton", "New Pump Button", "New Spin Button", "Sprite (joystick_outer)"];
        var reachable = game.Scene.FindAll<HitArea>().Select(area => area.Owner.Name).Where(game.CanClick);
        Assert.True(
            reachable.Except(["RestartButton", "New T2 Button", "New T3 Button"]).ToHashSet().SetEquals(controls),
            $"After \"{after}\" the pointer reaches: {string.Join(", ", reachable)}");
        Assert.Equal((1, false, false), (game.Runtime.Time.Scale, GameManager.Instance.isPaused, game.Hud.overlayActive));
    }
}

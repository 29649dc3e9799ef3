/*
 * Checks the tutorial cards and what surrounds them: the controls they release, frozen time, the
 * tick or cross, the challenge banner and the skip. The tests call for cards directly through the
 * interface and do not ride to where they would come up. Answer shows a card and presses its okay
 * button, leaving the test to wait for the card to go when that matters.
 */
namespace Dirtline.Tests.Gameplay.Hud;

public class TutorialOverlayTests
{
    const string Okay = "Tutorial Okay Button";

    [Theory]
    [InlineData("1_1", 0, "Pump")]
    [InlineData("1_1", 2, "Pump Spin")]
    [InlineData("1_1", 3, "Pump Spin Tricks Help")]
    [InlineData("2_1", 1, "Pump Spin Tricks Help")]
    [InlineData("2_1", 2, "Pump Spin Tricks Help T2")]
    [InlineData("4_1", 0, "Pump Spin Tricks Help T3")]
    public void A_tutorial_hands_out_the_controls_section_by_section(string level, int sectionsDone, string controls)
    {
        // Marks the first sections as done before the level opens, so the tutorial starts at the
        // next one. With two done in 1_1, the controls are those of its third section.
        var done = PrefKeys.Slots.Take(sectionsDone).Select(slot => PrefKeys.SkillChallenge($"lvl_{level}", slot));
        using var game = HudPlay.InScene(level, [.. done]);
        // Until the opening card is answered, even the pump is out of reach.
        Assert.False(game.CanClick("New Pump Button"));

        Answer(game, TutorialMessage.intro).Seconds(1);

        (string Name, string Object)[] all =
        [
            ("Pump", "New Pump Button"), ("Spin", "New Spin Button"), ("Tricks", "Sprite (joystick_outer)"),
            ("Help", "HelpButton/Face"), ("T2", "New T2 Button"), ("T3", "New T3 Button"),
        ];
        // Some controls may not be in the scene at all, and those count as not shown. The list
        // keeps a fixed order, so the result can be compared as one string.
        var shown = all.Where(control => game.Scene.Find(control.Object)?.Get<Widget>().IsVisible == true);
        Assert.Equal(controls, string.Join(' ', shown.Select(control => control.Name)));
    }

    [Fact]
    public void A_card_that_follows_straight_on_another_stays_up_with_time_frozen()
    {
        using var game = HudPlay.InScene("1_1");
        // The second card is asked for right after the first is dismissed, while the first is
        // still giving time back. A scale of 0 one second later shows that the new card's freeze
        // has won.
        Answer(game, TutorialMessage.pump).Hud.TutorialTweenIn(TutorialMessage.releasePump);

        Assert.Equal(0, game.Seconds(1).Runtime.Time.Scale);
        Assert.Equal(1, game.Tap(Key.Enter).Seconds(0.3f).Runtime.Time.Scale);
        Assert.False(game.CanClick(Okay));
    }

    [Fact]
    public void A_pause_over_a_card_gives_the_card_back_and_not_the_controls()
    {
        using var game = HudPlay.InScene("1_1");
        game.Hud.TutorialTweenIn(TutorialMessage.intro);

        // Escape pauses over the card and Enter resumes. That Enter must not answer the card too,
        // which is why it is still there to be clicked.
        game.Seconds(1).Tap(Key.Escape).Seconds(1).Tap(Key.Enter).Seconds(1);

        Assert.True(game.CanClick(Okay));
        Assert.False(game.CanClick("New Pump Button"));
    }

    [Fact]
    public void A_cross_comes_before_its_card_whose_okay_restarts_and_takes_the_card_away()
    {
        using var game = HudPlay.InScene("1_1");
        var ui = Answer(game, TutorialMessage.pump).Seconds(1).PushOff().Hud;
        // Set by hand here, so that the okay button restarts the ride as well as closing the card.
        ui.tutorialOkayButton.Get<tutorialDismissButton>().okayButtonShouldRestart = true;

        ui.TutorialTweenInWithTick(TutorialMessage.midTrickTutorial, success: false);
        game.Seconds(0.4f);
        // At 0.4 seconds the cross is up alone; the card with its button follows, and Press waits
        // for it.
        Assert.True(ui.tickSprite is { IsVisible: true, SpriteName: "cross_button" } && !game.CanClick(Okay));
        game.Press(Okay).Frames(2);

        Assert.False(game.Ride.isActive || game.CanClick(Okay) || ui.tickSprite.IsVisible);
        Assert.Equal((1, 1), (game.Runtime.Time.Scale, ui.numRetries));
    }

    [Fact]
    public void The_challenge_holds_the_banner_through_other_messages_and_a_pause()
    {
        // With the first challenge done, the banner has to show the text of the second.
        using var game = HudPlay.InScene("1_1", PrefKeys.SkillChallenge("lvl_1_1", 1));
        var ui = game.Hud;
        ui.shouldDisplayTutorialTopText = true;

        Answer(game, TutorialMessage.startTrickTutorial).Seconds(1);
        ui.BoostRacerTweenIn("BOOST!");
        // The two taps open and close a pause, and three seconds are enough for an ordinary
        // message to have gone, so a banner still showing is being held.
        game.Tap(Key.Escape).Tap(Key.Escape).Seconds(3);

        Assert.True(ui.topTextLabel.IsVisible && ui.topTextVisible);
        Assert.Equal(game.Runtime.Texts["Level Challenges/World 1/Level_1_Challenge_2"].ToUpperInvariant(), ui.topTextLabel.Text);
    }

    [Fact]
    public void Five_restarts_earn_a_skip_which_ends_the_tutorial_and_opens_the_next_level()
    {
        using var game = HudPlay.InScene("1_1");
        var label = game.Find<ButtonsController>(ObjectNames.UiRoot).nextLevelButtonLabel;
        // The label counts the restarts still needed, from 5 down to 1, and the button stays dead
        // for all of them. Only the pause after the fifth restart offers the skip.
        for (var left = 5; left > 0; left--)
        {
            game.Tap(Key.Escape).Seconds(0.5f);
            Assert.Equal(($"Skip tutorial [{left}]", false), (label.Text, game.CanClick("nextLevelButton")));
            game.Click("pauseRestartButton").Frames(2);
        }

        // The first press skips the tutorial, which brings up an unlock message; once that is
        // answered, the second press goes on to the next level.
        game.Tap(Key.Escape).Press("nextLevelButton").Press("Unlock Okay Button").Press("nextLevelButton");

        Assert.True(game.Prefs.IsSet(PrefKeys.Tutorial(1)));
        game.Until(() => game.Scene.Name == "1_2", withinSeconds: 5);
    }

    /// <summary>
    /// Press waits until the button can be clicked, so the card has fully arrived, but it returns
    /// straight after the click with the card still closing.
    /// </summary>
    static GameDriver Answer(GameDriver game, TutorialMessage card)
    {
        game.Hud.TutorialTweenIn(card);
        return game.Press(Okay);
    }
}

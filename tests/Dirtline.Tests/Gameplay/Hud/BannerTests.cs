/*
 * Checks the message line at the top of the screen: its queue, its timing and what clears it. The
 * tests put messages in through the interface and step the game with BannerAfter, which advances
 * time as well as reading, so the waits in a test add up.
 */
namespace Dirtline.Tests.Gameplay.Hud;

public class BannerTests
{
    [Fact]
    public void Messages_show_one_after_another_in_capitals_even_while_time_stands_still()
    {
        using var game = HudPlay.AtStart();
        // With time stopped, the messages can only move on if they run on a clock of their own.
        game.Hud.StopTime();
        GameManager.Instance.topTextShouldBeHighlighted = true;

        game.Hud.TopTextTweenIn("First", 0.4f);
        game.Hud.ChallengeTextTweenIn("Second");

        // The first message has a delay of 0.4 seconds, so nothing shows at 0.35. It is up at
        // 1.35, gone at 1.85, and the second is up at 2.25 in plain white, since the highlight was
        // spent on the first.
        Assert.Null(BannerAfter(game, 0.35f));
        Assert.Equal("FIRST", BannerAfter(game, 1));
        Assert.NotEqual(Color.White, game.Hud.topTextLabel.Color);
        Assert.Null(BannerAfter(game, 0.5f));
        Assert.Equal("SECOND", BannerAfter(game, 0.4f));
        Assert.Equal(Color.White, game.Hud.topTextLabel.Color);
        Assert.Null(BannerAfter(game, 1.2f));
    }

    [Fact]
    public void A_boost_pushes_the_showing_message_out()
    {
        using var game = HudPlay.AtStart();
        game.Hud.ChallengeTextTweenIn("First");
        game.Seconds(0.3f);

        game.Hud.BoostRacerTweenIn("BOOST!");

        Assert.Equal("BOOST!", BannerAfter(game, 0.4f));
    }

    [Theory]
    [InlineData(Key.Q)]
    [InlineData(Key.Escape)]
    [InlineData(Key.H)]
    public void Restart_pause_and_help_drop_the_message_and_the_queue(Key key)
    {
        using var game = HudPlay.AtStart();
        game.PushOff().Hud.ChallengeTextTweenIn("First");
        game.Hud.ChallengeTextTweenIn("Second");

        game.Seconds(0.3f).Tap(key).Seconds(0.25f);

        // Looks for two whole seconds, so that a queued message coming up late is caught too.
        Assert.False(game.Reaches(() => game.Hud.topTextLabel.IsVisible, withinSeconds: 2));
    }

    static string? BannerAfter(GameDriver game, float seconds) =>
        game.Seconds(seconds).Hud.topTextLabel is { IsVisible: true } label ? label.Text : null;
}

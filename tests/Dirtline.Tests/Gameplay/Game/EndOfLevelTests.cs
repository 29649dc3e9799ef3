/*
 * Checks two awkward moments for crossing the finish: just before a crash, and while the game is
 * paused. Both call EndOfLevel on the controller directly instead of riding there, so the moment
 * is exact.
 */
using Dirtline.Tests.Gameplay.Hud;

namespace Dirtline.Tests.Gameplay.Game;

public class EndOfLevelTests
{
    [Fact]
    public void A_crash_just_over_the_line_still_finishes_and_takes_the_top_buttons_away()
    {
        using var game = HudPlay.AtStart();
        game.PushOff().Seconds(1).Find<EndOfLevelController>(ObjectNames.Player).EndOfLevel();
        Assert.True(game.CanClick("PauseButton"));

        // The crash comes right after EndOfLevel, while the pause button can still be clicked. The
        // run must be counted once all the same.
        game.Find<bikeController>(ObjectNames.Player).Crash(withParticles: true);
        game.Seconds(0.7f);

        Assert.False(game.CanClick("PauseButton"));
        Assert.Equal(1, game.Prefs.GetInt(PrefKeys.RunsCompleted));
    }

    [Fact]
    public void A_finish_under_the_pause_panel_counts_for_nothing()
    {
        using var game = HudPlay.AtStart();

        game.PushOff().Tap(Key.Escape).Find<EndOfLevelController>(ObjectNames.Player).EndOfLevel();

        Assert.False(game.Seconds(1).Ride.hasFinishedLevel);
    }
}

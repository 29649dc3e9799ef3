/*
 * Plays the games service through its screens and through GPGSHelper, and checks what is shown,
 * logged and kept. Launch starts a game on the data folder, so two launches in one test share what
 * the first one saved, and the first must be disposed before the second begins. The tests cover
 * scores and achievements earned by riding, the keys that close a screen, signing out, and reports
 * that are refused or lower than before.
 */
using Dirtline.Tests.Gameplay.Frontend;
using Dirtline.Tests.Gameplay.Hud;
using Dirtline.Workshop.Riding;
using static Dirtline.Tests.Gameplay.Frontend.MenuPlay;

namespace Dirtline.Tests.Gameplay.Platform;

public sealed class GamesServiceTests : IDisposable
{
    const string Sheet = "/Games Service";
    const string BestButton = "High Score Leaderboard Button";

    readonly TempFolder data = new();

    public void Dispose() => data.Dispose();

    [Fact]
    public void A_ridden_best_and_achievement_show_on_the_services_screens_even_after_a_relaunch()
    {
        string best;
        using (var game = Launch(data, PrefKeys.Tutorial(1)).ChooseSecondLevel().PlayChosenLevel())
        {
            // The rider is disposed before the end panel is used, so its input is over when the
            // clicks begin.
            using (var rider = new TestRider(game, Plan.Of("jump 1: tailwhip", "jump 2: barspin", "jump 3: table")))
                Assert.True(rider.RideToEnd());
            // The best is read from the prefs instead of being written here as a number, so the
            // test holds whatever the ride scores.
            best = $"{game.SeeEndPanel().Seconds(8).Prefs.GetInt(PrefKeys.HighScore("lvl_1_2"))}";
            Assert.Equal(best, game.Clicks(BestButton).TextOf("Rank 1/Score"));
        }

        using var relaunched = Launch(data).Clicks("GPGS Achievements");
        // Single also proves that no other achievement is marked as earned; the label's parent
        // object carries the achievement's key.
        Assert.Equal(
            "vexo3_thepurno", relaunched.Scene.FindAll<Label>().Single(label => label.Text == "Earned").Owner.Parent!.Name);
        Assert.Equal(best, relaunched.Escape().Clicks("Settings Button", "GPGS Leaderboards").TextOf("Leaderboard 1_2/Best"));
        Assert.Equal(best, relaunched.Clicks("Leaderboard 1_2").TextOf("Rank 1/Score"));
        Assert.True(relaunched.Escape().CanClick("Leaderboard 6_10"));
        Assert.Empty(relaunched.Runtime.Texts.MissingTerms);
    }

    [Theory]
    [InlineData(Key.Escape)]
    [InlineData(Key.Enter)]
    public void The_key_that_closes_a_screen_does_nothing_to_the_scene_under_it(Key key)
    {
        using var game = AtMenu(PrefKeys.Tutorial(1));
        // Space is tapped while the screen is open and must not reach the scene below either.
        // Afterwards the scene is the same, no quit was requested and the button can be clicked
        // again.
        void OpenAndClose(string button)
        {
            var scene = game.Scene.Name;
            Assert.NotNull(game.Clicks(button).Scene.Find(Sheet));
            Assert.Null(game.Tap(Key.Space, frames: 30).Tap(key).Seconds(1).Scene.Find(Sheet));
            Assert.Equal((scene, false, true), (game.Scene.Name, game.Runtime.QuitRequested, game.CanClick(button)));
        }

        OpenAndClose("GPGS Achievements");
        game.ChooseSecondLevel();
        OpenAndClose(BestButton);
        game.PlayChosenLevel().Escape();
        OpenAndClose(BestButton);
        // Space starts a ride in a level, so a ride that is still inactive shows that the tap on
        // the last screen did not get through.
        Assert.False(game.Ride.isActive);
    }

    [Fact]
    public void Signing_out_lasts_and_refuses_reports_until_a_screen_is_asked_for()
    {
        // This launch only presses the login button and ends, which leaves the signed-out state in
        // the data folder for the next one.
        Launch(data).Clicks(GPGSHelper.LoginButton).Dispose();

        using var game = Launch(data);
        GPGSHelper.SubmitLeaderboard(500, "1_2");
        Assert.Contains("Submitting Leaderboard:1_2 Score: 500 Success: False", game.LogLines);
        Assert.Equal("games_controller_white_login", game.Find<Sprite>("GPGS Login/Sprite").SpriteName);

        // While signed out, the first click signs in and opens no screen; the second click opens
        // it. The dash there shows that the refused 500 was not kept for later.
        Assert.Null(game.Clicks("GPGS Leaderboards").Scene.Find(Sheet));
        Assert.Equal("games_controller_white_logout", game.Find<Sprite>("GPGS Login/Sprite").SpriteName);
        Assert.Equal("-", game.Clicks("GPGS Leaderboards").TextOf("Leaderboard 1_2/Best"));
    }

    [Fact]
    public void Unknown_keys_fail_progress_never_falls_and_a_damaged_file_loses_nothing()
    {
        const string Gold = "vexo3_gold_for_tulvo";
        using (var game = Launch(data))
        {
            foreach (var (key, progress) in new[] { (Gold, 24), (Gold, 2), ("vexo2_dizzy", 50) })
                GPGSHelper.SubmitAchievement(key, progress);
            GPGSHelper.SubmitLeaderboard(9, "lvl_3_7");
            // Four reports give two failures, for the unknown keys vexo2_dizzy and lvl_3_7. The
            // report of 2 after 24 is no failure, though it must not lower the progress.
            Assert.Equal(2, game.LogLines.Count(line => line.EndsWith("Success: False")));
        }
        // This is valid JSON, but with a null for a score and no progress at all, so the 24%
        // expected below cannot come from this text.
        File.WriteAllText(data.PathOf(GamesClient.FileName), """{ "scores": { "x": null }, "progress": {} }""");

        using var relaunched = Launch(data).Clicks("GPGS Achievements");
        Assert.Equal("24%", relaunched.TextOf($"{Gold}/State"));
    }
}

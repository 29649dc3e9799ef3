/*
 * Plays the first level twice: in a twin without a window, which FindTheWay uses to learn the
 * clicks, the score and any unlock message, and then in the real program, driven by xdotool. Both
 * start from the same flags, since another save could change what the finish brings and where to
 * click. After Launch, RideToTheLevel uses up the first three clicks, and the pump finishes the
 * level. The tests then end the program in different ways and read the save it leaves.
 */
namespace Dirtline.Tests.Desktop;

/// <summary>The real program in its window, led by the mouse and the keys.</summary>
[Collection(WindowFactAttribute.OnScreen)]
public sealed class RealWindowTests : IDisposable
{
    // Enough challenges, elsewhere, that the next finish unlocks the second world.
    static readonly string[] SecondWorldIsDue =
        [.. Enumerable.Range(1, 4).SelectMany(level => PrefKeys.Completions($"lvl_2_{level}"))];

    /// <summary>
    /// The program keeps its save here, so a test opens it again only after Finish has returned.
    /// </summary>
    readonly TempFolder data = new();

    public void Dispose() => data.Dispose();

    [WindowFact(usesXdotool: true)]
    public void Mouse_and_keys_lead_from_the_splash_to_a_finished_level_which_is_in_the_save_after_quitting()
    {
        var way = FindTheWay(FirstLevel.Lessons);
        using var game = Launch(FirstLevel.Lessons);
        var window = RideToTheLevel(game, way);
        FirstLevel.Pump(watching: game.SeeTheFinish);
        // Uses the fourth click, which is there only because this save brings no unlock message.
        ClickNext(window, way);
        game.SettleIn(SceneNames.MainMenu);
        Xdotool.Run("key Escape");

        var outcome = game.Finish();
        Assert.True(outcome.ExitCode == 0, outcome.Errors);
        using var after = new Preferences(data.Root, new Log());
        Assert.Equal(1, after.GetInt(PrefKeys.RunsCompleted));
    }

    // The end panel saves the run, a moment after the finish, and under an unlock message not before it is dismissed.
    [WindowFact(usesXdotool: true)]
    public void A_run_is_kept_when_its_window_is_closed_the_moment_it_finishes()
    {
        var way = FindTheWay(FirstLevel.Lessons);
        using var game = Launch(FirstLevel.Lessons);
        var window = RideToTheLevel(game, way);
        FirstLevel.Pump(watching: () =>
        {
            // Waits for the flag alone, without the settling time that SeeTheFinish adds, so that
            // the window closes before the end panel has saved the run.
            game.ReadUntil(line => line.Contains(nameof(bikeState.hasFinishedLevel)));
            CloseButton.Click(window);
        });

        AssertTheRunIsKept(game.Finish(), way.Best, unlock: null);
    }

    [WindowFact(usesXdotool: true)]
    public void A_run_is_kept_when_the_program_is_ended_under_an_unlock_message()
    {
        string[] save = [.. FirstLevel.Lessons, .. SecondWorldIsDue];
        var way = FindTheWay(save);
        using var game = Launch(save);
        RideToTheLevel(game, way);
        // The headline is not null here, as the completed challenges in this save make the finish
        // unlock the second world.
        FirstLevel.Pump(watching: () => game.ReadUntil(line => line.Contains(way.Headline!)));
        ChildProcess.Run("kill", $"{game.Id}");

        AssertTheRunIsKept(game.Finish(), way.Best, unlock: PrefKeys.World(2));
    }

    /// <summary>
    /// The score must equal the twin's exactly, so these tests depend on the same input giving the
    /// same ride in both games.
    /// </summary>
    void AssertTheRunIsKept(ChildProcess.Outcome outcome, int best, string? unlock)
    {
        Assert.True(outcome.ExitCode == 0, outcome.Errors);
        using var after = new Preferences(data.Root, new Log());
        Assert.Equal(1, after.GetInt(PrefKeys.RunsCompleted));
        Assert.Equal(best, after.GetInt(PrefKeys.HighScore(FirstLevel.Id)));
        if (unlock is not null) Assert.True(after.IsSet(unlock));
    }

    ChildProcess Launch(string[] save)
    {
        // Written and closed before the program starts, as both use the same folder.
        using (var before = new Preferences(data.Root, new Log())) Array.ForEach(save, flag => before.SetFlag(flag));
        // LC_ALL overrides the machine's locale, so its language does not decide the texts, whose
        // headline must match the twin's.
        return ChildProcess.Game(data.Root, ("LC_ALL", "C"));
    }

    /// <returns>The window.</returns>
    static string RideToTheLevel(ChildProcess game, Way way)
    {
        game.SettleIn(SceneNames.MainMenu);
        var window = Xdotool.Focus(game.Id);
        // Each scene has to settle before the next click, or a panel that is still sliding could
        // be missed.
        foreach (var scene in (string[])[SceneNames.WorldSelect, SceneNames.LevelSelect, FirstLevel.Scene])
        {
            ClickNext(window, way);
            game.SettleIn(scene);
        }
        return window;
    }

    /// <summary>
    /// Clicks are taken in the order in which the twin made them; one more than it recorded throws
    /// on the empty queue.
    /// </summary>
    static void ClickNext(string window, Way way) => Xdotool.Run($"mousemove --window {window} {way.Clicks.Dequeue()} click 1");

    /// <summary>
    /// Plays the same game with no window, to learn where each click goes, "x y" from the top left corner, and what the
    /// finish brings.
    /// </summary>
    static Way FindTheWay(string[] save)
    {
        using var twin = TestGame.In(SceneNames.Splash, save);
        Queue<string> clicks = [];
        // Waits as long after the scene appears as the real run does, so the button is recorded at
        // rest, then notes where the twin's pointer went.
        void Click(string scene, string button)
        {
            twin.Until(() => twin.Scene.Name == scene).Frames(FirstLevel.SettleFrames);
            var pixel = twin.Click(button).Runtime.Input.Pointer;
            // The game counts Y from the bottom and xdotool from the top: with a height of 720, a
            // pointer at 700 becomes 20.
            clicks.Enqueue($"{(int)pixel.X} {twin.Runtime.Screen.Height - (int)pixel.Y}");
        }

        Click(SceneNames.MainMenu, "Play Button");
        Click(SceneNames.WorldSelect, "World 1");
        Click(SceneNames.LevelSelect, "Play Button");
        twin.Until(() => twin.Scene.Name == FirstLevel.Scene).Frames(FirstLevel.SettleFrames);
        var ride = twin.Find<bikeState>(ObjectNames.Player);
        // The pump stays down until the end panel has settled, as it does in SeeTheFinish.
        twin.Hold(Key.Space).Until(() => ride.hasFinishedLevel).Frames(FirstLevel.SettleFrames).Release(Key.Space);

        var best = twin.Find<ScoreController>(ObjectNames.Player).GetLevelScore();
        Assert.True(best > 0);
        // An Okay button that can be clicked means that an unlock message is showing. Its lines
        // are joined by spaces, to be found as one piece in a line that the program reports.
        var headline = twin.CanClick("Unlock Okay Button") ? string.Join(' ', twin.Hud.challengeUnlockHeadline.Lines) : null;
        // Without a message the way leads on to the main menu, so that click is recorded too; with
        // one, the way ends here.
        if (headline is null) Click(FirstLevel.Scene, "mainMenuButton");
        return new Way(clicks, best, headline);
    }

    /// <param name="Headline">The unlock message's, if the finish brings one.</param>
    sealed record Way(Queue<string> Clicks, int Best, string? Headline);
}

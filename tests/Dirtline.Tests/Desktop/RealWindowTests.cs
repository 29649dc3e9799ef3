using System.Text.Json.Nodes;

namespace Dirtline.Tests.Desktop;

/// <summary>
/// The real program in its window. Each step waits for what the program reports and counts the game's own frames,
/// so a slow machine only takes longer.
/// </summary>
[Collection(WindowFactAttribute.OnScreen)]
public sealed class RealWindowTests : IDisposable
{
    // Once its lessons are behind the player, a held pump finishes this level.
    const string Level = "1_1";
    const int SettleFrames = 2 * Clock.FramesPerSecond;

    static readonly string LevelId = PrefKeys.LevelId(1, 1);
    static readonly string[] Lessons =
    [
        PrefKeys.Tutorial(1), .. PrefKeys.Slots.Select(slot => PrefKeys.SkillChallenge(LevelId, slot)),
    ];

    // Enough challenges, elsewhere, that the next finish unlocks the second world.
    static readonly string[] SecondWorldIsDue = [.. Enumerable.Range(1, 4).SelectMany(level => PrefKeys.Completions($"lvl_2_{level}"))];

    readonly TempFolder data = new();

    public void Dispose() => data.Dispose();

    [WindowFact(usesXdotool: true)]
    public void Mouse_and_keys_lead_from_the_splash_to_a_finished_level_which_is_in_the_save_after_quitting()
    {
        var way = FindTheWay(Lessons);
        using var game = Launch(Lessons);
        var window = RideToTheLevel(game, way);
        PumpToTheFinish(game, then: () => Settle(game, nameof(bikeState.hasFinishedLevel), 2 * SettleFrames));
        ClickNext(window, way);
        SettleIn(game, SceneNames.MainMenu);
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
        var way = FindTheWay(Lessons);
        using var game = Launch(Lessons);
        var window = RideToTheLevel(game, way);
        PumpToTheFinish(game, then: () =>
        {
            game.ReadUntil(line => line.Contains(nameof(bikeState.hasFinishedLevel)));
            CloseButton.Click(window);
        });

        AssertTheRunIsKept(game.Finish(), way.Best, unlock: null);
    }

    [WindowFact(usesXdotool: true)]
    public void A_run_is_kept_when_the_program_is_ended_under_an_unlock_message()
    {
        string[] save = [.. Lessons, .. SecondWorldIsDue];
        var way = FindTheWay(save);
        using var game = Launch(save);
        RideToTheLevel(game, way);
        PumpToTheFinish(game, then: () => game.ReadUntil(line => line.Contains(way.Headline!)));
        ChildProcess.Run("kill", $"{game.Id}");

        AssertTheRunIsKept(game.Finish(), way.Best, unlock: PrefKeys.World(2));
    }

    void AssertTheRunIsKept(ChildProcess.Outcome outcome, int best, string? unlock)
    {
        Assert.True(outcome.ExitCode == 0, outcome.Errors);
        using var after = new Preferences(data.Root, new Log());
        Assert.Equal(1, after.GetInt(PrefKeys.RunsCompleted));
        Assert.Equal(best, after.GetInt(PrefKeys.HighScore(LevelId)));
        if (unlock is not null) Assert.True(after.IsSet(unlock));
    }

    ChildProcess Launch(string[] save)
    {
        using (var before = new Preferences(data.Root, new Log())) Array.ForEach(save, flag => before.SetFlag(flag));
        return ChildProcess.Game(data.Root, ("LC_ALL", "C"));
    }

    /// <returns>The window.</returns>
    static string RideToTheLevel(ChildProcess game, Way way)
    {
        SettleIn(game, SceneNames.MainMenu);
        var window = Xdotool.Focus(game.Id);
        foreach (var scene in (string[])[SceneNames.WorldSelect, SceneNames.LevelSelect, Level])
        {
            ClickNext(window, way);
            SettleIn(game, scene);
        }
        return window;
    }

    static void ClickNext(string window, Way way) => Xdotool.Run($"mousemove --window {window} {way.Clicks.Dequeue()} click 1");

    /// <summary>
    /// Plays the same game with no window, to learn where each click goes, "x y" from the top left corner, and what the
    /// finish brings.
    /// </summary>
    static Way FindTheWay(string[] save)
    {
        using var twin = TestGame.In(SceneNames.Splash, save);
        Queue<string> clicks = [];
        void Click(string scene, string button)
        {
            twin.Until(() => twin.Scene.Name == scene).Frames(SettleFrames);
            var pixel = twin.Click(button).Runtime.Input.Pointer;
            clicks.Enqueue($"{(int)pixel.X} {twin.Runtime.Screen.Height - (int)pixel.Y}");
        }

        Click(SceneNames.MainMenu, "Play Button");
        Click(SceneNames.WorldSelect, "World 1");
        Click(SceneNames.LevelSelect, "Play Button");
        var ride = twin.Until(() => twin.Scene.Name == Level).Frames(SettleFrames).Find<bikeState>(ObjectNames.Player);
        twin.Hold(Key.Space).Until(() => ride.hasFinishedLevel).Frames(SettleFrames).Release(Key.Space);

        var best = twin.Find<ScoreController>(ObjectNames.Player).GetLevelScore();
        Assert.True(best > 0);
        var headline = twin.CanClick("Unlock Okay Button") ? string.Join(' ', twin.Hud.challengeUnlockHeadline.Lines) : null;
        if (headline is null) Click(Level, "mainMenuButton");
        return new Way(clicks, best, headline);
    }

    static void PumpToTheFinish(ChildProcess game, Action then)
    {
        Xdotool.Run("keydown space");
        try
        {
            then();
        }
        finally
        {
            Xdotool.Run("keyup space");
        }
    }

    static void SettleIn(ChildProcess game, string scene) => Settle(game, $"\"scene\":\"{scene}\"", SettleFrames);

    /// <summary>Waits until a scene or a flag is reported, and then until its panels have slid into place.</summary>
    static void Settle(ChildProcess game, string words, int frames)
    {
        var since = Frame(game.ReadUntil(line => line.Contains(words)));
        game.ReadUntil(line => Frame(line) > since + frames);
    }

    static int Frame(string line) => (int)JsonNode.Parse(line)!["frame"]!;

    /// <param name="Headline">The unlock message's, if the finish brings one.</param>
    sealed record Way(Queue<string> Clicks, int Best, string? Headline);
}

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

    readonly TempFolder data = new();

    public void Dispose() => data.Dispose();

    [WindowFact(usesXdotool: true)]
    public void Mouse_and_keys_lead_from_the_splash_to_a_finished_level_which_is_in_the_save_after_quitting()
    {
        using (var before = new Preferences(data.Root, new Log())) Array.ForEach(Lessons, flag => before.SetFlag(flag));
        var places = FindButtons();
        using var game = ChildProcess.Game(data.Root, ("LC_ALL", "C"));
        SettleIn(game, SceneNames.MainMenu);
        var window = Xdotool.Focus(game.Id);
        void ClickNext() => Xdotool.Run($"mousemove --window {window} {places.Dequeue()} click 1");

        foreach (var scene in (string[])[SceneNames.WorldSelect, SceneNames.LevelSelect, Level])
        {
            ClickNext();
            SettleIn(game, scene);
        }
        PumpToTheFinish(game);
        ClickNext();
        SettleIn(game, SceneNames.MainMenu);
        Xdotool.Run("key Escape");

        var outcome = game.Finish();
        Assert.True(outcome.ExitCode == 0, outcome.Errors);
        using var after = new Preferences(data.Root, new Log());
        Assert.Equal(1, after.GetInt(PrefKeys.RunsCompleted));
    }

    /// <summary>Plays the same game with no window, to learn where each click goes: "x y" from the top left corner.</summary>
    static Queue<string> FindButtons()
    {
        using var twin = TestGame.In(SceneNames.Splash, Lessons);
        Queue<string> places = [];
        void Click(string scene, string button)
        {
            twin.Until(() => twin.Scene.Name == scene).Frames(SettleFrames);
            var pixel = twin.Click(button).Runtime.Input.Pointer;
            places.Enqueue($"{(int)pixel.X} {twin.Runtime.Screen.Height - (int)pixel.Y}");
        }

        Click(SceneNames.MainMenu, "Play Button");
        Click(SceneNames.WorldSelect, "World 1");
        Click(SceneNames.LevelSelect, "Play Button");
        var ride = twin.Until(() => twin.Scene.Name == Level).Frames(SettleFrames).Find<bikeState>(ObjectNames.Player);
        twin.Hold(Key.Space).Until(() => ride.hasFinishedLevel).Frames(SettleFrames).Release(Key.Space);
        Click(Level, "mainMenuButton");
        return places;
    }

    static void PumpToTheFinish(ChildProcess game)
    {
        Xdotool.Run("keydown space");
        try
        {
            Settle(game, nameof(bikeState.hasFinishedLevel), 2 * SettleFrames);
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
}

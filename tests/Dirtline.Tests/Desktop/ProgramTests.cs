using System.Text.Json.Nodes;
using Dirtline.Desktop;
using Dirtline.Desktop.Devices;
using Dirtline.Workshop.Pictures;

namespace Dirtline.Tests.Desktop;

[Collection(WindowFactAttribute.OnScreen)]
public sealed class ProgramTests : IDisposable
{
    readonly TempFolder data = new();

    public void Dispose() => data.Dispose();

    [WindowFact(usesXdotool: true)]
    public void In_the_real_window_the_mouse_leads_from_the_splash_into_a_level_and_back_and_escape_quits()
    {
        using (var save = new Preferences(data.Root, new Log())) save.SetFlag(PrefKeys.Tutorial(1));
        using var game = ChildProcess.Game(data.Root, ("LC_ALL", "C"));
        var frame = Frame(game.ReadUntil(line => Shows(line, SceneNames.Splash)));
        var window = Focus(game.Id);

        // The same game with no window takes each step too, and so tells where the buttons are.
        using var twin = TestGame.In(SceneNames.Splash, PrefKeys.Tutorial(1));
        string Settle(string scene)
        {
            twin.Until(() => twin.Scene.Name == scene).Seconds(2);
            frame = Frame(game.ReadUntil(line => Shows(line, scene)));
            return game.ReadUntil(line => Frame(line) > frame + 2 * Clock.FramesPerSecond);
        }
        string Click(string button, string thenScene)
        {
            var pixel = twin.PointAt(button).Tap(Key.Pointer).Runtime.Input.Pointer;
            Xdotool($"mousemove --window {window} {(int)pixel.X} {twin.Runtime.Screen.Height - (int)pixel.Y} click 1");
            return Settle(thenScene);
        }

        Settle(SceneNames.MainMenu);
        Click("Play Button", SceneNames.WorldSelect);
        Click("World 1", SceneNames.LevelSelect);
        Click("Level 2", SceneNames.LevelSelect);
        Assert.DoesNotContain("\"isActive\"", Click("Play Button", "1_2"));
        RideToTheFirstJump(game);

        Xdotool("key Escape");
        twin.Tap(Key.Escape);
        Settle("1_2");
        Click("mainMenuButton", SceneNames.MainMenu);
        Xdotool("key Escape");
        Assert.Equal(0, game.Finish().ExitCode);
        Assert.Contains(PrefKeys.FirstLoad, File.ReadAllText(data.PathOf(Preferences.FileName)));
    }

    [WindowFact]
    public void Asked_to_end_by_the_system_the_program_ends_cleanly()
    {
        using var game = ChildProcess.Game(data.Root);
        game.ReadUntil(line => Frame(line) > 0);
        ChildProcess.Run("sh", "-c", $"kill {game.Id}");
        Assert.Equal(0, game.Finish().ExitCode);
    }

    [WindowFact(usesXdotool: true)]
    public void Taps_and_clicks_between_two_pictures_all_reach_the_game()
    {
        using var game = TestGame.With(_ => { });
        var (input, mouse) = (game.Runtime.Input, new Mouse());
        List<string> seen = [];
        game.AfterFrame += () => seen.AddRange(Enum.GetValues<Key>().Where(input.WentDown).Select(key => $"{key}"));
        Studio.Use((window, _) => window.Show());
        var window = Focus(Environment.ProcessId);

        void Play(string events)
        {
            Xdotool($"{events} sleep 0.2");
            Studio.Use((window, _) =>
            {
                window.CollectEvents();
                Keyboard.Feed(input);
                mouse.Feed(input);
            });
            game.Frames(6);
        }

        Play($"mousemove --window {window} 100 20");
        Play("key j j KP_Enter click 1");
        Play("mousemove_relative 5 0 click 4");
        Play("mousedown 3");
        Play("mouseup 3");

        Assert.Equal(["Enter", "J", "J", "Pointer"], seen.Order());
        Assert.Equal(new Vector2(105, 700), input.Pointer);
        Assert.DoesNotContain(Enum.GetValues<Key>(), input.IsDown);
    }

    [Theory]
    [InlineData(null)]
    [InlineData(":9999")]
    public void With_no_display_the_program_says_so_in_one_line_and_fails(string? display)
    {
        if (!OperatingSystem.IsLinux()) return;
        using var game = ChildProcess.Game(data.Root, ("DISPLAY", display));
        Assert.Equal(new(1, "", "Dirtline cannot open its window: there is no display."), game.Finish());
    }

    [Fact]
    public void An_unexpected_exception_is_logged_in_the_data_folder_and_a_line_says_where()
    {
        var console = new StringWriter();
        var log = new CrashLog(data.PathOf("new"), console);
        log.Note(LogLevel.Info, "what led up to it");
        log.Write(new InvalidOperationException("It broke."));

        var path = Assert.Single(Directory.GetFiles(data.PathOf("new")));
        Assert.EndsWith(path, console.ToString().Trim());
        Assert.Matches("(?s)what led up to it.*InvalidOperationException: It broke", File.ReadAllText(path));
    }

    [Theory]
    [InlineData(30, 600)]
    [InlineData(75, 600)]
    [InlineData(144, 600)]
    [InlineData(1, 50)]
    public void Ten_seconds_hold_the_same_frames_on_any_screen_but_a_stall_is_not_made_up_for(int picturesPerSecond, int frames)
    {
        var pacer = new FramePacer();
        var run = Enumerable.Repeat(TimeSpan.FromSeconds(1.0 / picturesPerSecond), 10 * picturesPerSecond).Sum(pacer.FramesOwedAfter);
        Assert.Equal(frames, run + pacer.Fraction, tolerance: 0.05);
    }

    static void RideToTheFirstJump(ChildProcess game)
    {
        Xdotool("keydown space");
        try
        {
            game.ReadUntil(line => Shows(line, "isActive", "isPumping"));
            game.ReadUntil(line => Shows(line, "fwInAir", "bwInAir", "isGoingUp"));
        }
        finally
        {
            Xdotool("keyup space");
        }
    }

    static int Frame(string line) => (int)JsonNode.Parse(line)!["frame"]!;

    static bool Shows(string line, params string[] flags) => flags.All(flag => line.Contains($"\"{flag}\""));

    static string Focus(int processId)
    {
        var window = Xdotool($"search --sync --all --onlyvisible --pid {processId} --name Dirtline");
        Xdotool($"windowfocus --sync {window}");
        return window;
    }

    static string Xdotool(string arguments)
    {
        var outcome = ChildProcess.Run("xdotool", arguments.Split(' '));
        Assert.True(outcome.ExitCode == 0, $"xdotool {arguments}: {outcome.Errors}");
        return outcome.Output;
    }
}

/*
 * Tests the program from outside, as a child process that is signalled, starved of a display or
 * made to fail, and some of its parts within the test itself: the rehearsal, the input devices,
 * the crash log and the frame pacer. The child processes get the temporary data folder as their
 * own, so a test can prepare a save there and read what is left after the exit.
 */
using Dirtline.Desktop;
using Dirtline.Desktop.Devices;
using Dirtline.Workshop.Pictures;

namespace Dirtline.Tests.Desktop;

[Collection(WindowFactAttribute.OnScreen)]
public sealed class ProgramTests : IDisposable
{
    readonly TempFolder data = new();

    public void Dispose() => data.Dispose();

    [WindowFact]
    public void An_unexpected_exception_leaves_the_save_whole_a_log_and_a_line_that_says_where()
    {
        if (!OperatingSystem.IsLinux()) return;
        // Disposed at once, before the program opens the same folder.
        using (var before = new Preferences(data.Root, new Log())) before.SetInt(PrefKeys.Slams, 7);

        // The program's first report fails, as nothing can be written to this device.
        var outcome = ChildProcess.Run(
            "sh", "-c", "DIRTLINE_TRACE=1 DIRTLINE_DATA=$0 dotnet \"$1\" > /dev/full", data.Root, ChildProcess.Built("Dirtline"));

        // The shell takes the arguments after its script as $0 and $1, here the data folder and
        // the program, and hands on the program's exit code.
        Assert.Equal(1, outcome.ExitCode);
        Assert.EndsWith($"The details are in {data.PathOf("crash.log")}", outcome.Errors);
        Assert.Contains(nameof(IOException), File.ReadAllText(data.PathOf("crash.log")));
        using var after = new Preferences(data.Root, new Log());
        Assert.Equal(7, after.GetInt(PrefKeys.Slams));
    }

    [Fact]
    public void The_rehearsal_gets_through_a_trick_a_crash_and_a_restart() => Assert.True(Rehearsal.Play());

    [WindowFact]
    public void Asked_to_end_by_the_system_the_program_ends_cleanly()
    {
        using var game = ChildProcess.Game(data.Root);
        // Waits for the first scene, so that the signal meets a running game and not a process
        // that is still starting.
        game.ReadUntil(line => line.Contains(SceneNames.Splash));
        ChildProcess.Run("sh", "-c", $"kill {game.Id}");
        Assert.Equal(0, game.Finish().ExitCode);
    }

    [WindowFact(usesXdotool: true)]
    public void Taps_and_clicks_between_two_pictures_all_reach_the_game()
    {
        using var game = TestGame.With(_ => { });
        var (input, mouse) = (game.Runtime.Input, new Mouse());
        List<string> seen = [];
        // A key is noted at most once a frame, so two taps show up as two entries only if the
        // input spreads them over separate frames.
        game.AfterFrame += () => seen.AddRange(Enum.GetValues<Key>().Where(input.WentDown).Select(key => $"{key}"));
        Studio.Use((window, _) => window.Show());
        var window = Xdotool.Focus(Environment.ProcessId);

        void Play(string events)
        {
            // The pause lets the events arrive before they are collected in one go, as if they had
            // all come between two pictures.
            Xdotool.Run($"{events} sleep 0.2");
            Studio.Use((window, _) =>
            {
                window.CollectEvents();
                Keyboard.Feed(input);
                mouse.Feed(input);
            });
            game.Frames(6);
        }

        Play($"mousemove --window {window} 100 20");
        Play("key j j q KP_Divide KP_Enter click 1");
        Play("mousemove_relative 5 0 click 4");
        Play("mousedown 3");
        Play("mouseup 3");

        // The keypad's keys count as Slash and Enter, and the left button as Pointer; the wheel
        // and the right button add nothing. The list is sorted, so the order of the presses is not
        // checked.
        Assert.Equal(["Enter", "J", "J", "Pointer", "Q", "Slash"], seen.Order());
        // X is 100 plus the relative move of 5. Y counts from the bottom, so 20 below the top of a
        // window 720 high is 700.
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
        // Compares the whole outcome, so a stack trace beside the line would fail as well.
        Assert.Equal(new(1, "", "Dirtline cannot open its window: there is no display."), game.Finish());
    }

    [Fact]
    public void An_unexpected_exception_is_logged_in_the_data_folder_and_a_line_says_where()
    {
        var console = new StringWriter();
        // This folder does not exist yet, so the log has to create it.
        var log = new CrashLog(data.PathOf("new"), console);
        log.Note(LogLevel.Info, "what led up to it");
        log.Write(new InvalidOperationException("It broke."));

        var path = Assert.Single(Directory.GetFiles(data.PathOf("new")));
        Assert.EndsWith(path, console.ToString().Trim());
        Assert.Matches("(?s)what led up to it.*InvalidOperationException: It broke", File.ReadAllText(path));
    }

    /// <summary>
    /// At 60 frames a second, ten seconds owe 600, however they are cut up. With one picture a
    /// second, each step yields only 5 frames instead of 60, which makes 50.
    /// </summary>
    [Theory]
    [InlineData(30, 600)]
    [InlineData(75, 600)]
    [InlineData(144, 600)]
    [InlineData(1, 50)]
    public void Ten_seconds_hold_the_same_frames_on_any_screen_but_a_stall_is_not_made_up_for(int picturesPerSecond, int frames)
    {
        var pacer = new FramePacer();
        var run = Enumerable.Repeat(TimeSpan.FromSeconds(1.0 / picturesPerSecond), 10 * picturesPerSecond)
            .Sum(pacer.FramesOwedAfter);
        // The fraction is the part of a frame not yet handed out; without it the sum could fall
        // just short of the total.
        Assert.Equal(frames, run + pacer.Fraction, tolerance: 0.05);
    }
}

/*
 * Ties the game to the window, the devices and the clock. ShowFirstPicture comes before Run, as it
 * gives the runtime its presenter and shows the window. Each pass of Run then presents a picture,
 * sleeps for part of the screen's interval, reads the devices and runs as many game frames as the
 * elapsed time owes.
 */
using System.Diagnostics;
using Dirtline.Desktop.Devices;
using Dirtline.Desktop.Drawing;
using Dirtline.Desktop.Sound;
using Dirtline.Desktop.Windowing;

namespace Dirtline.Desktop;

/// <summary>Plays a game in the window, at the wall clock's pace, until the player leaves.</summary>
sealed class GameLoop(Runtime runtime, Window window) : IDisposable
{
    const int FramesPerTraceLine = 6;

    // A screen that holds each picture back until it is due does the waiting itself, so the loop stops a little short.
    const double ShareOfRefreshWaited = 0.85;

    readonly Renderer renderer = new();
    readonly FramePacer pacer = new();
    readonly Mouse mouse = new();
    readonly SoundOutput sound = new(runtime);
    readonly bool traces = Machine.WantsTrace;

    public void ShowFirstPicture()
    {
        runtime.Screen.Presenter = new Presenter(runtime, work => work(renderer));
        window.ShowInStepWithScreen();
        renderer.Present(runtime);
    }

    public void Run()
    {
        var began = Stopwatch.GetTimestamp();
        while (!runtime.QuitRequested && !window.CloseRequested)
        {
            // With no picture presented, nothing else collects events, and the loop would not
            // learn that the window was restored or closed.
            if (window.IsMinimised) window.CollectEvents();
            else renderer.Present(runtime, pacer.Fraction);

            // At 60 pictures a second this is 16.7 ms * 0.85, about 14.2 ms, less the time already
            // spent since the last reading of the clock.
            var early = window.RefreshInterval * ShareOfRefreshWaited - Stopwatch.GetElapsedTime(began);
            if (early > TimeSpan.Zero) Thread.Sleep(early);

            ReadDevices();
            var now = Stopwatch.GetTimestamp();
            for (var owed = pacer.FramesOwedAfter(Stopwatch.GetElapsedTime(began, now)); owed > 0; owed--) RunFrame();
            // Taken before the frames ran, so the time they used counts towards the next pass.
            began = now;
        }
    }

    public void Dispose()
    {
        // Withdrawn first, because the presenter draws with the renderer disposed of below.
        runtime.Screen.Presenter = null;
        sound.Dispose();
        renderer.Dispose();
    }

    void ReadDevices()
    {
        runtime.Screen.Resize(window.Width, window.Height);
        runtime.SetFocus(window.HasFocus);
        Keyboard.Feed(runtime.Input);
        mouse.Feed(runtime.Input);
        if (runtime.HasFocus) Gamepad.Feed(runtime.Input);
    }

    void RunFrame()
    {
        // Must come before the game moves, so that the poses kept are those of the frame before.
        renderer.RememberPoses();
        runtime.RunFrame();
        sound.Update();
        if (traces && runtime.Time.Frame % FramesPerTraceLine == 0) Console.WriteLine(GameReport.Of(runtime));
    }
}

using Dirtline.Desktop.Drawing;
using Raylib_cs;

namespace Dirtline.Desktop.Windowing;

/// <summary>The process's one window, hidden until it is shown. All drawing happens on the thread that opened it.</summary>
public sealed class Window : IDisposable
{
    const string Title = "Dirtline";
    const int MinimumWidth = 640;
    const int MinimumHeight = 400;

    /// <exception cref="DisplayException"/>
    public Window(int width, int height)
    {
        if (!HasDisplay) throw new DisplayException(WindowLog.NoDisplay);
        WindowLog.Listen();
        Raylib.SetConfigFlags(ConfigFlags.HiddenWindow | ConfigFlags.ResizableWindow | ConfigFlags.AlwaysRunWindow);
        Raylib.InitWindow(width, height, Title);

        // Smooth edges halve a software renderer's speed. They must be asked for before opening,
        // but only an open window names its driver.
        if (!WindowLog.RendersInSoftware)
        {
            Raylib.CloseWindow();
            Raylib.SetConfigFlags(ConfigFlags.Msaa4xHint);
            Raylib.InitWindow(width, height, Title);
        }

        Raylib.SetWindowMinSize(MinimumWidth, MinimumHeight);
        Raylib.SetExitKey(KeyboardKey.Null);
    }

    public static bool HasDisplay =>
        !OperatingSystem.IsLinux() || !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"));

    public int Width => Raylib.GetScreenWidth();
    public int Height => Raylib.GetScreenHeight();
    public bool HasFocus => Raylib.IsWindowFocused();
    public bool IsMinimised => Raylib.IsWindowMinimized();
    public bool CloseRequested => Raylib.WindowShouldClose();

    /// <summary>
    /// How long the screen shows one picture. Some displays don't say, and are taken to keep the game's own rate.
    /// </summary>
    public TimeSpan RefreshInterval { get; private set; } = TimeSpan.FromSeconds(Clock.FrameLength);

    /// <param name="mostPicturesPerSecond">0 for as many as can be drawn.</param>
    public unsafe void Show(int mostPicturesPerSecond = 0)
    {
        var icon = WindowIcon.Draw();
        fixed (Color8* pixels = icon.Pixels) Raylib.SetWindowIcon(Pictures.View(icon, pixels));
        Raylib.SetTargetFPS(mostPicturesPerSecond);
        Raylib.ClearWindowState(ConfigFlags.HiddenWindow);
    }

    /// <summary>Shows the window, with each picture held back until the screen is ready for it.</summary>
    public void ShowInStepWithScreen()
    {
        Show();
        Raylib.SetWindowState(ConfigFlags.VSyncHint);
        var fastestRate = Enumerable.Range(0, Raylib.GetMonitorCount())
            .Select(Raylib.GetMonitorRefreshRate).DefaultIfEmpty().Max();
        if (fastestRate > 0) RefreshInterval = TimeSpan.FromSeconds(1.0 / fastestRate);
    }

    /// <summary>For when no picture is presented, which collects them too.</summary>
    public void CollectEvents() => Raylib.PollInputEvents();

    public void Resize(int width, int height)
    {
        if ((width, height) != (Width, Height)) Raylib.SetWindowSize(width, height);
    }

    public void Dispose() => Raylib.CloseWindow();
}

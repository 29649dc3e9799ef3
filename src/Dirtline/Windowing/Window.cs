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

        // Smooth edges halve a software renderer's speed. They must be asked for before opening, but only an open window names its driver.
        if (!WindowLog.RendersInSoftware)
        {
            Raylib.CloseWindow();
            Raylib.SetConfigFlags(ConfigFlags.Msaa4xHint);
            Raylib.InitWindow(width, height, Title);
        }

        Raylib.SetWindowMinSize(MinimumWidth, MinimumHeight);
        Raylib.SetExitKey(KeyboardKey.Null);
    }

    public static bool HasDisplay => !OperatingSystem.IsLinux() || !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"));

    public int Width => Raylib.GetScreenWidth();
    public int Height => Raylib.GetScreenHeight();

    public void Show() => Raylib.ClearWindowState(ConfigFlags.HiddenWindow);

    public void Resize(int width, int height)
    {
        if ((width, height) != (Width, Height)) Raylib.SetWindowSize(width, height);
    }

    public void Dispose() => Raylib.CloseWindow();
}

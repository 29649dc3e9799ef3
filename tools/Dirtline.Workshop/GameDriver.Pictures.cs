using Dirtline.Desktop.Drawing;
using Dirtline.Workshop.Pictures;

namespace Dirtline.Workshop;

// Pictures need a display. The first one opens a hidden window.
public partial class GameDriver
{
    /// <summary>From now on the game's own photos and pixel reads are really drawn.</summary>
    public Presenter Draw() => (Presenter)(Runtime.Screen.Presenter ??= new Presenter(Runtime, Studio.Use));

    /// <summary>From now on every frame is shown in the window, at the game's own pace.</summary>
    public void Watch()
    {
        Draw();
        Studio.Use((window, _) => window.Show(Clock.FramesPerSecond));
        AfterFrame += () => Studio.Use((window, renderer) =>
        {
            window.Resize(Runtime.Screen.Width, Runtime.Screen.Height);
            renderer.Present(Runtime);
        });
    }

    public GameDriver Resize(ScreenSize size)
    {
        Runtime.Screen.Resize(size.Width, size.Height);
        return this;
    }

    /// <summary>The last frame, at the size of the game's screen.</summary>
    public Texture Picture() => Draw().Capture();

    /// <summary>Saves the last frame as a PNG file.</summary>
    public GameDriver Shot(string path)
    {
        Picture().SaveAsPng(path);
        return this;
    }
}

using Dirtline.Desktop.Drawing;
using Dirtline.Workshop.Pictures;

namespace Dirtline.Workshop;

// Pictures need a display. The first one opens a hidden window.
public partial class GameDriver
{
    /// <summary>From now on the game's own photos and pixel reads are really drawn.</summary>
    public Presenter Draw() => (Presenter)(Runtime.Screen.Presenter ??= new Presenter(Runtime, Studio.Use));

    /// <summary>The last frame, at the size of the game's screen.</summary>
    public Texture Picture() => Draw().Capture();

    /// <summary>Saves the last frame as a PNG file.</summary>
    public GameDriver Shot(string path)
    {
        Picture().SaveAsPng(path);
        return this;
    }
}

namespace Dirtline.Desktop.Drawing;

/// <summary>Answers a game's own requests for pictures.</summary>
/// <param name="withRenderer">Does a piece of work where the renderer lives.</param>
public sealed class Presenter(Runtime runtime, Action<Action<Renderer>> withRenderer) : IPresenter
{
    public void Render(Camera camera) => withRenderer(renderer => renderer.Render(camera));

    public Color ReadPixel(Vector2 position)
    {
        var picture = Capture();
        var (right, top) = (picture.Width - 1, picture.Height - 1);
        return picture[Math.Clamp((int)position.X, 0, right), top - Math.Clamp((int)position.Y, 0, top)];
    }

    public Texture Capture()
    {
        Texture picture = null!;
        withRenderer(renderer => picture = renderer.Capture(runtime));
        return picture;
    }
}

namespace Dirtline.Engine.Rendering;

/// <summary>The window's drawing area, in pixels.</summary>
public sealed class Screen(int width, int height)
{
    public event Action? Resized;

    public int Width { get; private set; } = width;
    public int Height { get; private set; } = height;
    public float Aspect => (float)Width / Height;

    /// <summary>What draws the game; none when it runs without a window.</summary>
    public IPresenter? Presenter { get; set; }

    public void Resize(int newWidth, int newHeight)
    {
        if (newWidth < 1 || newHeight < 1 || (newWidth, newHeight) == (Width, Height)) return;
        (Width, Height) = (newWidth, newHeight);
        Resized?.Invoke();
    }
}

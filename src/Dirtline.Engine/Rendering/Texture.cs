namespace Dirtline.Engine.Rendering;

/// <summary>A picture in memory, row by row from the top.</summary>
public class Texture(int width, int height)
{
    public int Width => width;
    public int Height => height;
    public Color8[] Pixels { get; } = new Color8[width * height];

    /// <summary>Goes up when the pixels change, so that a copy on the graphics card can follow.</summary>
    public int Version { get; private set; }

    public ref Color8 this[int x, int y] => ref Pixels[y * width + x];

    public void MarkChanged() => Version++;
}

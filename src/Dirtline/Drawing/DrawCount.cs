namespace Dirtline.Desktop.Drawing;

/// <summary>How much a picture asked of the graphics card.</summary>
public readonly record struct DrawCount(int Triangles, int DrawCalls)
{
    public static DrawCount operator +(DrawCount a, DrawCount b) => new(a.Triangles + b.Triangles, a.DrawCalls + b.DrawCalls);
}

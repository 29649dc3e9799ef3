namespace Dirtline.Desktop.Drawing;

/// <summary>How much a picture asked of the graphics card.</summary>
public readonly record struct DrawCount(int Triangles, int DrawCalls);

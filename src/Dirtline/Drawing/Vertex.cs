using System.Runtime.InteropServices;

namespace Dirtline.Desktop.Drawing;

/// <summary>A corner of a triangle, laid out as the shaders read it.</summary>
[StructLayout(LayoutKind.Sequential)]
record struct Vertex(Vector3 Position, Vector3 Normal, Vector2 TextureCoordinate, Color8 Color)
{
    public Vertex(Vector3 position, Color8 color, Vector2 textureCoordinate = default)
        : this(position, Vector3.Up, textureCoordinate, color) { }
}

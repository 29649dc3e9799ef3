using Dirtline.Desktop.Drawing;

namespace Dirtline.Desktop.Interface;

sealed class InterfacePainter(GpuCache<Texture, GpuTexture> textures) : IDisposable
{
    /// <summary>Draws the interfaces from one depth up to, but not including, another, in pixels from the top left corner.</summary>
    public void Draw(Runtime runtime, int fromDepth, int belowDepth) => _ = textures;

    public void Dispose() { }
}

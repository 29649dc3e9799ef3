/*
 * Uploads a texture when constructed, which needs an open window, and refreshes it on reading
 * Current if the source's version has moved on.
 */
using Raylib_cs;

namespace Dirtline.Desktop.Drawing;

/// <summary>A texture's copy on the graphics card, which follows its pixels.</summary>
sealed unsafe class GpuTexture : IDisposable
{
    readonly Texture source;
    readonly Texture2D handle;
    int version = -1;

    public GpuTexture(Texture source)
    {
        this.source = source;
        handle = Raylib.LoadTextureFromImage(Pictures.View(source, null));
        Raylib.SetTextureFilter(handle, TextureFilter.Bilinear);
        Raylib.SetTextureWrap(handle, TextureWrap.Clamp);
    }

    public Texture2D Current
    {
        get
        {
            // New pixels are noticed only through Version. They go into the existing handle, so
            // the size and format must stay as they were at construction.
            if (version != source.Version) Raylib.UpdateTexture(handle, source.Pixels);
            version = source.Version;
            return handle;
        }
    }

    public void Dispose() => Raylib.UnloadTexture(handle);
}

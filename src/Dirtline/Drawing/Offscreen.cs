/*
 * Runs a drawing action against a GPU render target and copies the result into a texture's pixel
 * array; the target is kept between calls and replaced when the size changes.
 */
using Raylib_cs;

namespace Dirtline.Desktop.Drawing;

/// <summary>Draws into a texture's pixels instead of the window.</summary>
sealed unsafe class Offscreen : IDisposable
{
    RenderTexture2D target;

    public void Draw(Texture into, Action draw)
    {
        if ((target.Texture.Width, target.Texture.Height) != (into.Width, into.Height))
        {
            Dispose();
            target = Raylib.LoadRenderTexture(into.Width, into.Height);
        }

        Raylib.BeginTextureMode(target);
        Raylib.ClearBackground(Raylib_cs.Color.Black);
        draw();
        // raylib batches its drawing, so what is still queued must be flushed before the pixels
        // are read back.
        Rlgl.DrawRenderBatchActive();

        var pixels = Rlgl.ReadScreenPixels(into.Width, into.Height);
        new Span<Color8>(pixels, into.Pixels.Length).CopyTo(into.Pixels);
        Raylib.MemFree(pixels);
        into.MarkChanged();
        Raylib.EndTextureMode();
    }

    public void Dispose()
    {
        if (target.Id != 0) Raylib.UnloadRenderTexture(target);
        target = default;
    }
}

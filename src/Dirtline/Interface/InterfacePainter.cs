/*
 * Draws each interface root in turn, lowest depth first. The public Draw picks the roots within a
 * range of depths; for each, the shared DrawList is filled with batches of triangles, which are
 * sent one by one with their own texture and clip. The list takes its characters from the atlas,
 * which this class owns and disposes of, while the texture cache belongs to the caller.
 */
using Dirtline.Desktop.Drawing;
using Raylib_cs;

namespace Dirtline.Desktop.Interface;

/// <summary>Hands the interfaces' draw lists to the graphics card.</summary>
sealed class InterfacePainter : IDisposable
{
    readonly GpuCache<Texture, GpuTexture> textures;
    readonly GlyphAtlas atlas = new();
    readonly List<UiRoot> roots = [];
    readonly DrawList list;

    public InterfacePainter(GpuCache<Texture, GpuTexture> textures)
    {
        this.textures = textures;
        list = new DrawList(atlas);
    }

    /// <summary>What has been drawn since this was last set.</summary>
    public DrawCount Count { get; set; }

    /// <summary>
    /// Draws the interfaces from one depth up to, but not including, another, in pixels from the top left corner.
    /// </summary>
    public void Draw(Runtime runtime, int fromDepth, int belowDepth)
    {
        // Sorting a copy leaves the runtime's own order alone.
        roots.Clear();
        roots.AddRange(runtime.Ui.Roots);
        roots.Sort(static (a, b) => a.Depth.CompareTo(b.Depth));
        foreach (var root in roots)
            if (root.Depth >= fromDepth && root.Depth < belowDepth) Draw(root);
    }

    public void Dispose() => atlas.Dispose();

    void Draw(UiRoot root)
    {
        list.Fill(root);
        // Clearing moves the glyphs, so the whole list must be filled again. Earlier roots are
        // already drawn and don't suffer. If this root alone overfills the atlas, the characters
        // that don't fit are left out.
        if (atlas.IsFull)
        {
            atlas.Clear();
            list.Fill(root);
        }

        // Culling applies when a batch is sent, so whatever is waiting must go out before it
        // changes.
        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableBackfaceCulling();
        for (var i = 0; i < list.Batches.Count; i++) Draw(list.Batches[i], list.VerticesOf(i));
        Rlgl.EnableBackfaceCulling();
    }

    void Draw(UiBatch batch, ReadOnlySpan<UiVertex> vertices)
    {
        var texture = batch.Texture is null ? atlas.Texture : textures[batch.Texture].Current;
        // Only a picture whose coordinates run outside 0 to 1 is tiled; the atlas never is.
        var repeats = batch.Texture is not null && LeavesTexture(vertices);
        if (repeats) Raylib.SetTextureWrap(texture, TextureWrap.Repeat);

        // Corners are rounded, not sizes, so clips that share an edge still meet. From 10.4 to
        // 20.6 becomes 10 to 21, a width of 11.
        var (min, max) = (Vector2.Round(batch.Clip.Min), Vector2.Round(batch.Clip.Max));
        Raylib.BeginScissorMode((int)min.X, (int)min.Y, (int)(max.X - min.X), (int)(max.Y - min.Y));

        // In this order: a change of mode forgets the texture.
        Rlgl.Begin(DrawMode.Triangles);
        Rlgl.SetTexture(texture.Id);
        Rlgl.Begin(DrawMode.Triangles);
        foreach (var (position, uv, color) in vertices)
        {
            // Colour and texture coordinate come first, because Vertex2f takes whichever were set
            // last.
            Rlgl.Color4ub(color.R, color.G, color.B, color.A);
            Rlgl.TexCoord2f(uv.X, uv.Y);
            Rlgl.Vertex2f(position.X, position.Y);
        }
        Rlgl.End();
        Rlgl.SetTexture(0);
        Raylib.EndScissorMode();
        Count += new DrawCount(vertices.Length / 3, 1);
        // Only after EndScissorMode, which sends the waiting triangles; any earlier and they would
        // be drawn clamped.
        if (repeats) Raylib.SetTextureWrap(texture, TextureWrap.Clamp);
    }

    static bool LeavesTexture(ReadOnlySpan<UiVertex> vertices)
    {
        foreach (var vertex in vertices)
            if (vertex.Uv is { X: < 0 or > 1 } or { Y: < 0 or > 1 }) return true;
        return false;
    }
}

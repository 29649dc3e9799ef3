/*
 * Flattens an interface tree into one vertex list, cut into batches that share a clip rectangle
 * and a texture. Fill empties both lists and starts Visit at the root; Visit passes transform,
 * alpha and clip down the tree, and calls Begin before Paint so that a new batch starts at the
 * widget's first vertex. Spans from VerticesOf look into the list itself, so use them before the
 * next Fill.
 */
using System.Runtime.InteropServices;

namespace Dirtline.Engine.Ui;

/// <summary>A corner of a triangle, in pixels from the top left corner.</summary>
public readonly record struct UiVertex(Vector2 Position, Vector2 Uv, Color8 Color);

/// <summary>
/// The vertices from <paramref name="First"/> on, with their clip rectangle and their texture; none means the atlas.
/// </summary>
public readonly record struct UiBatch(int First, UiRect Clip, Texture? Texture);

/// <summary>An interface as plain triangles, back to front.</summary>
public sealed partial class DrawList(IGlyphAtlas atlas)
{
    readonly List<UiVertex> vertices = [];
    readonly List<UiBatch> batches = [];

    public IReadOnlyList<UiBatch> Batches => batches;

    public ReadOnlySpan<UiVertex> VerticesOf(int batch)
    {
        var end = batch + 1 < batches.Count ? batches[batch + 1].First : vertices.Count;
        return CollectionsMarshal.AsSpan(vertices)[batches[batch].First..end];
    }

    public void Fill(UiRoot root)
    {
        vertices.Clear();
        batches.Clear();
        var screen = new Vector2(root.Runtime.Screen.Width, root.Runtime.Screen.Height);
        // Units start at the screen's centre with y up, pixels at the top left with y down. With 2
        // pixels to the unit on 800 by 600, (100, 50) becomes (600, 200).
        var toPixels = Matrix3x2.CreateScale(root.PixelsPerUnit, -root.PixelsPerUnit) * Matrix3x2.CreateTranslation(screen / 2);
        Visit(root.Owner, toPixels, 1, UiRect.Between(default, screen));
    }

    void Visit(SceneObject item, Matrix3x2 toPixels, float alpha, UiRect clip)
    {
        alpha *= Visibility.AlphaOf(item);
        // Returning here drops the whole subtree, as children inherit both the alpha and the
        // flattened map.
        if (alpha < Visibility.Faintest || toPixels.GetDeterminant() == 0) return;
        if (item.TryGet<Panel>()?.ShiftedClip is { } region) clip = clip.Intersection(Bounding(region, toPixels));
        if (item.TryGet<Widget>() is { Enabled: true } widget && Bounding(widget.LocalRect, toPixels).Overlaps(clip))
        {
            Begin(clip, (widget as Picture)?.Texture);
            Paint(widget, toPixels, new Color(1, 1, 1, alpha));
        }

        // Children come after their parent's own widget, so they cover it. A nested root is left
        // out, along with all below it.
        foreach (var child in item.ChildList)
            if (child.IsActive && child.TryGet<UiRoot>() is null) Visit(child, ToParent(child) * toPixels, alpha, clip);
    }

    void Begin(UiRect clip, Texture? texture)
    {
        // Only the last batch may be extended; joining an earlier one would break the order from
        // back to front.
        if (batches is not [.., var last] || last.Clip != clip || last.Texture != texture)
            batches.Add(new UiBatch(vertices.Count, clip, texture));
    }

    static Matrix3x2 ToParent(SceneObject item)
    {
        var scale = item.LocalScale.XY * (item.TryGet<PressScale>()?.Factor ?? 1);
        var (right, up) = ((item.LocalRotation * Vector3.UnitX).XY * scale.X, (item.LocalRotation * Vector3.UnitY).XY * scale.Y);
        return new Matrix3x2(right.X, right.Y, up.X, up.Y, item.LocalPosition.X, item.LocalPosition.Y);
    }

    static UiRect Bounding(UiRect rect, Matrix3x2 map) => new(
        Vector2.Transform(rect.Centre, map),
        Vector2.Abs(new Vector2(map.M11, map.M12) * rect.Size.X) + Vector2.Abs(new Vector2(map.M21, map.M22) * rect.Size.Y));
}

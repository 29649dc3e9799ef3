/*
 * Draws each widget according to its type, in the widget's own units, and leaves the step to
 * pixels to the shape and quad helpers. Paint applies the inherited fade and chooses the method;
 * text and pictures become textured quads, while boxes, figures and sparks become shapes with soft
 * edges. A widget that matches no case adds no vertices. The two box lists are refilled for each
 * box, so spans over them must be used up before the next.
 */
using System.Runtime.InteropServices;

namespace Dirtline.Engine.Ui;

// What each kind of widget looks like.
public sealed partial class DrawList
{
    const int CornerSteps = 12;
    const float GoldenAngle = 137.508f;
    static readonly Vector2 ShadowInEms = new(0.03f, -0.06f);

    readonly List<Vector2> boxOutline = [];
    readonly List<Vector2> boxHole = [];

    void Paint(Widget widget, Matrix3x2 toPixels, Color fade)
    {
        var color = widget.Color * fade;
        switch (widget)
        {
            case Label label:
                if (label.Shadow is { } shadow)
                    PaintText(label, toPixels, shadow with { A = shadow.A * color.A }, asShadow: true);
                PaintText(label, toPixels, color, asShadow: false);
                break;
            // Without a bottom colour the product is null, and the box takes its top colour
            // throughout.
            case Sprite { SpriteName: "" } box: PaintBox(box, toPixels, color, box.BottomColor * fade ?? color); break;
            case Sprite sprite: PaintFigure(sprite, toPixels, color); break;
            case Burst { IsPlaying: true } burst: PaintSparks(burst, toPixels, color); break;
            case Picture { Texture: not null } picture:
                var (corner, size) = (picture.UvOffset, picture.UvSize);
                // The offset counts from the bottom but v from the top: offset 0.1 with height 0.3
                // covers v from 0.6 to 0.9.
                var uvTopLeft = new Vector2(corner.X, 1 - corner.Y - size.Y);
                var uvBottomRight = new Vector2(corner.X + size.X, 1 - corner.Y);
                AddQuad(picture.LocalRect, toPixels, uvTopLeft, uvBottomRight, color);
                break;
        }
    }

    void PaintText(Label label, Matrix3x2 toPixels, Color color, bool asShadow)
    {
        var (layout, typeface, em, box) = (label.Layout, label.Typeface, label.PrintedFontSize, label.LocalRect);
        var side = (label.Alignment ?? label.Pivot).FromCentre();
        // The length of the mapped y axis is the scale on screen, so glyphs are asked for at the
        // size they are really drawn.
        var pixelsPerEm = em * new Vector2(toPixels.M21, toPixels.M22).Length();
        // In a box 100 high, text 40 high starts 50 above the centre when aligned to the top, 20
        // above when centred, and 10 below when aligned to the bottom.
        var top = box.Centre.Y + (side.Y * (box.Size.Y - label.PrintedHeight) + label.PrintedHeight) / 2;
        foreach (var line in layout.Lines)
        {
            var left = box.Centre.X + (side.X * (box.Size.X - line.Width * em) - line.Width * em) / 2;
            // Puts the baseline where capitals sit midway in the line: with spacing 1.2 and
            // capitals 0.7 high it is 0.95 em down, leaving 0.25 em above and below.
            var pen = new Vector2(left, top - (label.LineSpacing + typeface.CapHeight) * em / 2);
            if (asShadow) pen += ShadowInEms * em;
            foreach (var letter in CollectionsMarshal.AsSpan(layout.Letters).Slice(line.Start, line.Length))
            {
                var glyph = atlas.Find(typeface, letter.Character, pixelsPerEm);
                var ink = !asShadow && letter.Color is { } marked ? marked with { A = color.A } : color;
                var place = new UiRect(pen + glyph.Place.Centre * em, glyph.Place.Size * em);
                AddQuad(place, toPixels, glyph.UvTopLeft, glyph.UvBottomRight, ink);
                pen.X += letter.Advance * em;
            }
            top -= label.LineSpacing * em;
        }
    }

    void PaintFigure(Sprite sprite, Matrix3x2 toPixels, Color tint)
    {
        if (sprite.Figure is not { } figure) return;
        // Applied from left to right: scale the figure to the sprite's size, move it to the
        // rectangle's centre, then go to pixels.
        var map =
            Matrix3x2.CreateScale(sprite.Size / figure.Size) * Matrix3x2.CreateTranslation(sprite.LocalRect.Centre) * toPixels;
        for (var i = 0; i < figure.Patches.Count; i++)
        {
            var patch = figure.Patches[i];
            if (patch.Hole is { } hole) AddBand(patch.Outline, hole, map, patch.Top * tint, patch.Bottom * tint);
            else AddShape(patch.Outline, patch.Triangles, map, patch.Top * tint, patch.Bottom * tint);
        }
    }

    void PaintBox(Sprite box, Matrix3x2 toPixels, Color top, Color bottom)
    {
        if (box.Size is not { X: > 0, Y: > 0 } || top.A + bottom.A == 0) return;
        // Slant moves x by its multiple of the height above the centre: 0.2 shifts the top of a
        // box 50 high by 5 to the right and its bottom by 5 to the left.
        var map = new Matrix3x2(1, 0, box.Slant, 1, box.LocalRect.Centre.X, box.LocalRect.Centre.Y) * toPixels;
        var steps = box.CornerRadius > 0 ? CornerSteps : 0;
        var outline = RoundedBox(boxOutline, box.Size / 2, box.CornerRadius, steps);
        // Using the same steps gives the hole as many points as the outline, which AddBand needs.
        var hole = RoundedBox(boxHole, box.Size / 2 - new Vector2(box.Border), box.CornerRadius - box.Border, steps);
        if (box.Border > 0) AddBand(outline, hole, map, top, bottom);
        else AddShape(outline, default, map, top, bottom);
    }

    void PaintSparks(Burst burst, Matrix3x2 toPixels, Color color)
    {
        for (var i = 0; i < burst.Count; i++)
        {
            var outwards = Vector2.FromHeading(i * GoldenAngle);
            // Every third spark flies the full distance, the others 0.8 or 0.6 of it.
            var centre = outwards * burst.Size / 2 * (1 - i % 3 * 0.2f) * Ease.OutCubic(burst.Progress);
            var along = outwards * burst.Width * 0.08f * (1 - burst.Progress);
            var across = new Vector2(-along.Y, along.X) / 2;
            AddShape([centre + along, centre + across, centre - along, centre - across], default, toPixels, color, color);
        }
    }

    static ReadOnlySpan<Vector2> RoundedBox(List<Vector2> points, Vector2 half, float radius, int steps)
    {
        // Corners that met would leave edges of no length.
        radius = steps == 0 ? 0 : MathF.Max(0.5f, MathF.Min(radius, MathF.Min(half.X, half.Y) - 0.05f));
        points.Clear();
        for (var corner = 0; corner < 4; corner++)
        {
            var centre = (half - new Vector2(radius)) * new Vector2(corner is 0 or 3 ? 1 : -1, corner < 2 ? 1 : -1);
            // Twelve steps add 13 points to a corner, 52 to the box; no steps leave its 4 square
            // corners.
            for (var i = 0; i <= steps; i++)
                points.Add(centre + radius * Vector2.FromHeading(90 * (corner + (float)i / CornerSteps)));
        }
        return CollectionsMarshal.AsSpan(points);
    }
}

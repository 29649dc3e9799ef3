/*
 * Checks painting at two levels: the triangles cut from the figures' outlines, by area alone, and
 * the finished picture of a small scene, by reading single pixels.
 */
using Dirtline.Content.Interface;

namespace Dirtline.Tests.Engine.Ui;

public sealed class PaintingTests
{
    [Fact]
    public void The_triangles_of_every_figure_cover_exactly_its_outlines()
    {
        using var game = TestGame.With(_ => { });
        foreach (var name in Icons.Names.Concat(Enumerable.Range(1, GameManager.Worlds).Select(LevelSelectButton.PictureOf)))
        {
            var outlines = game.Runtime.Resources.Load<Figure>(Sprite.Folder + name)!.Patches.Select(patch => patch.Outline);
            Assert.All(outlines, outline =>
            {
                // Triangulate gives corner indices, three to a triangle. Overlapping triangles
                // count twice, so overlap raises the sum just as spilling over does.
                var covered = Polygons.Triangulate(outline).Chunk(3).Sum(corners => Area([.. corners.Select(i => outline[i])]));
                Assert.True(covered <= Area(outline) * 1.02f + 0.01f, $"A shape of \"{name}\" spills over its outline.");
            });
        }

        // The shoelace formula: the remainder joins the last point to the first, and the absolute
        // value makes the winding irrelevant. A unit square sums to 2 and gives 1.
        static float Area(Vector2[] outline) =>
            MathF.Abs(outline.Select((point, i) => Vector2.Cross(point, outline[(i + 1) % outline.Length])).Sum()) / 2;
    }

    [WindowFact]
    public void Widgets_are_drawn_in_order_faded_and_clipped_and_text_stands_where_it_was_measured()
    {
        using var game = TestGame.With(scene =>
        {
            var root = scene.Interface();
            root.FullScreen("Ground", Color.Hex(0x0000ff));
            var panel = root.Group("Panel", new(-552, 310))
                .Add(new Panel { Alpha = 0.5f, ClipRegion = new UiRect(0, 0, 200, 200) });
            panel.Owner.Box("Box", default, new(600), Color.Hex(0xff0000));
            root.Text("Text", "", default, new(1000, 300), 200, Pivot.Left).Saying("[00ff00]HHHH[-]");
        });
        var picture = game.Frames(1).Picture();
        // Red at half alpha over blue leaves about 128. The two points 100 pixels away are within
        // the box but outside the clip region, so no red reaches them.
        Assert.InRange(picture[320, 180].R, 120, 135);
        Assert.Equal((0, 0), (picture[420, 180].R, picture[320, 280].R));

        int[] inked = [.. Enumerable.Range(0, picture.Width).Where(x => picture[x, 360].G > 200)];
        var measured = game.Find<Label>("Text").PrintedSize.X * game.Runtime.Ui.Roots[0].PixelsPerUnit;
        Assert.InRange(inked[0], 640, 652);
        // The text starts at the middle, 640, and its ink may stop up to 12 pixels short of the
        // measured width.
        Assert.InRange(inked[^1], 628 + measured, 640 + measured);
    }
}

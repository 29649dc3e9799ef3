/*
 * Checks the Polygon tool, which turns a flat outline into an extruded mesh, a collider mesh or a
 * row of edge boxes, against values worked out by hand. Most tests take one of two shared
 * outlines, pass a tool through Measured, which finds its extents, and then ask for a width or a
 * mesh. Square runs counter-clockwise and Notched clockwise, so both directions are covered. The
 * last test needs a running scene, because it casts rays at the boxes.
 */
namespace Dirtline.Tests.Gameplay.World;

public class PolygonTests
{
    static readonly Vector2[] Square = [new(0, 0), new(10, 0), new(10, 10), new(0, 10)];

    // Clockwise, with a notch in its top and a point in the middle of its bottom edge.
    static readonly Vector2[] Notched = [new(0, 0), new(0, 4), new(2, 4), new(3, 1), new(4, 4), new(6, 4), new(6, 0), new(3, 0)];

    /// <summary>
    /// The outline runs from x 0 to 10. A mid of 0 is left out and start blends straight into end:
    /// at 2.5 the share is 3 * 0.25² - 2 * 0.25³ = 0.15625, giving 1 + 2 * 0.15625 = 1.3125. With a
    /// mid of 3, 7.5 is halfway from mid to end, so 2. A start percentage of 40 holds the start
    /// width up to x 4, so x 3 still gives 1.
    /// </summary>
    [Theory]
    [InlineData(2, 0, 2, 0, 3, 2)]
    [InlineData(1, 3, 1, 0, 0, 1)]
    [InlineData(1, 3, 1, 0, 5, 3)]
    [InlineData(1, 3, 1, 0, 7.5f, 2)]
    [InlineData(1, 0, 3, 0, 2.5f, 1.3125f)]
    [InlineData(1, 0, 3, 40, 3, 1)]
    public void Width_blends_smoothly_along_the_outline(
        float start, float mid, float end, float startPercent, float x, float expected)
    {
        var tool = Measured(new() { Points = [.. Square], newExtrudeStart = start, newExtrudeMid = mid, newExtrudeEnd = end });
        tool.startWidthPercentage = startPercent;
        Assert.Equal(expected, tool.CalculateExtrusionWidth(x), 4);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_slab_is_closed_and_faces_outwards_whichever_way_its_outline_runs(bool reversed)
    {
        var mesh = Plain(Measured(new() { Points = [.. reversed ? Enumerable.Reverse(Notched) : Notched] }), isCollider: false);

        // Three indices make a triangle, whichever submesh it belongs to.
        var triangles = mesh.Submeshes.SelectMany(indices => indices.Chunk(3)).ToList();
        // The cross product is twice the triangle's area and points to its front, so it serves
        // both the volume and the normals.
        Vector3 Area(int[] t) =>
            Vector3.Cross(mesh.Positions[t[1]] - mesh.Positions[t[0]], mesh.Positions[t[2]] - mesh.Positions[t[0]]);
        // The signed tetrahedra from the origin to each triangle add up to the volume only if the
        // surface is closed and wound one way. The outline covers 6 * 4 less a notch of 2 * 3 / 2,
        // which is 21, and the slab is 4.3 thick.
        Assert.Equal(21 * 4.3f, triangles.Sum(t => Vector3.Dot(mesh.Positions[t[0]], Area(t))) / 6, 2);
        Assert.All(
            triangles, t => Assert.All(t, corner => Assert.True(Vector3.Dot(mesh.Normals[corner], Area(t).Direction) > 0.99f)));
        Assert.Equal(mesh.Positions.Length, mesh.TextureCoordinates.Length);
    }

    [Fact]
    public void The_collider_is_bare_and_wider_and_sloped_sides_spread_at_the_bottom()
    {
        var tool = Measured(new() { Points = [.. Square], slopeSides = true, colliderExtraWidth = 1, newElevation = 5 });
        var mesh = Plain(tool, isCollider: true);
        Assert.Empty(mesh.Normals);
        Assert.Empty(mesh.TextureCoordinates);
        // The upper pairs lie at -8.3 and -2, which is 6.3 apart: the 4.3 of the slab and 1 more
        // on either side. The lower pairs spread a further 1.125 outwards, to -9.425 and -0.875.
        Assert.Equal([-9.425f, -9.425f, -8.3f, -8.3f, -0.875f, -0.875f, -2, -2],
            mesh.Positions[..8].Select(point => MathF.Round(point.Z, 3)));
    }

    [Fact]
    public void The_bevel_pulls_the_front_in_and_its_roughness_repeats()
    {
        var tool = Measured(new() { Points = [.. Enumerable.Reverse(Square)], bevelRoughness = 0 });
        Mesh Bevelled() => tool.GenerateMesh(true, false, true, 0, true, true, Vector2.One, Vector2.One, Vector2.One);

        // The corner at (0, 10) moves this far along both axes, which is 0.5 along the diagonal.
        var inset = MathF.Sqrt(2) / 4;
        Assert.True(Vector3.Distance(new Vector3(inset, 10 - inset, -2.3f), Bevelled().Positions[0]) < 1e-4f);
        // Four edges with four triangles each, then the two triangles of the front.
        Assert.Equal([4 * 4 * 3, 2 * 3], Bevelled().Submeshes.Select(indices => indices.Length));

        tool.bevelType = bevelType.largeBumpy;
        tool.UpdateBevelSettings();
        var rough = Bevelled().Positions;
        Assert.Equal(rough, Bevelled().Positions);
        // Roughness was zero until now, so four different depths show that the new bevel type has
        // taken effect. The next eight points must reuse those four exactly, or gaps would open
        // between the faces.
        Assert.Equal(4, rough[..4].Select(point => point.Z).Distinct().Count());
        Assert.Equal(rough[..4], rough[4..12].Distinct());
    }

    /// <summary>
    /// The indices are compared in order. The last triple names corner 2 twice and so covers no
    /// area.
    /// </summary>
    [Fact]
    public void The_fan_steps_its_apex_back_on_a_counter_clockwise_outline() =>
        Assert.Equal([0, 2, 3, 0, 1, 2, 1, 2, 2], Q3Triangulation.Triangulate(Square));

    [Fact]
    public void An_outline_without_points_or_without_width_is_refused()
    {
        Assert.Contains("no points", Assert.Throws<InvalidOperationException>(new Polygon().CalculateMinMaxX).Message);
        // Both points have x 1, so measuring succeeds and the refusal comes from generating.
        var upright = Measured(new() { Points = [new(1, 0), new(1, 5)] });
        Assert.Contains("no width", Assert.Throws<InvalidOperationException>(() => Plain(upright, true)).Message);
    }

    [Fact]
    public void Edge_boxes_lie_inside_the_outline_and_rebuilding_replaces_them()
    {
        using var game = TestGame.With(
            scene => scene.Create("Hill", new Vector3(100, 0, 0)).Add(new Polygon { Points = [.. Notched] }));
        var tool = game.Find<Polygon>("Hill");
        tool.GenerateColliders();
        tool.GenerateColliders();
        game.Frames(1);

        Assert.Equal(Notched.Length, tool.Owner.FindAll<BoxCollider>().Count);
        // The hill stands at x 100. The notch falls from (2, 4) to (3, 1) and rises to (4, 4), so
        // at 2.5 and at 3.5 its sides are 2.5 high.
        foreach (var (x, height) in ((float, float)[])[(101, 4), (102.5f, 2.5f), (103.5f, 2.5f)])
        {
            Assert.True(game.Runtime.Physics.Raycast(new Vector3(x, 9, 1), Vector3.Down, 20, 1 << Layers.Ground, out var hit));
            Assert.Equal(height, hit.Point.Y, 2);
        }
    }

    static Polygon Measured(Polygon tool)
    {
        tool.CalculateMinMaxX();
        tool.CalculateMaxY();
        return tool;
    }

    /// <summary>
    /// Despite the name of the method it calls, this also gives the visible slab, with normals and
    /// texture coordinates, when isCollider is false.
    /// </summary>
    static Mesh Plain(Polygon tool, bool isCollider) =>
        tool.GenerateCollider(isCollider, true, true, true, tool.newElevation, true, true, Vector2.One, Vector2.One, Vector2.One);
}

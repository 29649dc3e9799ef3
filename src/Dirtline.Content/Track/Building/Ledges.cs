/*
 * Builds what a rider lands on and follows, from the flight's knuckle to its landing end, as a
 * rail or as a pad. The rail keeps sight and touch apart: tubes to look at, a tilted box on the
 * rail layer, and a trigger under its front end on the crash layer. The pad is one bevelled slab
 * from the outline tool, on an object with both a view and a collider. AddPosts puts the supports
 * under both.
 */
using Dirtline.Content.Modelling;
using Dirtline.Content.Player;

namespace Dirtline.Content.Track.Building;

/// <summary>Rails and manual pads, standing on posts where the ground falls away beneath them.</summary>
static class Ledges
{
    // The pegs on the camera's side ride on the rail.
    const float RailOffset = -RunningGear.RailOffset;
    const float RailRadius = 0.08f;
    const float PadHalfWidth = 1.3f;
    const float PadThickness = 1;
    const float PostSpacing = 4.5f;

    static readonly Color Steel = Color.Hex(0xF2F7FB);
    static readonly Color PostPaint = Color.Hex(0x46506A);
    static readonly Outline RailInk = new(Color.Hex(0x1C2238), Width: 0.0022f, Setback: 0.3f);
    static readonly Color PadTop = Color.Hex(0xF3CE4E);
    static readonly Color PadSide = Color.Hex(0x2F7FB5);

    public static void AddRail(SceneObject holder, Level level, Flight flight)
    {
        // The bar's middle runs one radius below the landing's line, so the line itself marks the
        // top of the rail.
        var offset = new Vector3(0, -RailRadius, RailOffset);
        var (start, end) = (level.InLane(flight.Knuckle) + offset, level.InLane(flight.LandingEnd) + offset);
        var bar = new MeshBuilder().Paint(Steel).Tube(start, end, RailRadius * 1.4f, sides: 8);
        holder.AddRiddenModel("Rail bar", bar, new Material { IsLit = false }, RailInk);

        // A dark bar under the bright one keeps the rail plain to see against a pale sky.
        var under = Vector3.Down * RailRadius * 2;
        var model = new MeshBuilder().Paint(PostPaint).Tube(start + under, end + under, RailRadius * 1.2f);
        AddPosts(model, level, start + under, end + under, 0.1f);
        holder.AddModel("Rail model", model);

        var rail = holder.AddChild("Rail", start + Vector3.Up * RailRadius);
        rail.Layer = Layers.Rails;
        // The turn is about z alone, so the box keeps to the bar only while both ends share a
        // lane.
        rail.Euler = new Vector3(0, 0, -flight.LandingAngle);
        var size = new Vector3(Vector3.Distance(start, end), 2 * RailRadius, 2 * RailRadius);
        // The box starts at the child's origin and hangs below it, so its top face runs along the
        // landing's line.
        rail.Add(new BoxCollider { Size = size, Center = new Vector3(size.X, -size.Y, 0) / 2 });

        var nose = rail.AddChild("Rail nose");
        nose.Layer = Layers.RailCrash;
        // Reaches from 0.25 to 0.8 below the rail's top. The rail is 0.16 thick, so 0.09 stays
        // free between them.
        nose.Add(
            new BoxCollider { Size = new Vector3(0.6f, 0.55f, 0.6f), Center = new Vector3(0.3f, -0.525f, 0), IsTrigger = true });
    }

    public static void AddPad(SceneObject holder, Level level, Flight flight, TrackLook look)
    {
        var (start, end, down) = (flight.Knuckle, flight.LandingEnd, new Vector2(0, -PadThickness));
        // Only z is set, so the outline can keep the level's own x and y. The whole pad takes the
        // lane at its start.
        var pad = holder.AddChild("Manual pad", new Vector3(0, 0, level.LaneAt(start.X)));
        pad.Layer = Layers.ManualPad;
        pad.Add<MeshCollider>();
        pad.Add(new MeshView { Materials = [new Material { Color = PadTop }, new Material { Color = PadSide }] });

        var tool = pad.Add(TrackParts.Slab([start, end, end + down, start + down], PadHalfWidth));
        (tool.bevelEdge, tool.bevelWidth, tool.bevelHeight, tool.bevelRoughness) = (true, 0.05f, 0.4f, 0);
        // Must follow the bevel settings, so that the mesh is made with them.
        tool.UpdateComponents();

        var posts = new MeshBuilder().Paint(look.Timber);
        foreach (var side in (float[])[-PadHalfWidth - 0.05f, PadHalfWidth])
        {
            var offset = new Vector3(0, -0.15f, side);
            AddPosts(posts, level, level.InLane(start) + offset, level.InLane(end) + offset, 0.16f);
        }
        holder.AddModel("Pad posts", posts);
    }

    static void AddPosts(MeshBuilder model, Level level, Vector3 start, Vector3 end, float radius)
    {
        var inset = (end - start).Direction * 0.4f;
        // A length of 10 gives 3 spans and so 4 posts. The end must lie beyond the start in x,
        // since with 0 spans the share below would be 0 / 0.
        var spans = MathF.Ceiling((end.X - start.X) / PostSpacing);
        for (var post = 0; post <= spans; post++)
        {
            var top = Vector3.Lerp(start + inset, end - inset, post / spans);
            // The foot goes 0.2 into the ground, which hides its open end.
            model.Tube(top with { Y = level.HeightAt(top.X) - 0.2f }, top, radius, capped: false);
        }
    }
}

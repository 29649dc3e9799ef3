/*
 * Builds the bike at rest as one mesh, once, and hands out meshes that share all its arrays but
 * the colours. Build calls the Add methods in turn, and they write to one MeshBuilder whose
 * current bone and paint stay set until changed: Follow picks the bone, and Part picks the colour
 * and returns the builder for chaining. The key colours tell the parts apart afterwards, both for
 * sorting vertices and for leaving parts out of the silhouette.
 */
using Dirtline.Content.Modelling;
using static Dirtline.Content.Rig.BikeShape;

namespace Dirtline.Content.Rig;

/// <summary>The bike's one mesh, each part in its key colour.</summary>
sealed partial class BikeModel
{
    /// <summary>
    /// Built on first use and then kept. Its colours must stay the key colours, since SortVertices
    /// and the silhouette read them, which is why NewMesh copies that array and shares the others.
    /// </summary>
    static readonly Lazy<Mesh> Master = new(() => new BikeModel().Build());

    // Outlined, the spokes would fill the wheels; and the rest are too small to show.
    static readonly Lazy<int[]> Silhouette = new(() => TrianglesWithout(BikePart.Spokes, BikePart.Hubs, BikePart.Hardware));

    readonly MeshBuilder mesh = new();

    public static BikeVerts SortVertices() => new BikeVerts().Sort(Master.Value.Colors);

    /// <summary>A mesh that can be painted without any other changing.</summary>
    public static Mesh NewMesh() => new()
    {
        Positions = Master.Value.Positions,
        Normals = Master.Value.Normals,
        Submeshes = Master.Value.Submeshes,
        Silhouette = Silhouette.Value,
        BoneWeights = Master.Value.BoneWeights,
        BindPoses = Master.Value.BindPoses,
        Colors = [.. Master.Value.Colors],
    };

    static int[] TrianglesWithout(params BikePart[] parts)
    {
        var colors = parts.Select(BikeVerts.KeyColor).ToHashSet();
        // This drops single indices, not whole triangles. It works because the corners of a
        // triangle share one part's colour, so they go or stay together; a triangle of mixed
        // colours would shift all the indices after it.
        return [.. Master.Value.Submeshes[0].Where(vertex => !colors.Contains(Master.Value.Colors[vertex]))];
    }

    Mesh Build()
    {
        // The order matters. AddSeat and the chain in AddDrivetrain set no bone and rely on the
        // Frame bone left by AddFrame, just as AddBars relies on the FrontEnd bone left by
        // AddFork.
        AddFrame();
        AddSeat();
        AddDrivetrain();
        AddFork();
        AddBars();
        AddWheel(FrontAxle, FrontTyre, FrontEnd);
        AddWheel(RearAxle, RearTyre, Frame);
        return mesh.Build(BikeShape.Skeleton.BindPoses);
    }

    void Follow(string bone) => mesh.Bone = new BoneWeight(BikeShape.Skeleton.IndexOf(bone));

    MeshBuilder Part(BikePart part) => mesh.Paint(BikeVerts.KeyColor(part));

    /// <summary>
    /// Measured along the steering axis from the head tube, with negative distances running down
    /// towards the front axle.
    /// </summary>
    static Vector3 OnSteerer(float aboveHeadTube) => HeadTube + SteeringAxis * aboveHeadTube;

    /// <summary>
    /// A share of 0 is the bottom bracket and 1 is the seat.
    /// </summary>
    static Vector3 OnSeatTube(float share) => Vector3.Lerp(BottomBracket, Seat, share);

    // A tube that bends at each of its points.
    void Bent(BikePart part, float radius, params Vector3[] points)
    {
        // Needs at least two points, as the range below throws on fewer. Two points give one
        // straight tube and no ball; each point between the ends gets a ball, which fills the
        // wedge left open where two tubes meet at an angle. The balls take the paint set here by
        // Part.
        for (var i = 1; i < points.Length; i++) Part(part).Tube(points[i - 1], points[i], radius);
        foreach (var bend in points[1..^1]) mesh.Ball(bend, new Vector3(radius), sides: 6, bands: 3);
    }

    void Across(BikePart part, Vector3 centre, float halfWidth, float radius, int sides = 8) =>
        Part(part).Tube(centre + Vector3.Left * halfWidth, centre + Vector3.Right * halfWidth, radius, sides: sides);

    void AddFrame()
    {
        Follow(Frame);
        var seatCluster = OnSeatTube(0.72f);
        Part(BikePart.Frame)
            .Tube(OnSteerer(-0.11f), OnSteerer(0.11f), 0.058f, sides: 8)
            .Tube(OnSteerer(0.06f), seatCluster, 0.043f, sides: 8)
            .Tube(OnSteerer(-0.05f), BottomBracket, 0.05f, sides: 8)
            .Tube(BottomBracket, OnSeatTube(0.8f), 0.041f, sides: 8);
        Across(BikePart.Frame, BottomBracket, 0.085f, 0.068f);
        foreach (var side in Side.Both)
        {
            var dropout = RearAxle + side.Mirror(0.115f, 0, 0);
            // A quarter of the way to the axle, and pushed out to clear the tyre: 0.095 less the
            // tube's radius of 0.029 leaves 0.066, against the tyre's half width of 0.06.
            var wishbone = Vector3.Lerp(seatCluster, RearAxle, 0.25f) + side.Mirror(0.095f, 0, 0);
            Bent(BikePart.Frame, 0.029f, seatCluster, wishbone, dropout);
            Bent(BikePart.Frame, 0.031f, BottomBracket, BottomBracket + side.Mirror(0.095f, -0.015f, -0.16f), dropout);
            // Takes the frame's paint from the Bent calls above.
            mesh.Box(dropout + new Vector3(0, 0.015f, 0.02f), new Vector3(0.035f, 0.12f, 0.15f));
        }
        Part(BikePart.Hardware)
            .Tube(OnSteerer(-0.13f), OnSteerer(-0.11f), 0.064f, sides: 8)
            .Tube(OnSteerer(0.11f), OnSteerer(0.145f), 0.064f, 0.045f, sides: 8)
            .Tube(OnSeatTube(0.79f), OnSeatTube(0.84f), 0.05f, sides: 8);
    }

    void AddSeat()
    {
        // A hexagon of radius 1 in the plane z = 0, scaled to the section's half width and height
        // and then moved along the seat. The sections below run from the back to the nose.
        static Vector3[] Section(float z, float halfWidth, float height) =>
            [.. MeshBuilder.Ring(default, Vector3.Forward, 1, 6)
                .Select(point => point * new Vector3(halfWidth, height, 0) + Vector3.Forward * z)];

        Part(BikePart.Seatpost).Tube(OnSeatTube(0.8f), Seat, 0.03f);
        Part(BikePart.Seat).At(Seat + Vector3.Up * 0.02f, seat => seat.Loft(
        [
            Section(-0.19f, 0.08f, 0.025f), Section(-0.14f, 0.135f, 0.055f), Section(-0.03f, 0.12f, 0.058f),
            Section(0.1f, 0.06f, 0.045f), Section(0.21f, 0.048f, 0.036f), Section(0.24f, 0.025f, 0.018f),
        ]), euler: new Vector3(-15, 0, 0));
    }

    void AddDrivetrain()
    {
        const float SprocketRadius = 0.125f, CogRadius = 0.055f;
        var chainLine = Vector3.Right * 0.135f;
        // The two straight runs of chain, over the top and under the bottom of both sprockets.
        // They are added before the bone changes to Cranks, so they stay with the frame while the
        // chainring turns.
        foreach (var run in (Vector3[])[Vector3.Up, Vector3.Down])
            Part(BikePart.Hardware).Tube(
                BottomBracket + chainLine + run * SprocketRadius, RearAxle + chainLine + run * CogRadius, 0.014f, sides: 4);

        Follow(Cranks);
        Across(BikePart.Chainring, BottomBracket + chainLine, 0.012f, SprocketRadius, sides: 12);
        Across(BikePart.Hardware, BottomBracket, 0.185f, 0.025f, sides: 6);
        foreach (var side in Side.Both)
        {
            var pedal = BottomBracket + PedalOffset(side);
            // Needed on each pass, because the pass before it ends on a pedal's bone.
            Follow(Cranks);
            Across(BikePart.Cranks, BottomBracket + side.Mirror(0.16f, 0, 0), 0.018f, 0.046f);
            // Only the pedal's height and reach are used. Its sideways place is replaced by 0.17,
            // so that the arm runs almost straight back and down the bike's side and ends within
            // the pedal's inner part.
            mesh.Tube(BottomBracket + side.Mirror(0.16f, 0, 0), pedal with { X = 0.17f * side.Sign }, 0.032f, 0.026f);
            Follow(side == Side.Left ? LeftPedal : RightPedal);
            Part(BikePart.Pedals).Box(pedal, new Vector3(0.17f, 0.05f, 0.18f));
        }
    }

    void AddFork()
    {
        Follow(FrontEnd);
        var crown = OnSteerer(-0.15f);
        Part(BikePart.Forks).Tube(OnSteerer(-0.18f), OnSteerer(-0.12f), 0.05f, sides: 8);
        foreach (var side in Side.Both)
        {
            var tip = OnSteerer(-0.69f) + side.Mirror(0.11f, 0, 0);
            // The legs leave the crown and spread at once to 0.105, which less their radius of
            // 0.036 leaves 0.069 on each side for the tyre.
            Bent(BikePart.Forks, 0.036f, crown, OnSteerer(-0.21f) + side.Mirror(0.105f, 0, 0), tip);
            mesh.Box(FrontAxle + side.Mirror(0.115f, 0.01f, -0.01f), new Vector3(0.035f, 0.11f, 0.12f));
        }
    }

    void AddBars()
    {
        const float Tubing = 0.028f;
        var clamp = OnSteerer(0.19f) + new Vector3(0, 0.02f, 0.085f);
        Part(BikePart.Stem).At(OnSteerer(0.185f), stem => stem.Box(new Vector3(0, 0, 0.045f), new Vector3(0.1f, 0.085f, 0.2f)),
            new Vector3(-15, 0, 0));
        Part(BikePart.Hardware).Tube(OnSteerer(0.22f), OnSteerer(0.24f), 0.032f);
        // Ends on the rising tubes: they go from 0.09 out at the clamp to 0.22 at the top, so 0.7
        // of the way up they are about 0.09 + 0.7 * 0.13 = 0.18 out.
        Across(BikePart.Bars, Vector3.Lerp(clamp, BarCentre, 0.7f), 0.18f, 0.022f, sides: 6);
        foreach (var side in Side.Both)
        {
            Vector3 Out(float x) => BarCentre + side.Mirror(x, 0, 0);
            Bent(BikePart.Bars, Tubing, clamp, clamp + side.Mirror(0.09f, 0, 0), Out(0.22f) + Vector3.Down * 0.015f, Out(0.36f));
            // The bar stops at 0.36, inside the grip, which starts at 0.35; the overlap hides the
            // bar's open end.
            Part(BikePart.Grips).Tube(Out(0.35f), Out(0.61f), 0.038f, sides: 8).Tube(Out(0.34f), Out(0.36f), 0.056f, sides: 8);
            Part(BikePart.Hardware).Tube(Out(0.61f), Out(0.625f), 0.04f, sides: 8);
        }
    }
}

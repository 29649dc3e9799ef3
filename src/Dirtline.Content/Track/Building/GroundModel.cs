using Dirtline.Content.Modelling;

namespace Dirtline.Content.Track.Building;

/// <summary>
/// The ground as it is seen. The outline tool gives the top and its bevel; below them hang the flanks of the mounds,
/// the verge that they stand on, and the cut face.
/// </summary>
sealed partial class GroundModel(Level level, TrackLook look)
{
    public const float VergeWidth = 3;
    public const float VergeDrop = 0.4f;

    const float DirtFacet = 2.2f;
    const float PlankWidth = 0.7f;
    const float DegreesPerFacet = 6;
    const int SectionsPerMesh = 40;
    const float CutDepth = 40;

    readonly RandomSource random = new(level.Features.Count);

    public void AddTo(SceneObject track)
    {
        var sections = Sections();

        // The top is seen almost edge on, so its line must lie well behind it, but not as far as the verge.
        var ink = new Outline(look.CutFace.Shaded(0.6f), Width: 0.0024f, Setback: 1.1f);
        for (var first = 1; first < sections.Count; first += SectionsPerMesh)
        {
            var (top, sides) = (new MeshBuilder(), new MeshBuilder());
            for (var k = first; k < Math.Min(first + SectionsPerMesh, sections.Count); k++)
                AddSpan(top, sides, sections[k - 1], sections[k], k);
            track.AddModel("Ground model", sides);
            track.AddRiddenModel("Riding line", top, new Material { Color = look.Glow }, ink);
        }
    }

    List<Vector3[]> Sections()
    {
        var line = Coarse(level.Ground.Points)
            .Divided(x => level.SurfaceAt(x) == Surface.Timber ? PlankWidth : DirtFacet).ToList();
        var tool = TrackParts.Slab(line.ClosedAt(level.LowestGround - CutDepth), Level.HalfWidth);
        tool.bevelType = bevelType.mediumBumpy;
        tool.UpdateBevelSettings();
        var rims = tool.GenerateMesh(
            front: false, back: false, sides: true, elevate: 0, useNormals: false, useUVS: false,
            default, default, default).Positions;

        Vector3 Rim(int ring, int k) => rims[2 * (ring * tool.Points.Count + k)];
        return [.. line.Select((_, k) => Section(bevelFoot: Rim(0, k), nearEdge: Rim(1, k), farEdge: Rim(3, k)))];
    }

    // The eye needs fewer corners than the wheels do.
    static List<Vector2> Coarse(IReadOnlyList<Vector2> line)
    {
        const float MostError = 0.025f;
        List<Vector2> kept = [line[0]];
        for (var k = 1; k < line.Count - 1; k++)
        {
            var (arriving, leaving) = (line[k] - kept[^1], line[k + 1] - line[k]);
            var error = MathF.Abs(Vector2.Cross(arriving, (arriving + leaving).Direction));
            if (error > MostError || MathF.Abs(leaving.Heading - arriving.Heading) > DegreesPerFacet) kept.Add(line[k]);
        }
        return [.. kept, line[^1]];
    }
}

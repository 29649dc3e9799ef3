/*
 * Turns the ground profile of a level file into two ramp meshes under one lane object. Add places
 * the lane so that level positions can be used unchanged as local ones, then calls AddRamp for
 * each side of the point where the second jump starts. Edge and Foot give the cross-section: a
 * flat top and a single sloping flank towards negative z, where the menu's cameras stand.
 */
using Dirtline.Content.Modelling;
using Dirtline.Content.Track;

namespace Dirtline.Content.Menu;

/// <summary>The two jumps behind the main menu. They are the ground of the level on which its runs were recorded.</summary>
public static class MenuRamps
{
    public const string LaneName = "Showcase Lane";

    /// <summary>Where in the set the first lip stands.</summary>
    const float FirstLipX = 18;

    const float LaneZ = -4;

    const float HalfWidth = 1.9f;
    const float FlankSlope = 0.45f;
    const float AboveClearing = 0.06f;
    const float Reach = 130;

    /// <summary>
    /// Read on first use and then kept. A failed read is kept too, and is thrown again at each
    /// later use.
    /// </summary>
    static readonly Lazy<Level> Source = new(() => Level.Read(ContentFolder.PathOf("menu/ramps.level")));

    public static Level Level => Source.Value;

    /// <summary>The runs' plans; each heading names a recorded file.</summary>
    public static DataFile Plans => DataFile.Read(ContentFolder.PathOf("menu/runs.plan"));

    /// <summary>
    /// The level must contain jumps 1 and 2; Add uses the result without a check for null.
    /// </summary>
    static Feature Jump(int number) => Level.Find(FeatureKind.Jump, number)!;

    /// <returns>The object in whose space the level's positions hold, and the two ramps.</returns>
    internal static (SceneObject Lane, MeshView First, MeshView Second) Add(Scene scene)
    {
        // Shifts the first lip to x = 18 and the lowest ground to 0.06: a lip at x = 30 in the
        // level puts the lane at -12.
        var lane = scene.Create(
            LaneName, new Vector3(FirstLipX - Jump(1).Flight!.Lip.X, AboveClearing - Level.LowestGround, LaneZ));
        // Both ramps sample the height at this same x, so they meet without a step.
        var between = Jump(2).Start.X;
        return (lane, AddRamp(lane, "Jump 1", between - Reach, between), AddRamp(lane, "Jump 2", between, between + Reach));
    }

    static MeshView AddRamp(SceneObject lane, string name, float fromX, float toX)
    {
        // The bounds are strict because both ends are sampled separately; a ground point lying on
        // a bound would otherwise appear twice.
        var inside = Level.Ground.Points.Where(point => point.X > fromX && point.X < toX);
        Vector2[] profile = [new(fromX, Level.HeightAt(fromX)), .. inside, new(toX, Level.HeightAt(toX))];
        var steps = profile.Zip(profile.Skip(1)).ToList();

        var builder = new MeshBuilder();
        foreach (var (from, to) in steps) builder.Face(Edge(from, -1), Edge(from, 1), Edge(to, 1), Edge(to, -1));
        // Must be counted after the tops and before the flanks. The builder keeps one index list
        // in the order of adding, so this number is where it can be cut: 10 steps give 20
        // triangles and a cut at 60.
        var topIndices = builder.TriangleCount * 3;
        // Set after the tops, which therefore stay white. The flank runs from 0.82 at the lowest
        // ground to 1.1 at 5 above it, so 0.96 at 2.5.
        builder.Paint(point => Color.White.Shaded(Blend.Linear(0.82f, 1.1f, (point.Y - Level.LowestGround) / 5)));
        foreach (var (from, to) in steps) builder.Face(Foot(from), Edge(from, -1), Edge(to, -1), Foot(to));

        var whole = builder.Build();
        // Both submeshes share the vertices; index 0 is the top and index 1 the flank, so that
        // each can have its own material.
        var mesh = new Mesh
        {
            Positions = whole.Positions,
            Normals = whole.Normals,
            Colors = whole.Colors,
            Submeshes = [whole.Submeshes[0][..topIndices], whole.Submeshes[0][topIndices..]],
        };
        var ramp = lane.AddChild(name);
        ramp.Layer = Layers.Ground;
        ramp.Add(new MeshCollider { Mesh = mesh });
        return ramp.Add(new MeshView { Mesh = mesh });
    }

    static Vector3 Edge(Vector2 point, int side) => new(point, side * HalfWidth);

    /// <summary>
    /// The floor ends up 0.06 below world height 0, which buries the flank's lower edge. Higher
    /// points reach further out: 2 above the lowest ground gives 2.12 * 0.45 = 0.954, so z =
    /// -3.254.
    /// </summary>
    static Vector3 Foot(Vector2 point)
    {
        var floor = Level.LowestGround - 2 * AboveClearing;
        return new Vector3(point.X, floor, -HalfWidth - 0.4f - (point.Y - floor) * FlankSlope);
    }
}

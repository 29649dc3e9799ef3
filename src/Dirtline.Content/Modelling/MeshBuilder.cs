namespace Dirtline.Content.Modelling;

/// <summary>
/// Collects flat-shaded, vertex-coloured faces into a mesh. Set the colour, bone and placement, then add shapes.
/// </summary>
public sealed partial class MeshBuilder
{
    readonly List<Vector3> positions = [];
    readonly List<Vector3> normals = [];
    readonly List<Color8> colors = [];
    readonly List<BoneWeight> weights = [];
    readonly List<int> indices = [];
    readonly Dictionary<int, Vector2> mapped = [];
    Vector2 unmapped;

    Func<Vector3, Color>? gradient;

    public Color Color { get; set => (field, gradient) = (value, null); } = Color.White;
    public BoneWeight Bone { get; set; }

    /// <summary>
    /// While set, each vertex follows the bones that this gives for its position, instead of <see cref="Bone"/>.
    /// </summary>
    public Func<Vector3, BoneWeight>? BoneAt { get; set; }

    /// <summary>Applied to every point that is added.</summary>
    public Matrix4x4 Placement { get; set; } = Matrix4x4.Identity;

    public int TriangleCount => indices.Count / 3;

    public MeshBuilder Paint(Color color)
    {
        Color = color;
        return this;
    }

    /// <summary>Colours each corner by where it is, before the placement.</summary>
    public MeshBuilder Paint(Func<Vector3, Color> colorAt)
    {
        gradient = colorAt;
        return this;
    }

    /// <summary>Adds shapes moved, turned and scaled within the present placement.</summary>
    public MeshBuilder At(Vector3 position, Action<MeshBuilder> add, Vector3 euler = default, Vector3? scale = null)
    {
        var outer = Placement;
        Placement = Matrix4x4.FromPose(position, Quaternion.FromEuler(euler), scale ?? Vector3.One) * outer;
        add(this);
        Placement = outer;
        return this;
    }

    /// <summary>A flat, convex face with its corners clockwise as seen from outside.</summary>
    public MeshBuilder Face(params ReadOnlySpan<Vector3> corners)
    {
        var first = positions.Count;
        foreach (var corner in corners) positions.Add(Vector3.Transform(corner, Placement));

        var normal = Vector3.Zero;
        for (var i = first + 2; i < positions.Count; i++)
        {
            var area = Vector3.Cross(positions[i - 1] - positions[first], positions[i] - positions[first]);
            if (area == Vector3.Zero) continue;
            normal += area;
            indices.AddRange([first, i - 1, i]);
        }

        for (var i = 0; i < corners.Length; i++)
        {
            normals.Add(normal == Vector3.Zero ? Vector3.Up : Vector3.Normalize(normal));
            colors.Add((gradient?.Invoke(corners[i]) ?? Color).ToColor8());
            weights.Add(BoneAt?.Invoke(positions[first + i]) ?? Bone);
        }
        return this;
    }

    /// <summary>
    /// Lays a texture over the face that was just added.
    /// Faces that are never mapped show the one point <paramref name="elsewhere"/>.
    /// </summary>
    public void MapLastFace(Vector2[] corners, Vector2 elsewhere)
    {
        foreach (var (index, corner) in corners.Index()) mapped[positions.Count - corners.Length + index] = corner;
        unmapped = elsewhere;
    }

    /// <param name="bindPoses">Makes the mesh a skinned one.</param>
    public Mesh Build(Matrix4x4[]? bindPoses = null) => new()
    {
        Positions = [.. positions],
        Normals = [.. normals],
        Colors = [.. colors],
        TextureCoordinates = mapped.Count == 0
            ? []
            : [.. positions.Select((_, vertex) => mapped.GetValueOrDefault(vertex, unmapped))],
        Submeshes = [[.. indices]],
        BoneWeights = bindPoses is null ? [] : [.. weights],
        BindPoses = bindPoses ?? [],
    };
}

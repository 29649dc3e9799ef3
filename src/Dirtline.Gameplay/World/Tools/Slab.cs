/*
 * Gathers vertices and triangles for one extruded outline and hands them over as a mesh in Build.
 * Faces get one vertex a point, while rings get two, so that a sharp corner can carry two normals.
 * AddRing only lays down vertices and returns where they start; Join needs those indices to fill
 * the strips between rings. AddFront has to come before the other additions, and the outline must
 * not change while the slab is in use.
 */
namespace Dirtline.Gameplay.World;

/// <summary>Collects the faces and the side rings of an extruded outline, in the order in which they are added.</summary>
sealed class Slab(List<Vector2> outline, bool useFan, float smoothAngle, float textureAlongSides)
{
    /// <summary>
    /// Leans the bevel's normals towards the front of a clockwise outline, at half the weight of
    /// the corner's own direction.
    /// </summary>
    static readonly Vector3 BevelTilt = new(0, 0, -0.5f);

    readonly List<Vector3> positions = [];
    readonly List<Vector3> normals = [];
    readonly List<Vector2> textureCoordinates = [];
    readonly List<int> body = [];
    readonly List<int> front = [];
    /// <summary>
    /// With the fan, the outline is taken as clockwise without being tested, so its points must
    /// come in that order.
    /// </summary>
    readonly bool isCounterClockwise = !useFan && EarClipping.IsCounterClockwise(outline);

    /// <summary>
    /// Worked out at first use and then shared by front and back; a slab with sides alone never
    /// triangulates.
    /// </summary>
    List<int> Triangles => field ??= useFan ? Q3Triangulation.Triangulate(outline) : EarClipping.Triangulate(outline);

    /// <summary>The direction halfway between the normals of a point's two edges: outwards, for a clockwise outline.</summary>
    public Vector2 Corner(int k) => (EdgeNormal(k - 1) + EdgeNormal(k)).Direction;

    public void AddFront(Func<int, Vector3> place, Vector2 textureScale)
    {
        for (var k = 0; k < outline.Count; k++) AddVertex(place(k), Vector3.Back, outline[k] * textureScale);
        // The indices go in without an offset, which is right only while the front's vertices are
        // the first in the lists.
        front.AddRange(Triangles);
    }

    public void AddBack(Func<int, Vector3> place, Vector2 textureScale)
    {
        // Shifts the shared triangles to the back's own vertices. Their corners are also taken in
        // reverse, because this face looks the other way.
        var first = positions.Count;
        for (var k = 0; k < outline.Count; k++)
            AddVertex(place(k), Vector3.Forward, new Vector2(-textureScale.Y, textureScale.X) * outline[k]);
        for (var i = 0; i < Triangles.Count; i += 3)
            body.AddRange([first + Triangles[i + 2], first + Triangles[i + 1], first + Triangles[i]]);
    }

    /// <summary>Two vertices a point: one for the edge that arrives and one for the edge that leaves.</summary>
    /// <returns>The index of the ring's first vertex.</returns>
    public int AddRing(Func<int, Vector3> place, Func<int, float> textureAcross, bool isBevel = false)
    {
        var first = positions.Count;
        var outwards = isCounterClockwise ? -1 : 1;
        var perimeter = Enumerable.Range(0, outline.Count).Sum(k => Edge(k).Length());
        var travelled = 0f;
        for (var k = 0; k < outline.Count; k++)
        {
            var (arriving, leaving) = (new Vector3(EdgeNormal(k - 1), 0), new Vector3(EdgeNormal(k), 0));
            // The dot product of two unit normals is the cosine of the angle between them: at 35
            // degrees, anything above about 0.82 is smoothed by giving both vertices the corner's
            // direction.
            var corner = new Vector3(Corner(k), 0);
            if (isBevel) arriving = leaving = (corner + BevelTilt).Direction;
            else if (Vector3.Dot(arriving, leaving) > float.CosPi(smoothAngle / 180)) arriving = leaving = corner;

            var (position, across) = (place(k), textureAcross(k));
            // The first point's arriving vertex ends the closing edge, so it takes the full
            // perimeter. On a square with sides of 5 that edge runs from 15 to 20; with 0 here the
            // texture would run backwards over it.
            AddVertex(position, arriving * outwards, new Vector2(across, textureAlongSides * (k == 0 ? perimeter : travelled)));
            AddVertex(position, leaving * outwards, new Vector2(across, textureAlongSides * travelled));
            travelled += Edge(k).Length();
        }
        return first;
    }

    /// <summary>Fills the strips between pairs of rings, edge by edge.</summary>
    public void Join(params ReadOnlySpan<(int Near, int Far)> strips)
    {
        for (var k = 0; k < outline.Count; k++)
        {
            // An edge runs from the leaving vertex of the point before to the arriving vertex of
            // this one. With four points, k = 0 gives 7 and 0, which closes the ring.
            var (from, to) = (2 * Wrap(k - 1) + 1, 2 * k);
            foreach (var (near, far) in strips)
            {
                if (isCounterClockwise) body.AddRange([near + from, near + to, far + from, near + to, far + to, far + from]);
                else body.AddRange([near + from, far + from, near + to, near + to, far + from, far + to]);
            }
        }
    }

    public Mesh Build(bool withNormals, bool withTextureCoordinates) => new()
    {
        Positions = [.. positions],
        Normals = withNormals ? [.. normals] : [],
        TextureCoordinates = withTextureCoordinates ? [.. textureCoordinates] : [],
        Submeshes = [[.. body], [.. front]],
    };

    /// <summary>
    /// Good for k from -outline.Count upwards: with four points, -1 becomes 3 and 4 becomes 0.
    /// </summary>
    int Wrap(int k) => (k + outline.Count) % outline.Count;

    Vector2 Edge(int from) => outline[Wrap(from + 1)] - outline[Wrap(from)];

    Vector2 EdgeNormal(int from) => new Vector2(-Edge(from).Y, Edge(from).X).Direction;

    void AddVertex(Vector3 position, Vector3 normal, Vector2 textureCoordinate)
    {
        positions.Add(position);
        normals.Add(normal);
        textureCoordinates.Add(textureCoordinate);
    }
}

/*
 * Keeps a binary tree of bounding boxes in one flat array, built once by the constructor. Gather
 * and Raycast walk it front to back without a stack, stepping to the next node when a box is met
 * and to End otherwise. Each box encloses its whole branch, so a skip loses nothing.
 */
namespace Dirtline.Engine.Physics;

/// <summary>The triangles of a fixed mesh, halved again and again so that the few near a place are quickly found.</summary>
sealed class TriangleTree
{
    // One triangle to a leaf, in depth-first order:
    // a node's first child follows it, and a search skips a branch by going to its end.
    readonly record struct Node(Bounds Bounds, int End, int Triangle);

    const int Branch = -1;

    readonly Shape[] triangles;
    readonly Node[] nodes;

    public TriangleTree(Shape[] triangles)
    {
        this.triangles = triangles;
        // With one triangle to a leaf, n leaves need n - 1 branches; an empty mesh gets no nodes.
        nodes = new Node[Math.Max(0, 2 * triangles.Length - 1)];
        var bounds = Array.ConvertAll(triangles, static triangle => triangle.Bounds);
        if (triangles.Length > 0) Build(0, [.. Enumerable.Range(0, triangles.Length)], bounds, new float[triangles.Length]);
    }

    public void Gather(in Bounds region, List<Shape> found)
    {
        for (var i = 0; i < nodes.Length;)
        {
            ref readonly var node = ref nodes[i];
            var isNear = node.Bounds.Overlaps(region);
            if (isNear && node.Triangle != Branch) found.Add(triangles[node.Triangle]);
            i = isNear ? i + 1 : node.End;
        }
    }

    public bool Raycast(in Ray ray, float length, out float distance, out Vector3 normal)
    {
        (distance, normal) = (length, Vector3.Zero);
        for (var i = 0; i < nodes.Length;)
        {
            ref readonly var node = ref nodes[i];
            // Testing against the nearest hit so far prunes branches that lie beyond it.
            var isCrossed = node.Bounds.IsCrossedBy(ray, distance);
            var isLeaf = node.Triangle != Branch;
            if (isCrossed && isLeaf && triangles[node.Triangle].Raycast(ray, out var to, out var facing) && to <= distance)
                (distance, normal) = (to, facing);
            i = isCrossed ? i + 1 : node.End;
        }
        // A hit stores the triangle's unit normal, so zero means none was found.
        return normal != Vector3.Zero;
    }

    void Build(int node, Span<int> members, Bounds[] bounds, Span<float> keys)
    {
        var all = bounds[members[0]];
        foreach (var member in members) all = all.Union(bounds[member]);
        nodes[node] = new Node(all, node + 2 * members.Length - 1, members.Length == 1 ? members[0] : Branch);
        if (members.Length == 1) return;

        var axis = all.Size.X >= all.Size.Y ? 0 : 1;
        for (var i = 0; i < members.Length; i++) keys[i] = bounds[members[i]].Center[axis];
        // Reorders members along with their keys. The children can then overwrite keys, as it
        // isn't read again here.
        keys[..members.Length].Sort(members);
        var half = members.Length / 2;
        Build(node + 1, members[..half], bounds, keys);
        // The first half fills 2 * half - 1 nodes from node + 1. With 5 members at node 0, it
        // takes 1 to 3 and the second starts at 4.
        Build(node + 2 * half, members[half..], bounds, keys);
    }
}

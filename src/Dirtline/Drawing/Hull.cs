/*
 * Builds a second mesh in which vertices at the same place and on the same bone become one, with a
 * normal averaged over the faces that meet there. Weld does the merging index by index, and Around
 * then assembles the result from the lists it filled.
 */
namespace Dirtline.Desktop.Drawing;

/// <summary>
/// What outlines are drawn with: a mesh whose faces share their corners, so that it can swell without coming apart.
/// </summary>
static class Hull
{
    /// <summary>
    /// Places are compared in steps of 1/2000 unit: 0.1 and 0.10001 both round to 200 and are
    /// merged.
    /// </summary>
    const float Grid = 2000;

    public static Mesh Around(Mesh mesh)
    {
        Dictionary<(Vector3 Place, byte Bone), int> corners = [];
        List<int> sources = [];
        List<Vector3> normals = [];

        int Weld(int vertex)
        {
            var key = (Vector3.Round(mesh.Positions[vertex] * Grid), mesh.BoneWeights.ElementAtOrDefault(vertex).Bone);
            if (corners.TryAdd(key, sources.Count))
            {
                sources.Add(vertex);
                normals.Add(Vector3.Zero);
            }
            // Added once per triangle corner and brought to unit length at the end. The mesh must
            // therefore have normals.
            normals[corners[key]] += mesh.Normals[vertex];
            return corners[key];
        }

        // Spreading into an array runs Weld at once, so sources and normals are complete before
        // the mesh below reads them.
        int[] triangles = [.. (mesh.Silhouette ?? mesh.Submeshes.SelectMany(indices => indices)).Select(Weld)];
        return new Mesh
        {
            Positions = [.. sources.Select(vertex => mesh.Positions[vertex])],
            Normals = [.. normals.Select(normal => normal.Direction)],
            BoneWeights = mesh.BoneWeights.Length > 0 ? [.. sources.Select(vertex => mesh.BoneWeights[vertex])] : [],
            BindPoses = mesh.BindPoses,
            Submeshes = [triangles],
        };
    }
}

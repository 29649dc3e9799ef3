/*
 * Draws one camera's picture: it clears the target, gathers the visible submeshes into a sorted
 * queue, draws them, and then lets the effects add theirs. The surface painter must be begun
 * before the first of these draws and ended after the last, since Begin sets the view and light
 * that they share. The renderer list, queue and bone array are scratch space reused from one call
 * to the next.
 */
using Raylib_cs;

namespace Dirtline.Desktop.Drawing;

/// <summary>Draws what one camera sees.</summary>
sealed class ScenePainter(GpuCache<Mesh, GpuMesh> meshes, SurfacePainter surfaces)
{
    /// <summary>
    /// An octahedron whose triangles wind both ways, which works because surfaces with a sky
    /// material are drawn without culling.
    /// </summary>
    static readonly Mesh SkyShell = new()
    {
        Positions = [Vector3.Right, Vector3.Left, Vector3.Up, Vector3.Down, Vector3.Forward, Vector3.Back],
        Submeshes = [[0, 2, 4, 0, 2, 5, 0, 3, 4, 0, 3, 5, 1, 2, 4, 1, 2, 5, 1, 3, 4, 1, 3, 5]],
    };

    readonly IEffectPainter[] effects = [new ShadowPainter(), new ParticlePainter()];
    readonly List<MeshView> renderers = [];
    readonly List<Surface> queue = [];
    readonly Matrix4x4[] bones = new Matrix4x4[byte.MaxValue + 1];

    // Near before far and the sky after both, so that few pixels are painted twice; what is translucent must go from far to near.
    enum Stage { Opaque, Sky, Translucent }

    public void Draw(in CameraView view)
    {
        Clear(view);
        Gather(view);
        surfaces.Begin(view);
        foreach (var surface in queue) Draw(surface, view.Poses);
        foreach (var effect in effects) effect.Draw(view, surfaces);
        surfaces.End();
        if (view.Camera.FlushesAfterDrawing) Rlgl.DrawRenderBatchActive();
    }

    static void Clear(in CameraView view)
    {
        var keepsPicture = !view.Camera.DrawsSky;
        var haze = view.Scene.Atmosphere is { FogEnabled: true } atmosphere ? atmosphere.FogColor.ToColor8() : default;
        Rlgl.DrawRenderBatchActive();
        // A camera without sky clears depth alone, so the colours already drawn stay beneath its
        // own.
        Rlgl.ColorMask(!keepsPicture, !keepsPicture, !keepsPicture, !keepsPicture);
        Rlgl.ClearColor(haze.R, haze.G, haze.B, byte.MaxValue);
        Rlgl.ClearScreenBuffers();
        Rlgl.ColorMask(true, true, true, true);
    }

    void Gather(in CameraView view)
    {
        queue.Clear();
        view.Scene.Collect(renderers);
        foreach (var renderer in renderers)
            if (renderer.Mesh is { } mesh && view.Sees(renderer)) Gather(renderer, mesh, view);

        if (view.Camera.DrawsSky && view.Scene.Atmosphere.SkyMaterial is { Sky: not null } sky)
        {
            var aroundEye = Matrix4x4.CreateScale(view.Camera.Far) with { Translation = view.Eye };
            // The lowest possible key puts the shell ahead of any mesh that has a sky material.
            queue.Add(new Surface(SkyShell, 0, sky, aroundEye, [], [], (Stage.Sky, float.MinValue, 0)));
        }
        queue.Sort(static (a, b) => a.Order.CompareTo(b.Order));
    }

    void Gather(MeshView renderer, Mesh mesh, in CameraView view)
    {
        var skeleton = renderer is SkinnedMeshView skinned && mesh.BindPoses.Length > 0 ? skinned.Bones : [];
        var toWorld = view.Poses.Of(renderer.Owner).Matrix;
        // Bones can carry vertices outside the mesh's own bounds, so skinned meshes skip this
        // test.
        if (skeleton.Length == 0 && !view.Sees(mesh.Bounds, toWorld)) return;

        var distance = Vector3.Dot(Vector3.Transform(mesh.Bounds.Center, toWorld) - view.Eye, view.Rotation * Vector3.Forward);
        for (var i = 0; i < Math.Min(mesh.Submeshes.Length, renderer.Materials.Length); i++)
        {
            if (renderer.Materials[i] is not { } material) continue;
            var stage = StageOf(material);
            // Opaque surfaces at 5 and 20 sort as 5, 20; translucent ones as -20, -5. The queue's
            // count breaks ties, because List.Sort is not stable.
            var order = (stage, stage == Stage.Opaque ? distance : -distance, queue.Count);
            // The hull is prepared for the whole mesh, so it is queued once, with the first
            // submesh.
            var outlines = i == 0 ? renderer.Outlines : [];
            // The bone matrices already lead into the world, so a second placement would move the
            // vertices twice.
            var placement = skeleton.Length > 0 ? Matrix4x4.Identity : toWorld;
            queue.Add(new Surface(mesh, i, material, placement, skeleton, outlines, order));
        }
    }

    static Stage StageOf(Material material) => material switch
    {
        { Sky: not null } => Stage.Sky,
        { IsTranslucent: true } => Stage.Translucent,
        _ => Stage.Opaque,
    };

    void Draw(in Surface surface, PoseHistory poses)
    {
        // The bind pose is applied first, taking a vertex into the bone's space, and then the
        // bone's pose in the world.
        for (var i = 0; i < surface.Skeleton.Length; i++)
            bones[i] = surface.Mesh.BindPoses[i] * poses.Of(surface.Skeleton[i]).Matrix;
        var mesh = meshes[surface.Mesh];
        var pose = bones.AsSpan(0, surface.Skeleton.Length);
        foreach (var piece in mesh.Prepare(surface.Submesh, pose)) surfaces.Draw(piece.Buffer, surface.Material, surface.ToWorld);

        if (surface.Outlines.Length == 0) return;
        foreach (var piece in mesh.PrepareHull(pose))
            foreach (var outline in surface.Outlines) surfaces.Draw(piece.Buffer, outline, surface.ToWorld);
    }

    readonly record struct Surface(
        Mesh Mesh, int Submesh, Material Material, Matrix4x4 ToWorld, SceneObject[] Skeleton, Outline[] Outlines,
        (Stage, float, int) Order);
}

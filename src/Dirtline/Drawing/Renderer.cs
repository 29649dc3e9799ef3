using Dirtline.Desktop.Interface;
using Raylib_cs;

namespace Dirtline.Desktop.Drawing;

/// <summary>
/// Draws a running game: its cameras and interfaces, from the lowest depth to the highest. Needs an open window.
/// </summary>
public sealed class Renderer : IDisposable
{
    readonly GpuCache<Mesh, GpuMesh> meshes = new(mesh => new GpuMesh(mesh));
    readonly GpuCache<Texture, GpuTexture> textures = new(texture => new GpuTexture(texture));
    readonly Offscreen offscreen = new();
    readonly PoseHistory poses = new();
    readonly List<Camera> cameras = [];
    readonly SurfacePainter surfaces;
    readonly ScenePainter scenes;
    readonly InterfacePainter interfaces;
    (Scene? Scene, int LoadCount) lastDrawn;

    public Renderer()
    {
        surfaces = new SurfacePainter(textures);
        scenes = new ScenePainter(meshes, surfaces);
        interfaces = new InterfacePainter(textures);
    }

    /// <summary>What the last picture took.</summary>
    public DrawCount Count => surfaces.Count + interfaces.Count;

    /// <summary>How many meshes and textures the graphics card holds.</summary>
    public int CopiesHeld => meshes.Count + textures.Count;

    /// <summary>Call before each frame of a game that is drawn between its frames.</summary>
    public void RememberPoses() => poses.Remember();

    /// <summary>Draws the game in the window, and collects the window's events.</summary>
    /// <param name="fraction">The moment to show: 0 is the frame before the last, 1 the last.</param>
    public void Present(Runtime runtime, float fraction = 1)
    {
        poses.BeginPicture();
        BeginPicture(runtime, fraction);
        Raylib.BeginDrawing();
        Raylib.ClearBackground(Raylib_cs.Color.Black);
        DrawScreen(runtime);
        Raylib.EndDrawing();
    }

    /// <summary>The last frame, at the size of the game's screen.</summary>
    public Texture Capture(Runtime runtime)
    {
        var picture = new Texture(runtime.Screen.Width, runtime.Screen.Height);
        BeginPicture(runtime, 1);
        offscreen.Draw(picture, () => DrawScreen(runtime));
        return picture;
    }

    /// <summary>Draws what a camera sees into its target.</summary>
    public void Render(Camera camera)
    {
        if (camera.Target is null) return;
        var fraction = poses.Fraction;
        poses.Fraction = 1;
        offscreen.Draw(camera.Target, () => scenes.Draw(new CameraView(camera, poses)));
        poses.Fraction = fraction;
    }

    public void Dispose()
    {
        foreach (var resource in (IDisposable[])[interfaces, surfaces, offscreen, textures, meshes]) resource.Dispose();
    }

    void BeginPicture(Runtime runtime, float fraction)
    {
        runtime.MakeCurrent();
        FreeUnused(runtime.Scene);
        poses.Fraction = fraction;
        surfaces.Count = interfaces.Count = default;

        runtime.Scene.Collect(cameras);
        cameras.RemoveAll(camera => !camera.Enabled);
        cameras.Sort(static (a, b) => a.Depth.CompareTo(b.Depth));
        foreach (var camera in cameras) Render(camera);
    }

    void FreeUnused(Scene scene)
    {
        meshes.EndFrame();
        textures.EndFrame();
        if (lastDrawn == (scene, scene.LoadCount)) return;
        lastDrawn = (scene, scene.LoadCount);
        meshes.Clear();
        textures.Clear();
        poses.BeginPicture();
    }

    void DrawScreen(Runtime runtime)
    {
        var depth = int.MinValue;
        foreach (var camera in cameras)
        {
            if (camera.Target is not null) continue;
            interfaces.Draw(runtime, depth, camera.Depth);
            scenes.Draw(new CameraView(camera, poses));
            depth = camera.Depth;
        }
        interfaces.Draw(runtime, depth, int.MaxValue);
    }
}

using Dirtline.Content.Modelling;

namespace Dirtline.Content.Scenery;

static class Skies
{
    const float DomeRadius = 20000;

    /// <summary>By world: the sky type that names its material, or 0 where it has only the one given here.</summary>
    static readonly int[] SkyTypes = [3, 1, 4, 2, 0, 0];

    public static Material Of(int world) => new() { Sky = Themes.For(world).Sky };

    public static void Add(SceneObject parent, int world)
    {
        var dome = parent.AddChild("Sky");
        var shell = new MeshBuilder().Box(default, new Vector3(DomeRadius)).Build();
        dome.Add(new MeshView { Mesh = shell, Material = Of(world) });
        dome.Add(new textureController { skyType = SkyTypes[world - 1] });
    }

    public static object? Make(string path) =>
        textureController.SkyNames.IndexOf(path) is var index and >= 0 ? Of(SkyTypes.IndexOf(index + 1) + 1) : null;
}

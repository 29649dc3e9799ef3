using Dirtline.Content.Modelling;

namespace Dirtline.Content.Scenery;

static class SceneryMaterials
{
    public static readonly Material Solid = new();
    public static readonly Material Glowing = new() { IsLit = false };
    public static readonly Material Shade = new() { IsLit = false, IsTranslucent = true };

    /// <summary>For what is so far off that its light and haze are painted on.</summary>
    public static readonly Material Painted = new() { IsLit = false, IsFogged = false };

    /// <summary>Adds a child that shows what was built, if anything was.</summary>
    public static void AddModel(this SceneObject parent, string name, MeshBuilder model, Material material)
    {
        if (model.TriangleCount > 0) parent.AddChild(name).Add(new MeshView { Mesh = model.Build(), Material = material });
    }

    /// <summary>Has the object show the parts of a prop that don't move.</summary>
    public static void Show(this SceneObject item, PropModel model)
    {
        if (model.Solid is not null) item.Add(new MeshView { Mesh = model.Solid, Material = Solid });
        if (model.Glowing is not null) item.Add(new MeshView { Mesh = model.Glowing, Material = Glowing });
    }

    public static void Show(this SceneObject item, Action<Sketch> draw) => item.Show(Sketch.Of(draw, seed: 0));
}

namespace Dirtline.Engine.Rendering;

/// <summary>Shows a mesh at its object's pose.</summary>
public class MeshView : Component
{
    public Mesh? Mesh { get; set; }

    /// <summary>One for each submesh. A submesh without a material is not drawn.</summary>
    public Material[] Materials { get; set; } = [];

    public Outline[] Outlines { get; set; } = [];

    public Material? Material
    {
        get => Materials.Length > 0 ? Materials[0] : null;
        set => Materials = value is null ? [] : [value];
    }
}

/// <summary>Shows a mesh whose vertices follow bones, wherever its own object is.</summary>
public sealed class SkinnedMeshView : MeshView
{
    /// <summary>In the order of the mesh's bind poses.</summary>
    public SceneObject[] Bones { get; set; } = [];
}

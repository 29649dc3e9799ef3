namespace Dirtline.Gameplay.Frontend;

/// <summary>
/// An authoring tool: refills the registry's vertex lists from its object's mesh, which must still be in key colours.
/// </summary>
public sealed class bikeCustomiserVertexTool : Component
{
    Color8[] keyColors = [];

    public void DefineColors() => keyColors = [.. BikeColorway.Parts.Select(BikeVerts.KeyColor)];

    protected override void OnStart()
    {
        DefineColors();
        GameManager.Instance.bikeVerts.Sort(Get<SkinnedMeshView>().Mesh!.Colors, keyColors);
    }
}

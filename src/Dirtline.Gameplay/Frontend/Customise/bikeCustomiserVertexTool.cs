namespace Dirtline.Gameplay.Frontend;

/// <summary>
/// An authoring tool: refills the registry's vertex lists from its object's mesh, which must still be in key colours.
/// </summary>
public sealed class bikeCustomiserVertexTool : Component
{
    protected override void OnStart() => GameManager.Instance.bikeVerts.Sort(Get<SkinnedMeshRenderer>().Mesh!.Colors);
}

namespace Dirtline.Gameplay.Frontend;

/// <summary>Paints the bike below it in one ready-made colourway, for staged pictures. It saves nothing.</summary>
public sealed class TempBikeColorwaySetForMarketing : Component
{
    Mesh targetMesh = null!;

    public required bikeColorwayButton bikeColors { get; init; }

    public void SwapCharacterModelMeshAndSkin() => ApplyColor(bikeColors.colorway);

    public void ApplyColor(BikeColorway colorway) => GameManager.Instance.bikeVerts.Paint(targetMesh, colorway);

    protected override void OnStart()
    {
        targetMesh = Child<SkinnedMeshView>("bike_mdl_q2_Bike/bike_mdl_q2_Mesh/Bike_geo").Mesh!;
        SwapCharacterModelMeshAndSkin();
    }
}

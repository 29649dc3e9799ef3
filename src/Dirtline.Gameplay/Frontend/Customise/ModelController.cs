/*
 * Reads the stored rider choice when the level starts, puts that rider's mesh and material on the
 * view and records the name in the GameManager.
 */
namespace Dirtline.Gameplay.Frontend;

/// <summary>An entry of the levels' rider table.</summary>
public readonly record struct modelMeshAndMaterial(string modelName, string meshName, string materialName);

/// <summary>Dresses the level's rider as the one that the player chose.</summary>
public sealed class ModelController : Component
{
    int modelType = 1;
    SkinnedMeshView riderRenderer = null!;

    public required SceneObject rider { get; init; }
    public required IReadOnlyList<modelMeshAndMaterial> characters { get; init; }

    protected override void OnStart()
    {
        riderRenderer = rider.Get<SkinnedMeshView>();
        modelType = Prefs.RiderChoice;
        UpdateModel();
    }

    public void UpdateModel()
    {
        // Both tables are numbered from 1: for choice 3, if characterOrder[2] is 5, the rider is
        // characters[4].
        var model = characters[GameManager.Instance.characterOrder[modelType - 1] - 1];
        riderRenderer.Dress(model.meshName, model.materialName);
        GameManager.Instance.currentCharacterName = model.modelName;
        // Must follow Dress, since the badge is replaced on a copy of the material that Dress has
        // just set.
        if (SponsorTexture.Apply(riderRenderer, model.meshName) is { } surname)
            Log.Info($"NO GLINTAR ON {surname.ToUpperInvariant()}");
    }
}

namespace Dirtline.Gameplay.Frontend;

/// <summary>Makes the rider behind the menu someone else: never the last one, the player's own or the special rider.</summary>
public sealed class ChangeCharacterAndBikeRandomly : Component
{
    mmController mmController = null!;

    public required SkinnedMeshView targetMesh { get; init; }
    public required BikeColorController colorwayController { get; init; }

    /// <summary>In the order of the rider table.</summary>
    public required IReadOnlyList<bikeColorwayButton> bikeColors { get; init; }

    /// <summary>The table position shown, from 1.</summary>
    public int currentCharacter { get; private set; }

    public void SwapCharacterModelMeshAndSkin()
    {
        var order = GameManager.Instance.characterOrder;
        var players = order[Prefs.RiderChoice - 1];
        var everyone = order.Take(mmController.characters.Count)
            .Select(position => order[position - 1])
            .Select(position => position == mmController.SpecialRider ? position - 1 : position).ToList();
        var others = everyone.FindAll(position => position != currentCharacter && position != players);
        currentCharacter = Random.Pick(others.Count > 0 ? others : everyone);

        var rider = mmController.characters[currentCharacter - 1];
        targetMesh.Dress(rider.characterMeshName, rider.characterMaterialName);
        colorwayController.ApplyColor(bikeColors[currentCharacter - 1].colorway);
    }

    protected override void OnCreate() => mmController = Find<mmController>(ObjectNames.MenuUiRoot);
}

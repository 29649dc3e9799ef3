namespace Dirtline.Gameplay.Frontend;

/// <summary>An entry of the menu's rider table.</summary>
/// <param name="characterCamera">Where the camera stands on the rider screen.</param>
/// <param name="characterRotation">The rider's yaw, in degrees.</param>
public readonly record struct @character(
    string characterName,
    string sponsorLogoName,
    string characterMeshName,
    string characterMaterialName,
    string characterAnimationName,
    SceneObject characterCamera,
    float characterRotation,
    Color logoHighlightColor);

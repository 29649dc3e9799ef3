namespace Dirtline.Gameplay.Frontend;

/// <summary>Holds the player's colourway, paints it on the bike and saves every change.</summary>
public sealed class BikeColorController : Component
{
    Mesh targetMesh = null!;

    public required SceneObject targetMeshObject { get; init; }
    public BikeColorway currentColorway { get; private set; } = new();

    protected override void OnEnable()
    {
        targetMesh = targetMeshObject.Get<SkinnedMeshView>().Mesh!;
        currentColorway = StoredColorway.Read(Prefs, Log) ?? GameManager.Instance.defaultBikeColor.Copy();
        ApplyColor(currentColorway);
    }

    /// <summary>Paints the mesh only: the current colourway and the store stay as they are.</summary>
    public void ApplyColor(BikeColorway colorway) => GameManager.Instance.bikeVerts.Paint(targetMesh, colorway);

    public void ApplyColorAndSave(BikeColorway colorway)
    {
        ApplyColor(colorway);
        UpdateColorway(colorway);
        SaveColorsToPrefs();
    }

    public void UpdateColorway(BikeColorway colorway) => currentColorway = colorway.Copy();

    public void SaveColorsToPrefs() => StoredColorway.Write(Prefs, currentColorway);

    /// <param name="bikePart">A part's key. Any other text changes nothing, but still saves.</param>
    public void ChangeSingleColor(string bikePart, Color8 color)
    {
        Log.Info(bikePart);
        Color8[] colors = [.. targetMesh.Colors];
        foreach (var part in BikeColorway.Parts.Where(part => part.Key == bikePart))
        {
            GameManager.Instance.bikeVerts.Paint(colors, part, color);
            currentColorway[part] = color;
        }
        targetMesh.Colors = colors;
        SaveColorsToPrefs();
    }

    public void ResetColor() => ApplyColorAndSave(GameManager.Instance.defaultBikeColor);
}

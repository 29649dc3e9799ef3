namespace Dirtline.Gameplay.Frontend;

/// <summary>A button that opens a scene.</summary>
public sealed class Driver : Component, IClickReceiver
{
    /// <summary>When empty, the scene is the one that the clicked object is named after.</summary>
    public string levelName { get; init; } = "";

    public bool shouldUseLoadingScreen { get; init; } = true;

    public void OnClick()
    {
        Prefs.SetFlag(PrefKeys.HasPlayedBefore);

        // Not the hovered object: a key can click this one while the pointer rests on another.
        var scene = levelName == "" ? Owner.Name : levelName;
        if (shouldUseLoadingScreen) GameManager.Instance.levelToLoad = scene;
        Scene.Load(shouldUseLoadingScreen ? SceneNames.Loading : scene);
    }
}

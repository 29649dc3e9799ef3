namespace Dirtline.Gameplay.Game;

/// <summary>Loads the scene that the last one asked for, once the menu music has faded.</summary>
public sealed class levelLoader : Component
{
    public void LoadLevel() =>
        Scene.Load(GameManager.Instance.levelToLoad is { Length: > 0 } target ? target : SceneNames.MainMenu);

    protected override void OnStart() => StartRoutine(nameof(WaitForMenuMusicToStop), WaitForMenuMusicToStop());

    IEnumerable<Wait> WaitForMenuMusicToStop()
    {
        while (GameManager.Instance.menuMusicIsFading) yield return Wait.Frame;
        LoadLevel();
    }
}

public sealed class loadMainMenu : Component
{
    protected override void OnStart() => Scene.Load(SceneNames.MainMenu);
}

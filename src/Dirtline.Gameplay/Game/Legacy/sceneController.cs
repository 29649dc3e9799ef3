namespace Dirtline.Gameplay.Game;

/// <summary>The earlier keeper of the scene to load; <see cref="GameManager"/> has taken its place.</summary>
public sealed class sceneController : Component
{
    public static sceneController Instance =>
        Runtime.Current.Shared<sceneController>() is { IsDestroyed: false } instance
            ? instance
            : Runtime.Current.Share(Runtime.Current.Scene.Create("0. SceneManager").Add<sceneController>());

    public string? levelToLoad { get; set; }
    public string levelName { get; set; } = "";

    public void DoSomeAwesomeStuff() => Log.Info("I'm doing awesome stuff");
}

public sealed class gameInit : Component;

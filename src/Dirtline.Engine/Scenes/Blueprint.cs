namespace Dirtline.Engine.Scenes;

/// <summary>A ready-made object of which copies can be placed while the game runs.</summary>
public sealed class Blueprint(string name, Action<SceneObject> build)
{
    /// <summary>Ends the name of every copy.</summary>
    public const string CopySuffix = "(Clone)";

    public SceneObject Place(Scene scene, SceneObject? parent = null)
    {
        var copyName = name + CopySuffix;
        var copy = parent?.AddChild(copyName) ?? scene.Create(copyName);
        scene.Build(_ => build(copy));
        return copy;
    }
}

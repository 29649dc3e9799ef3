namespace Dirtline.Engine.Scenes;

/// <summary>A ready-made object of which copies can be placed while the game runs.</summary>
public sealed class Blueprint(string name, Action<SceneObject> build)
{
    public SceneObject Place(Scene scene, SceneObject? parent = null)
    {
        var copyName = name + "(Clone)";
        var copy = parent?.AddChild(copyName) ?? scene.Create(copyName);
        scene.Build(_ => build(copy));
        return copy;
    }
}

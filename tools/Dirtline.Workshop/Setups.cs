namespace Dirtline.Workshop;

public static class Setups
{
    /// <summary>The same game, with one scene added or replaced.</summary>
    public static RuntimeSetup WithScene(this RuntimeSetup setup, string name, Action<Scene> recipe) =>
        setup with { Scenes = wanted => wanted == name ? recipe : setup.Scenes(wanted) };
}

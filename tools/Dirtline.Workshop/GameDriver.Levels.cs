using Dirtline.Content.Scenes;
using Dirtline.Content.Track;

namespace Dirtline.Workshop;

public partial class GameDriver
{
    /// <summary>A game at the start of a level that need not be in the content folder, with the given flags in its save.</summary>
    public static GameDriver On(Level level, params string[] flags)
    {
        // A tutorial's cards would stop the ride, so the level takes the name of an ordinary one.
        var name = SceneNames.Level(level.World, 2);
        var game = new GameDriver(GameContent.Setup with
        {
            Scenes = wanted => wanted == name ? scene => LevelScene.Build(scene, level) : GameContent.Setup.Scenes(wanted),
        });
        foreach (var flag in flags) game.Prefs.SetFlag(flag);
        return game.Open(name);
    }
}

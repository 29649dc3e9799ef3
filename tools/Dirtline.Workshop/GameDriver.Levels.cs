using Dirtline.Content.Scenes;
using Dirtline.Content.Track;

namespace Dirtline.Workshop;

// Playing a level.
public partial class GameDriver
{
    public bikeState Ride => Find<bikeState>(ObjectNames.Player);
    public Body Bike => Find<Body>(ObjectNames.Player);
    public UIController Hud => Find<UIController>(ObjectNames.UiRoot);

    /// <summary>
    /// A game at the start of a level that need not be in the content folder, with the given flags in its save.
    /// </summary>
    public static GameDriver On(Level level, params string[] flags) => On(level, GameContent.Setup, flags);

    /// <inheritdoc cref="On(Level, string[])"/>
    public static GameDriver On(Level level, RuntimeSetup setup, params string[] flags)
    {
        // A tutorial's cards would stop the ride, so the level takes the name of an ordinary one.
        var name = SceneNames.Level(level.World, 2);
        return new GameDriver(setup.WithScene(name, scene => LevelScene.Build(scene, level))).WithFlags(flags).Open(name);
    }
}

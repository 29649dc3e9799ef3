using Dirtline.Content.Effects;
using Dirtline.Content.Interface.Hud;
using Dirtline.Content.Player;
using Dirtline.Content.Scenery;
using Dirtline.Content.Sound;
using Dirtline.Content.Track;
using Dirtline.Content.Tutorials;

namespace Dirtline.Content.Scenes;

/// <summary>A level as it is played: its track in its world, the player, and all that watches the ride.</summary>
public static class LevelScene
{
    public static void Build(Scene scene, Level level)
    {
        TrackBuilder.Add(scene, level, Themes.For(level.World).Track);
        WorldScenery.Add(scene, level);
        var player = PlayerBuilder.Add(scene, level.GroundAt(0) + Vector3.Up * PlayerBuilder.RideHeight);
        CameraRig.Add(scene);
        RideEffects.Add(scene, level.World);
        RideSounds.Add(player, scene.Find(Q3RagdollController.BikeRagdollName)!);
        TutorialBuilder.Add(scene, level, HudBuilder.Add(scene));
    }
}

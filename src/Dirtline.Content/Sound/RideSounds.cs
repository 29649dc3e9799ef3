/*
 * Equips a level with sound in one call: the player gets a controller whose sources sit on the
 * same object, the ragdoll's parts get hit controllers, and the music goes into the player's
 * scene.
 */
namespace Dirtline.Content.Sound;

/// <summary>The sound of a level: the ride's noises, the knocks of the tumbling bike, and the music.</summary>
public static class RideSounds
{
    const float WhooshVolume = 0.08f;

    public static void Add(SceneObject player, SceneObject bikeRagdoll)
    {
        AddController(player);
        // Distinct keeps an object that owns several colliders from getting several controllers;
        // inactive parts count too.
        foreach (var part in bikeRagdoll.FindAll<Collider>(includeInactive: true).Select(collider => collider.Owner).Distinct())
            part.Add<BikeHitAudioController>();
        SoundSources.AddLevelMusic(player.Runtime.Scene);
    }

    static void AddController(SceneObject player) => player.Add(new AudioController
    {
        crashSound = player.AddSound(SoundPaths.Crash),
        wheelNoise = player.AddSound(SoundPaths.Tyres, volume: 0, loops: true),
        grindSound = player.AddSound(SoundPaths.Grind, loops: true),
        freewheelNoise = player.AddSound(SoundPaths.Freewheel, volume: 0, loops: true),
        endOfLevelSound = player.AddSound(SoundPaths.Finish),
        bikeHitNoise = player.AddSound(SoundPaths.Knock),
        trickWhoosh = player.AddSound(SoundPaths.Whoosh, WhooshVolume),
    });
}

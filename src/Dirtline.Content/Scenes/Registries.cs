/*
 * Creates the game's long-lived manager objects and hands them their data: the level catalogue,
 * bike vertices and default colour, the achievements read for trick runs, and the leaderboard and
 * achievement ids. Music is delegated to SoundSources. Add looks for no existing objects, so a
 * second call would create them again.
 */
using Dirtline.Content.Challenges;

namespace Dirtline.Content.Scenes;

/// <summary>The objects that live for the whole run of the game.</summary>
public static class Registries
{
    public static void Add(Scene scene)
    {
        scene.Create("GameManager").Add(new GameManager
        {
            levelChallenges = LevelCatalogue.All,
            bikeVerts = Rig.BikeModel.SortVertices(),
            defaultBikeColor = Rig.Colourways.Default,
            oppoSpinUnlocked = false,
            t2t3tricksUnlocked = false,
        });
        scene.Create("AchievementManager").Add(new AchievementManager { trickRunAchievements = TrickRunAchievements.Read() });
        Sound.SoundSources.AddMusicManager(scene);
        scene.Create("Games Service Client").Add(new GamesClient
        {
            Leaderboards = GPGSHelper.Leaderboards.Values,
            Achievements = GPGSHelper.Achievements.Values,
            Screens = new Interface.Games.GamesScreens(),
        });
    }
}

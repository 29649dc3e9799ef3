namespace Dirtline.Content.Scenes;

/// <summary>The objects that live for the whole run of the game.</summary>
public static class Registries
{
    public static void Add(Scene scene)
    {
        scene.Create("GameManager").Add(new GameManager
        {
            levelChallenges =
            [
                .. from world in Enumerable.Range(1, GameManager.Worlds)
                   from level in Enumerable.Range(1, GameManager.LevelsPerWorld)
                   select new LevelChallenge { levelWorld = world, levelNumber = level, levelFileName = SceneNames.Level(world, level) },
            ],
            bikeVerts = Rig.BikeModel.SortVertices(),
            defaultBikeColor = Rig.Colourways.Default,
            oppoSpinUnlocked = false,
            t2t3tricksUnlocked = false,
        });
        scene.Create("AchievementManager").Add(new AchievementManager());
        Sound.SoundSources.AddMusicManager(scene);
    }
}

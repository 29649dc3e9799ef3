using System.Collections.Concurrent;
using Dirtline.Content.Challenges;
using Dirtline.Content.Scenes;
using Dirtline.Content.Track;
using Dirtline.Workshop.Proving;
using Dirtline.Workshop.Riding;

namespace Dirtline.Tests;

/// <summary>
/// A small fitted level with challenges of the test's own, standing in for "1_2", and a rider who knows every control.
/// </summary>
public sealed class Trial : IDisposable
{
    /// <summary>Over three seconds of air.</summary>
    public const string BigAir = "rollin drop=16; flat length=8; double lip=55 radius=14 rise=-4; runout";

    public const string SmallJumps = "rollin drop=6; flat length=8; table lip=36; flat length=8; table lip=36; runout";

    const string Scene = "1_2";

    static readonly ConcurrentDictionary<string, Level> FittedLevels = [];

    /// <param name="track">The features, with semicolons between them.</param>
    /// <param name="challenges">Lines of a level's challenges, likewise.</param>
    public Trial(string track, string challenges = "finish", params string[] flags)
        : this(GameContent.Setup, track, challenges, flags)
    {
    }

    /// <param name="setup">The game's, with a data folder of the test's own, say.</param>
    public Trial(RuntimeSetup setup, string track, string challenges = "finish", params string[] flags)
    {
        Level = FittedLevels.GetOrAdd(track, TestLevels.Fitted);
        var rules = new DataFile("trial", ["[challenges]", .. challenges.Split("; ")]);
        var entry = ChallengeRules.Read(rules, LevelCatalogue.Named(Scene)!);
        Game = new TestGame(setup.WithScene(Scene, scene =>
        {
            GameManager.Instance.currentLevelChallenges = entry;
            LevelScene.Build(scene, Level);
        }));
        Game.Prefs.SetFlags(flags.Concat(PrefKeys.Slots.Select(PrefKeys.Tutorial)));
        View = new RideView(Game.Open(Scene).Scene, Level);
    }

    public TestGame Game { get; }
    public Level Level { get; }
    public RideView View { get; }
    public bikeState Ride => View.Ride;

    /// <param name="plan">A plan's lines, with semicolons between them.</param>
    public Run Run(string plan = "") => Dirtline.Workshop.Proving.Run.Of(Game, Level, Plan.Of(plan.Split("; ")));

    public TestRider Rider(string plan = "") => new(Game, Level, Plan.Of(plan.Split("; ")));

    /// <summary>Rides up to the first take-off and lets go of every key.</summary>
    public Trial TakeOff()
    {
        using var rider = Rider();
        Game.Until(() => rider.Feature is not null);
        return this;
    }

    public bool Saved(string suffix) => Game.Prefs.IsSet($"lvl_{Scene}_{suffix}");

    public void Dispose() => Game.Dispose();
}

/*
 * Builds the table of unlocks and stores those forced on by switches. Each row ties a Prefs key to
 * the number of completed challenges it needs; challengeController.ChallengeUnlock takes the first
 * row whose number is reached and whose key isn't set, then sets that key. The stored key is
 * therefore the only record that an unlock was given, and a key set here is passed over there
 * without a notice.
 */
namespace Dirtline.Gameplay.Game;

public sealed partial class GameManager
{
    // More than the game holds: the tutorials' rows are awarded by finishing them, never by count.
    const int OutOfReach = 9999;

    public IReadOnlyList<GameUnlock> gameUnlocks { get; private set; } = [];

    // Debug switches. Each stores its unlock when the registry is created; none is on in the shipped game.
    public bool advancedGrindsUnlocked { get; init; }
    public bool boostRacerUnlocked { get; init; }
    /// <summary>
    /// On by default, as is the next switch, so creating the registry stores both unlocks unless
    /// the initialiser turns them off.
    /// </summary>
    public bool oppoSpinUnlocked { get; init; } = true;
    public bool t2t3tricksUnlocked { get; init; } = true;
    public bool bigHeadModeUnlocked { get; init; }
    public bool glitchModeUnlocked { get; init; }
    public bool world2Unlocked { get; init; }
    public bool world3Unlocked { get; init; }
    public bool world4Unlocked { get; init; }
    public bool world5Unlocked { get; init; }
    public bool world6Unlocked { get; init; }
    public bool megaBoostEnabled { get; init; }
    public bool megaSpinEnabled { get; init; }
    public bool megaFlipEnabled { get; init; }

    /// <summary>How many more challenges the unlock needs; negative once it is overdue, 0 for an unknown name.</summary>
    public int NumOfChallengesTilUnlock(string unlockName) =>
        gameUnlocks.FirstOrDefault(row => row.unlockName == unlockName) is { } unlock
            ? unlock.challengesRequired - CalculateNoCompletedChallenges()
            : 0;

    /// <summary>
    /// Keep the counted rows in ascending order: awards go to the first row due, and the distance
    /// to the next unlock is the following row's number minus this one's, such as 100 - 40 = 60
    /// after world 2. The highest count, 720, equals 6 worlds of 10 levels with 12 challenges each.
    /// Tutorial rows come last and are found by key instead.
    /// </summary>
    public void CreateUnlockChallenges() => gameUnlocks =
    [
        Unlock(PrefKeys.World(2), 40, "W2"),
        Unlock(PrefKeys.World(3), 100, "W3"),
        Unlock(PrefKeys.BikeCustomisation, 150, "customisation"),
        Unlock(PrefKeys.World(4), 200, "W4"),
        Unlock(PrefKeys.SlowMoUnlocked, 275, "slowmo"),
        Unlock(PrefKeys.World(5), 350, "W5"),
        Unlock(PrefKeys.BigHeadUnlocked, 390, "bigheadmode"),
        Unlock(PrefKeys.World(6), 450, "W6"),
        Unlock(PrefKeys.OneEightiesUnlocked, 550, "180"),
        Unlock(PrefKeys.MegaSpinUnlocked, 600, "megaspin"),
        Unlock(PrefKeys.MegaFlipUnlocked, 650, "megaflip"),
        Unlock(PrefKeys.MegaBoostUnlocked, 700, "megaboost"),
        Unlock(PrefKeys.SpecialCharacterUnlocked, 720, "character"),
        .. Enumerable.Range(1, SceneNames.TutorialWorlds)
            .Select(world => Unlock(PrefKeys.Tutorial(world), OutOfReach, $"tutorial{world}")),
    ];

    public void SetDebugUnlocks()
    {
        (bool IsOn, string Key)[] switches =
        [
            (boostRacerUnlocked, PrefKeys.BoostRacerUnlocked),
            (oppoSpinUnlocked, PrefKeys.OppoSpinUnlocked),
            (t2t3tricksUnlocked, PrefKeys.TrickSetsUnlocked),
            (advancedGrindsUnlocked, PrefKeys.AdvancedGrindsUnlocked),
            (megaBoostEnabled, PrefKeys.MegaBoostUnlocked),
            (megaFlipEnabled, PrefKeys.MegaFlipUnlocked),
            (megaSpinEnabled, PrefKeys.MegaSpinUnlocked),
            (bigHeadModeUnlocked, PrefKeys.BigHeadUnlocked),
            (glitchModeUnlocked, PrefKeys.GlitchModeUnlocked),
            (world2Unlocked, PrefKeys.World(2)),
            (world3Unlocked, PrefKeys.World(3)),
            (world4Unlocked, PrefKeys.World(4)),
            (world5Unlocked, PrefKeys.World(5)),
            (world6Unlocked, PrefKeys.World(6)),
        ];
        // Switches only ever add: turning one off later leaves an unlock that was already stored.
        foreach (var (isOn, key) in switches)
            if (isOn) Prefs.SetFlag(key);
    }

    /// <summary>For trying out the last unlock.</summary>
    public void CompleteAllChallengesButOne()
    {
        Log.Info("ALL CHALLENGES BUT ONE UNLOCKED");
        var leftOut = PrefKeys.LevelScore(PrefKeys.LevelId(1, 1), 1);
        // The left-out key is written as false, not skipped, so a completion stored for it earlier
        // is cleared too.
        foreach (var key in challengeDictionary.Keys.SelectMany(PrefKeys.Completions)) Prefs.SetFlag(key, key != leftOut);
        // World 1 has no key in the unlock table, so this starts at 2. With these keys stored,
        // ChallengeUnlock passes over the world rows.
        for (var world = 2; world <= Worlds; world++) Prefs.SetFlag(PrefKeys.World(world));
        Prefs.SetFlag(PrefKeys.BoostRacerUnlocked);
        Prefs.SetFlag(PrefKeys.OppoSpinUnlocked);
    }

    /// <summary>
    /// The key is what gets stored, while the term only picks the texts: "W2" gives
    /// Unlocks/unlock_W2_header and Unlocks/unlock_W2_details.
    /// </summary>
    static GameUnlock Unlock(string key, int challenges, string term) =>
        new(key, challenges, $"Unlocks/unlock_{term}_header", $"Unlocks/unlock_{term}_details");
}

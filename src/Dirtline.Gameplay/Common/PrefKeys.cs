/*
 * Builds the text of the keys under which progress, options and counters are stored. Fixed keys
 * are constants; keys for a world, level, tier or slot are put together by methods, so that
 * writers and readers agree on them. A changed text makes the values already saved under the old
 * one unreachable. The extension members at the end answer questions that need several keys at
 * once.
 */
namespace Dirtline.Gameplay.Common;

/// <summary>The save format: every key of the preference store.</summary>
public static class PrefKeys
{
    // Unlocks.
    public const string BikeCustomisation = "bikecustomisation";
    public const string SlowMoUnlocked = "slowMoUnlocked";
    public const string BigHeadUnlocked = "bigHeadModeUnlocked";
    public const string OneEightiesUnlocked = "_180sUnlocked";
    public const string MegaSpinUnlocked = "megaSpinUnlocked";
    public const string MegaFlipUnlocked = "megaFlipUnlocked";
    public const string MegaBoostUnlocked = "megaBoostUnlocked";
    public const string SpecialCharacterUnlocked = "specialCharacterUnlocked";

    // Marks of the registry's debug switches.
    public const string BoostRacerUnlocked = "boostRacerUnlock";
    public const string OppoSpinUnlocked = "oppoSpinUnlocked";
    public const string TrickSetsUnlocked = "t2t3TricksUnlocked";
    public const string AdvancedGrindsUnlocked = "advancedGrindsUnlocked";
    public const string GlitchModeUnlocked = "glitchModeUnlocked";

    // Options.
    public const string OneEightiesEnabled = "_180sEnabled";
    public const string BigHeadEnabled = "bigHeadModeEnabled";
    /// <summary>
    /// The capital S differs from slowMoUnlocked. It is part of the stored key, so evening out the
    /// case would lose the player's setting.
    /// </summary>
    public const string SlowMoEnabled = "SlowMoEnabled";
    public const string MegaSpinEnabled = "megaSpinEnabled";
    public const string MegaFlipEnabled = "megaFlipEnabled";
    public const string MegaBoostEnabled = "megaBoostEnabled";
    public const string RecordReplays = "shouldRecordReplays";
    public const string GlitchModeEnabled = "glitchModeEnabled";
    public const string AdvancedGrindsEnabled = "advancedGrindsEnabled";

    // Settings and choices.
    public const string SoundOption = "SFX_settings";
    public const string Language = "currentLanguage";
    public const string CharacterNumber = "characterNumber";
    public const string BikeColors = "bikeColors";
    public const string PedalsAreGold = "pedalsAreGold";
    public const string FirstLoad = "First_load";
    public const string HasPlayedBefore = "hasPlayedBefore";
    public const string GamesServiceLogin = "GPGSLogin";

    // Counters.
    public const string RunsCompleted = "numRunsCompleted";
    public const string GoldRunsCompleted = "numGoldRunsCompleted";
    public const string Slams = "numOfSlams";
    public const string Spins = "numOfSpins";
    public const string Barspins = "numBarspinsCompleted";
    public const string Tables = "numTablesCompleted";

    /// <summary>
    /// Holds the Enabled keys, not the Unlocked ones: an option that is unlocked but switched off
    /// does not count for AnyMegaOptionIsOn.
    /// </summary>
    public static IReadOnlyList<string> MegaOptions { get; } = [MegaSpinEnabled, MegaFlipEnabled, MegaBoostEnabled];

    /// <summary>The numbers of a level's four tiers, and of its four skill challenges.</summary>
    public static IReadOnlyList<int> Slots { get; } = [1, 2, 3, 4];

    public static string World(int world) => $"unlockWorld{world}";
    /// <summary>
    /// Close to the key of Practice, but distinct: world 2 gives "tutorial_2" here, while practice
    /// scene 2 gives "Tutorial 2".
    /// </summary>
    public static string Tutorial(int world) => $"tutorial_{world}";

    /// <summary>Set at the finish of a practice scene. It is also the name of the scene's button.</summary>
    public static string Practice(int number) => $"Tutorial {number}";

    /// <summary>
    /// SceneOf cuts off as many characters as "lvl_" has without checking them, so the prefix has
    /// to change in both methods together.
    /// </summary>
    public static string LevelId(int world, int level) => $"lvl_{world}_{level}";

    /// <summary>The scene that a level id stands for: "1_2" for "lvl_1_2".</summary>
    public static string SceneOf(string levelId) => levelId["lvl_".Length..];

    /// <summary>
    /// A null id is interpolated as nothing, so the key becomes "_highScore" and no exception is
    /// thrown. The three methods below treat null the same way.
    /// </summary>
    public static string HighScore(string? levelId) => $"{levelId}_highScore";
    public static string TrickScore(string? levelId, int tier) => $"{levelId}_trickScore{tier}";
    public static string LevelScore(string? levelId, int tier) => $"{levelId}_levelScore{tier}";
    public static string SkillChallenge(string? levelId, int slot) => $"{levelId}_skillChallenge{slot}";

    /// <summary>A level's twelve completion keys: trick tiers, level tiers, skill challenges.</summary>
    public static IEnumerable<string> Completions(string? levelId) =>
    [
        .. Slots.Select(tier => TrickScore(levelId, tier)),
        .. Slots.Select(tier => LevelScore(levelId, tier)),
        .. Slots.Select(slot => SkillChallenge(levelId, slot)),
    ];

    extension(Preferences prefs)
    {
        public bool AnyMegaOptionIsOn => MegaOptions.Any(prefs.IsSet);

        // Tries worlds 2 up to GameManager.Worlds and takes the last whose key is set. Gaps don't
        // matter: with only worlds 2 and 4 set the result is 4. World 1 has no key to check and is
        // the answer when none is set.
        public int HighestUnlockedWorld =>
            Enumerable.Range(2, GameManager.Worlds - 1).LastOrDefault(world => prefs.IsSet(World(world)), 1);
    }
}

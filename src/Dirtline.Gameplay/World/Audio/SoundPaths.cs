/*
 * Names the clips by their resource paths. Worlds pairs a music track with an ambience and is
 * indexed by world number minus one, so world 4 uses index 3. The music players check a world
 * against GameManager.Worlds before indexing, so that count must not exceed the six pairs here.
 * Reveal builds its path from the tier without a range check, giving for example Sounds/Reveal 3.
 */
namespace Dirtline.Gameplay.World;

/// <summary>Where the clips are among the run-time resources.</summary>
public static class SoundPaths
{
    /// <summary>
    /// Shares the interface's own path, so a change there applies here too.
    /// </summary>
    public const string Click = UiSystem.ClickSoundPath;
    public const string Cheer = "Sounds/Cheer";
    public const string Shutter = "Sounds/Shutter";
    public const string Cowbell = "Sounds/Cowbell";
    public const string Crash = "Sounds/Crash";
    public const string Knock = "Sounds/Knock";
    public const string Tyres = "Sounds/Tyres";
    public const string Grind = "Sounds/Grind";
    public const string Freewheel = "Sounds/Freewheel";
    public const string Whoosh = "Sounds/Whoosh";
    public const string Finish = "Sounds/Finish";

    public const string MenuMusic = "Final Music/Keeping It To Yourself - Instrumental";

    /// <summary>World 1 comes first.</summary>
    public static IReadOnlyList<(string Music, string Ambience)> Worlds { get; } =
    [
        ("Final Music/Lady Crave - Instrumental", "Ambience/1. Foothills"),
        ("Final Music/Mainstreaming - Instrumental", "Ambience/2. Woods"),
        ("Final Music/Maybe - Instrumental", "Ambience/3. Yosemite"),
        ("Final Music/Sadmagic - Instrumental", "Ambience/4. Desert"),
        ("Final Music/vybing - Instrumental", "Ambience/5. Wetlands"),
        ("Final Music/Between Waves - Instrumental", "Ambience/6. Trailerpark"),
    ];

    /// <summary>The chime of a revealed tier, from 1 to 4; each is higher than the one before.</summary>
    public static string Reveal(int tier) => $"Sounds/Reveal {tier}";
}

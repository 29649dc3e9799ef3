/*
 * Plays the game from the splash screen to the end of the first level on top of deliberately
 * broken save files. The tests write the preferences and the games client's file into a temporary
 * folder first, because PlayFromTheSplash then starts a game that reads from it. One test damages
 * the files as a whole, the other keeps the JSON valid and puts one odd value under every listed
 * key.
 */
using Dirtline.Tests.Gameplay.Hud;
using Dirtline.Workshop.Proving;

namespace Dirtline.Tests.Gameplay.Game;

/// <summary>Whatever the data folder holds, the player gets from the splash through every menu to the end of a level.</summary>
public sealed class DamagedSaveTests : IDisposable
{
    // The right tag and length, and not a number in it.
    static readonly string ColoursThatAreNoNumbers =
        Convert.ToBase64String([7, .. Enumerable.Repeat(byte.MaxValue, 4 * sizeof(float) * BikeColorway.Parts.Count)]);

    /// <summary>
    /// xUnit creates a new instance of the class for each case, so each has its own folder, removed
    /// by Dispose after the game has closed.
    /// </summary>
    readonly TempFolder data = new();

    /// <summary>
    /// These are pieces of raw JSON, put into the file as they stand, so strings carry their own
    /// quotes. They include both ends of the int range, a number too large for an int, a fraction,
    /// null, and a string with a format placeholder and a null character.
    /// </summary>
    public static TheoryData<string> HostileValues =>
    [
        "1", "2", "-1", "2147483647", "-2147483648", "99999999999", "0.5",
        "null", "\"\"", "\"{0} \\u0000\"", $"\"{ColoursThatAreNoNumbers}\"",
    ];

    /// <summary>
    /// Reflection collects the public constants of PrefKeys, so a new one is covered without a
    /// change here, as long as it is a string, or the cast throws. Keys built from world and level
    /// numbers come from methods and have to be listed separately.
    /// </summary>
    static IEnumerable<string> AllKeys =>
    [
        .. typeof(PrefKeys).GetFields().Where(key => key.IsLiteral).Select(key => (string)key.GetRawConstantValue()!),
        .. Enumerable.Range(1, GameManager.Worlds)
            .SelectMany(n => new[] { PrefKeys.World(n), PrefKeys.Tutorial(n), PrefKeys.Practice(n) }),
        .. from world in Enumerable.Range(1, GameManager.Worlds)
           from level in Enumerable.Range(1, GameManager.LevelsPerWorld)
           let id = PrefKeys.LevelId(world, level)
           from key in PrefKeys.Completions(id).Append(PrefKeys.HighScore(id))
           select key,
        "Sound",
    ];

    public void Dispose() => data.Dispose();

    [Theory]
    [InlineData("")]
    [InlineData("{\"isSignedIn\": true, \"tutorial_1\": 1, \"sco")]
    [InlineData("null")]
    [InlineData("{\"scores\": {\"board\": 7}, \"progress\": null}")]
    public void With_both_files_and_their_copies_damaged(string text)
    {
        foreach (var name in (string[])[Preferences.FileName, GamesClient.FileName])
        {
            File.WriteAllText(data.PathOf(name), text);
            // The copy is damaged too, or the game could recover from it and the broken text would
            // not be put to the test.
            File.WriteAllText(data.PathOf($"{name}.bak"), text);
        }
        PlayFromTheSplash();
    }

    [Theory]
    [MemberData(nameof(HostileValues))]
    public void With_one_value_under_every_key(string value)
    {
        static string Map(IEnumerable<string> keys, string value) =>
            $"{{{string.Join(',', keys.Select(key => $"\"{key}\": {value}"))}}}";

        // A leaderboard holds a list of scores, so the value is repeated 30 times in an array,
        // while an achievement takes the bare value.
        var scores = Map(GPGSHelper.Leaderboards.Values, $"[{string.Join(',', Enumerable.Repeat(value, 30))}]");
        File.WriteAllText(data.PathOf(Preferences.FileName), Map(AllKeys, value));
        // With two dollar signs only doubled braces are filled in, so the single ones stay as
        // JSON. The sign-in flag is kept valid so that the scores and progress are used by a
        // signed-in player.
        File.WriteAllText(data.PathOf(GamesClient.FileName),
            $$"""{"isSignedIn": true, "scores": {{scores}}, "progress": {{Map(GPGSHelper.Achievements.Values, value)}}}""");
        PlayFromTheSplash();
    }

    /// <summary>
    /// Nothing is asserted here, so a failure can show only as an exception from one of the steps.
    /// A new step should therefore be one that throws when its button or scene is not there.
    /// </summary>
    void PlayFromTheSplash()
    {
        using var game = new TestGame(GameContent.Setup with { DataFolder = data.Root });
        game.Open(SceneNames.Splash).Until(() => game.Scene.Name == SceneNames.MainMenu).Seconds(1);
        foreach (var screen in (string[])["Rider Button", "Bike Button", "Settings Button"])
            game.Press(screen).Press("Menu Button");
        // Some of the damaged files leave the player signed out, and the achievements and
        // leaderboards below are visited signed in.
        if (!GamesClient.Instance.IsSignedIn) game.Press("GPGS Login");
        game.Press("GPGS Achievements").Press("Close Button");
        game.Press("GPGS Leaderboards").Press("Leaderboard 1_1").Seconds(0.5f).Tap(Key.Escape).Seconds(0.5f).Tap(Key.Escape);

        game.Press("Play Button").Press("World 1").Press("Play Button").Until(() => game.Scene.Name == "1_1").Seconds(1);
        new Pupil(game).TakeLessons();
        game.Hold(Key.Space).Until(() => game.Ride.hasFinishedLevel).Release(Key.Space);
        game.SeeEndPanel().Seconds(3);
    }
}

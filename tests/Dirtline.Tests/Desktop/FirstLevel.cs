using System.Text.Json.Nodes;

namespace Dirtline.Tests.Desktop;

/// <summary>
/// Leads the real program into the first level and through it. Each step waits for what the program reports and counts the
/// game's own frames, so a slow machine only takes longer.
/// </summary>
static class FirstLevel
{
    // Once its lessons are behind the player, a held pump finishes this level.
    public const string Scene = "1_1";
    public const int SettleFrames = 2 * Clock.FramesPerSecond;

    public static readonly string Id = PrefKeys.LevelId(1, 1);
    public static readonly string[] Lessons =
    [
        PrefKeys.Tutorial(1), .. PrefKeys.Slots.Select(slot => PrefKeys.SkillChallenge(Id, slot)),
    ];

    /// <summary>Holds the pump on the display's keyboard for as long as the player watches.</summary>
    public static void Pump(Action watching)
    {
        Xdotool.Run("keydown space");
        try
        {
            watching();
        }
        finally
        {
            Xdotool.Run("keyup space");
        }
    }

    /// <summary>Watches the finish come, and then the end panel slide into place.</summary>
    public static void SeeTheFinish(this ChildProcess game) => game.Settle(nameof(bikeState.hasFinishedLevel), 2 * SettleFrames);

    public static void SettleIn(this ChildProcess game, string scene) => game.Settle($"\"scene\":\"{scene}\"", SettleFrames);

    /// <summary>Waits until a scene or a flag is reported, and then until its panels have slid into place.</summary>
    static void Settle(this ChildProcess game, string words, int frames)
    {
        var since = Frame(game.ReadUntil(line => line.Contains(words)));
        game.ReadUntil(line => Frame(line) > since + frames);
    }

    static int Frame(string line) => (int)JsonNode.Parse(line)!["frame"]!;
}

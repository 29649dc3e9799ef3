/*
 * Keeps a tally of what a game has been through. It hooks Look to the game's AfterFrame, so frames
 * count whoever presses the keys: a new scene load refreshes InLevel, and changes in the ride's
 * state raise the counts. Clicks is filled by the monkey instead, which reads it back to favour
 * fresh controls and reads InLevel to pick its moves.
 */
using Dirtline.Content.Track;

namespace Dirtline.Workshop.Checks;

/// <summary>Where a game has been, and what has happened there. Surviving means little unless the monkey got around.</summary>
public sealed class Reach
{
    static readonly string[] Switches =
        [PrefKeys.SlowMoEnabled, PrefKeys.BigHeadEnabled, PrefKeys.OneEightiesEnabled, .. PrefKeys.MegaOptions];

    readonly GameDriver game;
    /// <summary>
    /// The load count and not the name, so that loading the same scene again is noticed.
    /// </summary>
    int sceneLoad;
    bool wasRiding, hadCrashed, hadFinished;

    public Reach(GameDriver game)
    {
        this.game = game;
        game.AfterFrame += Look;
    }

    public SortedSet<string> Scenes { get; } = [];
    public SortedSet<string> LevelsFinished { get; } = [];
    public SortedSet<string> Cards { get; } = [];

    /// <summary>The options that were on at the start of some run.</summary>
    public SortedSet<string> Options { get; } = [];

    /// <summary>How often each control was clicked.</summary>
    public SortedDictionary<string, int> Clicks { get; } = [];

    public int Crashes { get; private set; }
    public int Finishes { get; private set; }

    /// <summary>The ride and its interface, while a level is open.</summary>
    public (bikeState Ride, UIController Hud)? InLevel { get; private set; }

    public override string ToString() => $"""
        {Scenes.Count} scenes: {string.Join(", ", Scenes)}
        {Crashes} crashes, and {Finishes} finishes in: {string.Join(", ", LevelsFinished)}
        {Cards.Count} tutorial cards; options ridden with: {string.Join(", ", Options)}
        {Clicks.Count} controls: {string.Join(", ", Clicks.Keys)}
        """;

    void Look()
    {
        if (game.Scene.LoadCount != sceneLoad) Enter(game.Scene);
        if (InLevel is not var (ride, hud)) return;

        // Options are noted only when the ride turns active, so one switched on later is not added
        // before the next start.
        if (Rises(ref wasRiding, ride.isActive)) Options.UnionWith(Switches.Where(game.Prefs.IsSet));
        if (Rises(ref hadCrashed, ride.hasCrashed)) Crashes++;
        if (Rises(ref hadFinished, ride.hasFinishedLevel))
        {
            Finishes++;
            LevelsFinished.Add(game.Scene.Name);
        }
        if (hud.tutorialVisible)
            Cards.UnionWith(hud.tutPanelController.Cards.Where(card => card.IsActive).Select(card => card.Name));
    }

    void Enter(Scene scene)
    {
        sceneLoad = scene.LoadCount;
        Scenes.Add(scene.Name);
        // Fetched anew at each load, and null outside levels, where Look then stops early.
        InLevel = Level.Exists(scene.Name) ? (game.Ride, game.Hud) : null;
    }

    /// <summary>
    /// Stores the new state every time, so one that lasts counts once: false, true, true, false,
    /// true rises twice.
    /// </summary>
    static bool Rises(ref bool before, bool now)
    {
        var rises = now && !before;
        before = now;
        return rises;
    }
}

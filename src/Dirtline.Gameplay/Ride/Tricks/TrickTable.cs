/*
 * Builds the list of Trick records once, when the class is initialised, and turns trick ids and
 * turn counts into names. The rows of All go through three helpers: Detected for moves without
 * clips, Held for a trick with its own clips, and Looped, which spreads one row into a record for
 * each turn. Looped takes the ids of its later records from LoopedVariant, the lookup that callers
 * use too, so a turn count leads to the same id that the list holds. NameTerm and RepeatTerm work
 * from their argument alone and do not read the list.
 */
using static Dirtline.Gameplay.Common.TrickID;
using static Dirtline.Gameplay.Common.TrickSoundType;

namespace Dirtline.Gameplay.Ride;

/// <summary>Every trick that the rider knows, with its score and its timing.</summary>
public static class TrickTable
{
    /// <summary>
    /// Higher turn counts are treated as this one. LoopedVariant cuts 7 turns to 5, and 5 - 2 gives
    /// index 3, Insane; 2 turns give index 0, Double. It has to stay one more than the number of
    /// words below, because the first turn has no word.
    /// </summary>
    const int MostLoopsNamed = 5;

    /// <summary>
    /// Has to stay above All: static initialisers run from top to bottom, and Looped reads these
    /// words while All is being built. Each word is used twice, in the shown name, as in "Double
    /// Barspin", and as the start of a TrickID, where "Double" + barspin is parsed without regard
    /// to case. A changed word that matches no TrickID therefore turns that variant into none. Four
    /// words cover five scores in a Looped row; a sixth score would index past the end and the
    /// class would fail to initialise.
    /// </summary>
    static readonly string[] LoopWords = ["Double", "Triple", "Quad", "Insane"];

    /// <summary>
    /// A Looped row adds as many records as it has scores. Barspin gives five: Barspin at 2000,
    /// Double Barspin at 1500, Triple at 1000, Quad at 700 and Insane at 500. The spins stand here
    /// with a score of 0. A new looped trick needs a TrickID for each of its worded variants, or
    /// those records get the id none.
    /// </summary>
    public static IReadOnlyList<Trick> All { get; } =
    [
        Detected(oppothreesixty, "oppo 360", 0),
        Detected(threesixty, "360", 0),
        Detected(oppooneeighty, "oppo 180", 0),
        Detected(oneeighty, "180", 0),
        Detected(backflip, "Backflip", 2500),
        Detected(frontflip, "Frontflip", 4000),
        Detected(icepick, "Icepick", 3000, TrickType.Grind),
        Detected(toothpick, "Toothpick", 3000, TrickType.Grind),
        Detected(pegger, "50-50", 2000, TrickType.Grind),
        Detected(feeble, "Feeble", 3500, TrickType.Grind),
        Detected(smith, "Smith", 4000, TrickType.Grind),
        Detected(manual, "Manual", 1500, TrickType.Manual),
        Detected(nosemanual, "Nose Manual", 1500, TrickType.Manual),

        // Id, name, clips, score, speeds of the start, end and middle clips, crash window, difficulty, whoosh.
        Held(turndown, "Turndown", "turndown", 2100, (1.3f, 1.5f, 1), 0.8f, 1, slow),
        Held(motowhip, "Kickout", "kickout", 2400, (0.9f, 0.8f, 0.2f), 0.8f, 2, slow),
        Held(nacnac, "Nac-nac", "nacnac", 2600, (1.2f, 1.5f, 0.2f), 0.8f, 3, slow),
        Held(onefootcan, "Can-can", "cancan", 1900, (1.5f, 1.5f, 0.3f), 0.7f, 1, slow),
        Held(nofootcan, "No foot can-can", "nofootcan", 2300, (1.5f, 1.5f, 0.2f), 0.8f, 2, medium),
        Held(pendulum, "Pendulum", "pendulum", 2600, (1.3f, 0.7f, 0), 0.8f, 3, fast),
        Held(table, "Table", "table", 2000, (1.3f, 1.6f, 0.3f), 0.8f, 1, slow),
        Held(onehandtable, "One hand table", "onehandtable", 2500, (1.3f, 1.4f, 0.4f), 0.8f, 2, medium),
        Held(darkside, "Darkside", "euro", 2600, (1.1f, 1.1f, 0.4f), 0.8f, 3, slow),
        Held(supermanseat, "Superman", "supermanseat", 2200, (2, 1.1f, 0.15f), 0.8f, 2, medium),
        Held(cliffhanger, "Cliffhanger", "cliffhanger", 2400, (1, 0.9f, 0.3f), 0.8f, 2, slow),
        Held(deadhanger, "Deathhanger", "deadhanger", 2600, (1.3f, 0.9f, 0.5f), 0.9f, 3, fast),
        Held(toboggan, "Toboggan", "toboggan", 1800, (1.6f, 1.5f, 0.1f), 0.8f, 2, fast),
        Held(xup, "X-up", "xup", 2300, (1.3f, 0.85f, 0.2f), 0.8f, 2, fast),
        Held(cannonball, "Cannonball", "cannonball", 2600, (1.6f, 1.3f, 0.35f), 0.8f, 3, medium),
        Held(oldschool, "Old School", "oldschool", 1900, (1.6f, 1.6f, 0.2f), 0.8f, 1, slow),
        Held(suicide, "Suicide", "suicide", 2400, (1.9f, 1.9f, 0.2f), 0.8f, 2, slow),
        Held(nothing, "Nothing", "nothing", 2000, (1.2f, 1.1f, 0), 0.8f, 3, medium),
        Held(indian, "Indian", "indian", 2400, (1.5f, 1.2f, 0.4f), 0.9f, 3, medium),
        Held(nohand1foot, "No hander 1 footer", "onefootnohand", 2200, (1.6f, 1.6f, 0.5f), 0.8f, 3, medium),
        Held(tiregrab, "Tiregrab", "tiregrab", 2400, (1.8f, 1, 0.3f), 0.8f, 3, fast),
        Held(supercannon, "Supercannon", "supercannon", 2400, (1.1f, 1.1f, 0), 0.8f, 3, slow),

        // The scores are those of the first turn and of each further one.
        .. Looped(barspin, "Barspin", [2000, 1500, 1000, 700, 500], (1.1f, 1.1f, 1.1f), 0.3f, 1, fast),
        .. Looped(tailwhip, "Tailwhip", [2100, 1600, 1100, 800, 600], (0.9f, 0.7f, 0.7f), 0.75f, 1, fast),
        .. Looped(decade, "Decade", [2400, 1800, 1500, 1400, 1000], (0.9f, 0.9f, 0.8f), 0.85f, 2, medium),
        .. Looped(bikeflip, "Bikeflip", [2600, 2200, 1800, 1600, 1400], (0.8f, 0.8f, 0.7f), 0.8f, 2, slow),
        .. Looped(superwhip, "Superwhip", [2800, 1800, 1800, 800, 600], (0.85f, 0.75f, 0.85f), 0.8f, 3, slow),
        .. Looped(specialflip, "Specialflip", [2800, 2300, 1800, 1800, 1500], (1, 0.9f, 0.8f), 0.8f, 3, slow),
        .. Looped(bodyvarial, "Body Varial", [2800, 2300, 1800, 1800, 1500], (1.4f, 0.75f, 1.2f), 0.8f, 3, slow),
        .. Looped(bikevarial, "Bike Varial", [2800, 2300, 1800, 1800, 1500], (1.2f, 0.75f, 1), 0.8f, 3, slow),
    ];

    /// <summary>The term of a trick's name; none for the two 180s, whose names are never shown.</summary>
    public static string? NameTerm(TrickID id) => id switch
    {
        oneeighty or oppooneeighty => null,
        threesixty => "Trick Names/360",
        oppothreesixty => "Trick Names/oppo_360",
        nohand1foot => "Trick Names/nohandonefoot",
        _ => $"Trick Names/{id}",
    };

    /// <summary>The term of the word that stands before a flip of more than one turn.</summary>
    public static string RepeatTerm(int turns) => turns switch
    {
        2 => "Trick Names/double",
        3 => "Trick Names/triple",
        4 => "Trick Names/quad",
        _ => "Trick Names/insane",
    };

    /// <summary>What a loopable trick is called after that many turns; none for one turn, or for any other trick.</summary>
    public static TrickID LoopedVariant(TrickID id, int turns) =>
        turns >= 2 && Enum.TryParse(LoopWords[Math.Min(turns, MostLoopsNamed) - 2] + id, ignoreCase: true, out TrickID variant)
            ? variant
            : TrickID.none;

    // Spins, flips, grinds and manuals have no clips of their own.
    static Trick Detected(TrickID id, string name, int score, TrickType type = TrickType.Air) =>
        new(id, name, "NULL", isRepeatable: true, isLoopable: false, score, 1.7f, 1.7f, 0, type);

    /// <summary>
    /// Makes an air trick that can be neither repeated nor looped. Looped calls it for each turn
    /// and then switches both flags on in a copy, so a change here reaches the looped tricks as
    /// well. The tuple runs start, end, middle, not in the order of play: turndown's (1.3, 1.5, 1)
    /// is 1.3 for the start, 1.5 for the end and 1 for the middle. Further turns come in with the
    /// clip name "null" and speeds of 0, but keep the window, difficulty and sound of the first.
    /// </summary>
    static Trick Held(
        TrickID id, string name, string clips, int score,
        (float Start, float End, float Middle) speed, float window, int difficulty, TrickSoundType sound) =>
        new(id, name, clips, isRepeatable: false, isLoopable: false, score, speed.Start, speed.End, speed.Middle, TrickType.Air,
            window, difficulty, sound);

    // Only the first turn's record is ever animated; the others replace it in the line.
    static IEnumerable<Trick> Looped(
        TrickID id, string name, int[] scores, (float, float, float) speed, float window, int difficulty, TrickSoundType sound) =>
        scores.Select((score, loops) => loops == 0
                ? Held(id, name, $"{id}", score, speed, window, difficulty, sound)
                : Held(LoopedVariant(id, loops + 1), $"{LoopWords[loops - 1]} {name}",
                    "null", score, (0, 0, 0), window, difficulty, sound))
            .Select(trick => trick with { isRepeatable = true, isLoopable = true });
}

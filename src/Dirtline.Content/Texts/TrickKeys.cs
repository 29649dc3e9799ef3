namespace Dirtline.Content.Texts;

/// <summary>The keys that do each stick trick, as a challenge writes them: "L", or "U, I+L" for a diagonal of set 2.</summary>
static class TrickKeys
{
    const int MostLoops = 5;

    static readonly string[] SetKeys = ["", "U,\u00a0", "O,\u00a0"];

    // In the order of the stick's sectors.
    static readonly string[] Pushes = ["L", "I+L", "I", "I+J", "J", "J+K", "K", "K+L"];

    static readonly Dictionary<TrickID, string> Keys =
        (from set in StickSectors.TrickSets.Index()
         from trick in set.Item.Index()
         from turns in Enumerable.Range(1, MostLoops)
         let id = turns == 1 ? trick.Item : TrickTable.LoopedVariant(trick.Item, turns)
         where id != TrickID.none
         select (id, SetKeys[set.Index] + Pushes[trick.Index])).ToDictionary();

    public static string? Of(TrickID trick) => Keys.GetValueOrDefault(trick);
}

/*
 * Builds the world select screen: a title, a count of completed challenges and a grid with one
 * tile per world. Build reads the totals from GameManager once, then AddWorld lays out each tile
 * and hands its controller the number of challenges that unlock it. World numbers start at 1
 * throughout.
 */
using Dirtline.Content.Interface;

namespace Dirtline.Content.Scenes;

static class WorldSelectScene
{
    const int Columns = 3;
    const float TileWidth = 640;
    const float Footer = 116;

    static readonly Vector2 FirstTile = new(-688, 236);
    /// <summary>
    /// A tile is 640 wide, so a horizontal pitch of 688 leaves gaps of 48. The negative height
    /// sends later rows downwards.
    /// </summary>
    static readonly Vector2 Pitch = new(688, -514);

    public static void Build(Scene scene) => SelectScreens.Build(scene, root =>
    {
        var top = root.Anchored("Title Corner", Pivot.TopLeft, new(200, -106));
        top.Heading("Title", "World Select/title", default, 1400, 92, Pivot.Left);

        var total = root.Anchored("Total Corner", Pivot.TopRight, new(-96, -106));
        total.Icon("Star", "star", new(-32, 2), 64, Palette.Yellow);
        var manager = GameManager.Instance;
        var done = manager.CalculateNoCompletedChallenges();
        var all = manager.levelChallenges.Count * GameManager.ChallengesPerLevel;
        total.Heading("Total", "", new(-84, 0), 400, 56, Pivot.Right).Saying($"{done} [9db0cb]/ {all}[-]");

        for (var world = 1; world <= GameManager.Worlds; world++) AddWorld(root, world);
    });

    static void AddWorld(SceneObject root, int world)
    {
        // Integer division picks the row: world 5 has column 4 % 3 = 1 and row 4 / 3 = 1, which
        // puts it at (0, -278).
        var slot = root.Group($"Slot {world}", FirstTile + Pitch * new Vector2((world - 1) % Columns, (world - 1) / Columns));
        var poster = slot.AddTile($"World {world}", default, world, TileWidth, Footer, "World Progress", "Lock Sprite");
        var (tile, width) = (poster.Owner, SelectScreens.FooterWidth(TileWidth));
        var corner = poster.LocalRect.At(Pivot.BottomLeft) + new Vector2(24, 0);
        tile.Heading("World Name", SelectScreens.WorldTerm(world), corner - new Vector2(0, 39), width, 52, Pivot.Left);
        tile.Text("Bottom Text", "", corner - new Vector2(0, 87), new(width, 40), 31, Pivot.Left, Palette.Muted).MaxLines = 1;

        var unlock = GameManager.Instance.gameUnlocks.FirstOrDefault(row => row.unlockName == PrefKeys.World(world));
        // A world without a row in gameUnlocks needs 0 challenges.
        tile.Add(new WorldSelectController { world = world, numChallengesToUnlockThisWorld = unlock?.challengesRequired ?? 0 });
        tile.Add<worldSelectClick>();

        // The newest world is the screen's main button, so that Enter leads all the way from the menu to a ride.
        if (world != root.Runtime.Prefs.HighestUnlockedWorld) return;
        tile.Add<Shortcut>();
        tile.KeyCap("enter", poster.LocalRect.At(Pivot.TopRight) - new Vector2(48, 48), 52);
    }
}

/*
 * Builds the same three buttons in two layouts from one table. For the menu, AddSpots first places
 * two markers, and the blueprint from Make then slides its group from one to the other. AddRow
 * lays the captioned ones side by side. Both layouts pass through Wire, which joins a click to the
 * service.
 */
using Dirtline.Content.Interface.Hud;
using Dirtline.Content.Interface.Menu;

namespace Dirtline.Content.Interface.Games;

/// <summary>
/// The three buttons of the games service: round ones on the menu's first screen, and captioned ones in the settings.
/// </summary>
static class GamesButtons
{
    const string StartSpot = "GPGS Start", EndSpot = "GPGS End";

    static readonly (string Name, string Icon, string Term, Action<GPGSHelper> Click)[] Buttons =
    [
        ("GPGS Leaderboards", "podium", "Games Service/leaderboards", service => service.ShowLeaderboards()),
        ("GPGS Achievements", "trophy", "Games Service/achievements", service => service.ShowAchievements()),
        (GPGSHelper.LoginButton, "games_controller_white_login", "Games Service/sign_in_out", service => service.LogInOut()),
    ];

    /// <summary>Marks where the round ones will stand, from the top right corner, and where they come in from.</summary>
    public static void AddSpots(SceneObject parent, Vector2 offset, Vector2 from)
    {
        parent.Anchored(StartSpot, Pivot.TopRight, offset + from);
        parent.Anchored(EndSpot, Pivot.TopRight, offset);
    }

    public static void AddRow(SceneObject parent, Vector2 size)
    {
        const float Gap = 12;
        // Adding one gap before dividing makes three buttons and two gaps fill the row exactly:
        // for 1000 that is 1012 / 3 - 12, about 325. The factor index - 1 below centres three
        // buttons, so a fourth needs another offset.
        var width = (size.X + Gap) / Buttons.Length - Gap;
        foreach (var (index, (name, icon, term, click)) in Buttons.Index())
        {
            var button = parent.RowButton(name, new((index - 1) * (width + Gap), 0), size with { X = width });
            button.Owner.Icon("Sprite", icon, new(46 - width / 2, 0), 52);
            button.Owner.Text("Label", term, new(84 - width / 2, 0), new(width - 98, size.Y - 16), 31, Pivot.Left);
            Wire(button, click);
        }
    }

    internal static object? Make(string path) => path != GPGSHelper.ButtonsResource ? null : new Blueprint(path, group =>
    {
        foreach (var (index, (name, icon, _, click)) in Buttons.Index())
        {
            // The offsets are -224, -112 and 0, so the last button stands on the marked spot and
            // the others to its left.
            var disc = group.Icon(name, "disc", new((index - 2) * 112, 0), 96, Palette.DarkBlue);
            disc.Owner.Icon("Sprite", icon, default, 54);
            Wire(disc.Clickable(), click);
        }
        // Finds the markers by name in the parent, so AddSpots must have run on that parent before
        // this group is built.
        group.Slides(group.Parent!.FindChild(StartSpot)!, group.Parent.FindChild(EndSpot)!).AtOpening();
    });

    static void Wire(Button button, Action<GPGSHelper> click)
    {
        // Each button gets its own helper component, and its click action runs on that one.
        var service = button.Owner.Add<GPGSHelper>();
        button.Clicked += () => click(service);
    }
}

using Dirtline.Content.Interface.Games;
using Dirtline.Content.Interface.Hud;

namespace Dirtline.Content.Interface.Menu;

/// <summary>The main menu's first screen, and what its other screens share.</summary>
static class MainScreen
{
    const float ButtonWidth = 380;
    const float BottomRow = 124;

    /// <summary>Adds what lies between the set and the rider camera's picture.</summary>
    public static void AddBacking(SceneObject backing, SceneObject root)
    {
        // Keeps the title and the buttons clear of any sky and any ground.
        backing.EdgeShade(Pivot.Top, height: 440, topAlpha: 0.2f, bottomAlpha: 0);
        backing.EdgeShade(Pivot.Bottom, height: 440, topAlpha: 0, bottomAlpha: 0.62f);

        // The settings leave these two where they are, and cover them.
        var hover = backing.Panel("Main Menu Hover Panel").Owner;
        var row = hover.Anchored("Row", Pivot.Bottom, new(-628, BottomRow));
        row.PlainButton(
            "Rider Button", "Main Menu/rider", new(-204, 0),
            root.Menu(menu => menu.EnablePlayerCustomisation()), ButtonWidth, "rider");
        row.PlainButton(
            "Bike Button", "Main Menu/bike", new(204, 0), root.Menu(menu => menu.EnableBikeCustomisation()), ButtonWidth, "bike");

        var pattern = backing.FullScreen("Pattern Background", Palette.Blue);
        pattern.Enabled = false;
        pattern.Owner.Add<HitArea>();
        pattern.Owner.FullScreen("Shade", Palette.Ink.Faded(0)).BottomColor = Palette.Ink.Faded(0.45f);
        pattern.Owner.FullScreen("Stripes", Color.White.Faded(0.05f)).SpriteName = "stripes";
        pattern.Owner.Slides(
            backing.Anchored("Pattern Start", Pivot.Center, screens: new(0, -1.02f)), backing.Group("Pattern End"));
    }

    public static void Add(SceneObject screens, SceneObject root)
    {
        var panel = screens.Panel("Main Menu Panel").Owner;
        var title = Logo.Add(panel.Anchored("Title Corner", Pivot.TopLeft, new(500, -168)), "Game Title", scale: 0.56f).Owner;
        title.Add<logoAnimController>();
        title.Add(new AlphaTweener { Curve = Ease.OutCubic }).Replay();

        var buttons = panel.Group("Menu Buttons").Add<menuButtonsScaleAndPosition>().Owner;
        var play = buttons.TextButton(
            "Play Button", "Main Menu/play", default, new(600, 164),
            Palette.Red, root.Menu(menu => menu.LoadWorldSelect()), "play");
        play.WithKey().Owner.Add<Shortcut>();
        play.Owner.Enters(Pivot.BottomRight, new(-376, BottomRow + 20), from: new(800, 0)).AtOpening();

        var corner = new Vector2(-MenuKit.CornerInset);
        var openSettings = root.Menu(menu => menu.EnableSettings());
        buttons.IconButton("Settings Button", "gear", default, openSettings, MenuKit.CornerButton, Palette.DarkBlue).Owner
            .Enters(Pivot.TopRight, corner, from: new(0, 220)).AtOpening();
        GamesButtons.AddSpots(buttons, corner - new Vector2(170, 0), from: new(0, 220));

        // The worlds once opened within this scene; the controller can still fade their panels.
        var worlds = screens.Panel("Worlds Panel").Owner;
        for (var world = 1; world <= GameManager.Worlds; world++) worlds.Panel($"World {world} Panel");
    }

    public static void AddBackButtonAndFade(SceneObject screens, SceneObject root)
    {
        var back = screens.IconButton(
            "Menu Button", "back", default, root.Menu(menu => menu.MenuButtonPressed()), MenuKit.CornerButton, Palette.Red);
        back.Owner.Add<Shortcut>();
        back.Owner.Enters(Pivot.TopLeft, MenuKit.BackCorner, from: new(-240, 0));

        // Once it begins to show, nothing under it can be clicked.
        var fade = screens.Panel(MenuExit.FadePanel);
        fade.Alpha = 0;
        fade.Owner.FullScreen("Sheet", Palette.Ink).Owner.Add<HitArea>();
    }
}

/*
 * Shows a dark screen with a turning wheel while levelLoader, added first, is at work. When the
 * load is for the current level, its poster and names are shown too. Apart from the background,
 * what is seen hangs under one notice, so a single delayed fade governs it.
 */
using Dirtline.Content.Interface;

namespace Dirtline.Content.Scenes;

static class LoadingScene
{
    public static void Build(Scene scene)
    {
        scene.Create("Level Loader").Add<levelLoader>();
        var root = scene.Interface();
        root.FullScreen("Background", Palette.Ink);

        // Between two menus this scene lasts one frame, and nothing may flash up.
        var notice = root.Panel("Notice").Owner;
        notice.Add(new AlphaTweener { Delay = 0.05f, Duration = 0.2f }).Replay();
        // Both the manager and its current level may be null. The name check keeps a level picked
        // earlier from showing its poster when something else is being loaded.
        if (GameManager.Instance is { currentLevelChallenges: { } level } manager && manager.levelToLoad == level.levelFileName)
            AddPoster(notice, level);

        var corner = notice.Anchored("Corner", Pivot.BottomRight, new(-120, 110));
        corner.Heading("Loading", "Loading/loading", new(-80, 0), 600, 48, Pivot.Right, Palette.Muted);
        // A full turn ends at the angle it began with, so the loop has no visible seam.
        corner.Icon("Wheel", "wheel", default, 96, Palette.Muted).Owner
            .Add(new RotationTweener { To = new(0, 0, -360), Duration = 1.2f, Style = TweenStyle.Loop, Enabled = true });
    }

    static void AddPoster(SceneObject parent, LevelChallenge level)
    {
        parent.Icon("Poster", LevelSelectButton.PictureOf(level.levelWorld), new(0, 150), 0, Color.White).Size =
            new(640 * Posters.Aspect, 640);
        parent.Heading("World", SelectScreens.WorldTerm(level.levelWorld), new(0, -240), 1600, 48, color: Palette.Red);
        parent.Heading("Level", level.NameTerm, new(0, -336), 1600, 104);
    }
}

/*
 * Lays out one world's levels as a horizontal row of tiles, under a details panel and above a
 * scroll bar. Build passes its content to SelectScreens.Build, which supplies the background, Back
 * button and fade. AddLevel extends the shared tile with a number, a name and a highlight, and
 * AddReminder hangs a bouncing play sign that is given the first tile as its target. GameManager's
 * current instance supplies the world, so it must exist before the build.
 */
using Dirtline.Content.Interface;

namespace Dirtline.Content.Scenes;

static class LevelSelectScene
{
    const float TileWidth = 500;
    const float Footer = 84;
    const float RowY = -330;

    // At the furthest scroll the last tile stands as far right of the centre as the first did left of it.
    const float FirstTileX =
        (LevelSelectButton.FurthestScroll - (GameManager.LevelsPerWorld - 1) * LevelSelectButton.Spacing) / 2;

    public static void Build(Scene scene) => SelectScreens.Build(scene, root =>
    {
        DetailsPanel.Add(root.Group("Details", new(0, 174)), inLevel: false);

        // The gap from the left edge of the narrowest screen, at -LeastSize.X / 2, to the left
        // edge of the first tile.
        var padding = UiRoot.LeastSize.X / 2 + FirstTileX - TileWidth / 2;
        var view = root.ScrollList(
            "Scroll View", new(0, RowY), new(0, 440), horizontal: true, padding, LevelSelectButton.Spacing);
        view.Owner.Add(new Stretch { Vertical = false });
        view.Owner.Add<HighlightController>();
        // Levels count from 1. The spread builds the tiles at once, and tiles[0] below needs at
        // least one level per world.
        SceneObject[] tiles = [.. Enumerable.Range(1, GameManager.LevelsPerWorld).Select(level => AddLevel(view.Owner, level))];
        root.ScrollBar("Scroll Bar", view, new(0, -570), DetailsPanel.Width);
        AddReminder(root, tiles[0]);
    });

    static SceneObject AddLevel(SceneObject view, int level)
    {
        // A tile's origin is its poster's centre and the footer hangs below, so lifting it by half
        // the footer centres the two together on the row.
        var at = new Vector2(FirstTileX + (level - 1) * LevelSelectButton.Spacing, Footer / 2);
        var poster = view.AddTile(
            $"Level {level}", at, GameManager.Instance.targetTestWorld, TileWidth, Footer, "Level Progress", "Lock");
        var (tile, rect) = (poster.Owner, poster.LocalRect);
        tile.Slab("Number Plate", rect.At(Pivot.TopLeft) + new Vector2(68, -54), new(96, 72), Palette.Ink.Faded(0.85f)).Owner
            .Heading("Number", "", default, 80, 52).Saying($"{level}");
        var name = tile.Heading(
            "Bottom Level Name", "", rect.At(Pivot.BottomLeft) + new Vector2(22, -Footer / 2),
            SelectScreens.FooterWidth(TileWidth), 36, Pivot.Left);
        (name.MaxLines, name.LineSpacing, name.Height) = (2, 1.05f, Footer - 16);

        // The rectangle covers the poster only, so the frame adds the footer's height, moves down
        // by half of it and leaves a margin of 10 on each side.
        var highlight = tile.Box(
            HighlightController.Tag, new(0, -Footer / 2), rect.Size + new Vector2(20, Footer + 20), Palette.OffWhite, 12);
        (highlight.Border, highlight.Enabled, highlight.Owner.Tag) = (11, false, HighlightController.Tag);
        tile.Add(new LevelSelectButton { levelNum = level });
        return tile;
    }

    static void AddReminder(SceneObject root, SceneObject firstTile)
    {
        var wrapper = root.Group("tap_to_play_wrapper");
        var rim = wrapper.Icon("Play Sign", "disc", default, 124).Owner;
        rim.Icon("Face", "disc", default, 110, Palette.Red).Owner.Icon("Icon", "play", new(3, 0), 58);

        var rest = new Vector3(-40, -10, 0);
        // Starts where the entry ends, at rest, so the sign does not jump when one motion follows
        // the other.
        var bounce = rim.Add(new PositionTweener
        {
            From = rest,
            To = rest + Vector3.Up * 18,
            Duration = 0.45f,
            Curve = Ease.Smooth,
            Style = TweenStyle.PingPong,
        });
        var entry = rim.Add(new PositionTweener
        {
            From = rest + Vector3.Up * 70,
            To = rest,
            Duration = 0.25f,
            Curve = Ease.OutBack,
            Enabled = true,
        });
        // Both tweens move the same object, so the bounce is started only once the drop has
        // finished.
        entry.Finished += bounce.PlayForward;
        wrapper.Add(new TapToPlayReminderController { target = firstTile, initialTween = entry, bounceTween = bounce });
    }
}

namespace Dirtline.Engine.Ui;

/// <summary>What the panels and widgets above an object leave to be seen of it.</summary>
static class Visibility
{
    public const float Faintest = 0.004f;

    /// <summary>The factor by which an object fades itself and all below it.</summary>
    public static float AlphaOf(SceneObject item)
    {
        var (panel, widget) = (item.TryGet<Panel>(), item.TryGet<Widget>());
        if (panel is { Enabled: false } || widget is { Enabled: false, HidesChildren: true }) return 0;
        return (panel?.Alpha ?? 1) * (widget?.Alpha ?? 1);
    }

    public static bool Shows(SceneObject item, UiRect inWorld)
    {
        var alpha = 1f;
        for (var above = item; above is not null; above = above.Parent) alpha *= AlphaOf(above);
        return alpha > Faintest && Clipped(item, inWorld).Size is { X: > 0, Y: > 0 };
    }

    /// <summary>The part of a world rectangle that is on the screen and inside every clipping panel from the object up.</summary>
    public static UiRect Clipped(SceneObject item, UiRect inWorld)
    {
        for (var above = item; above is not null; above = above.Parent)
        {
            if (above.TryGet<Panel>()?.ShiftedClip is { } clip) inWorld = inWorld.Intersection(clip.ToWorld(above));
            if (above.TryGet<UiRoot>() is { } root) inWorld = inWorld.Intersection(new UiRect(default, root.Size).ToWorld(above));
        }
        return inWorld;
    }
}

/*
 * Orders two interface objects by their roots' depth and then by the tree: a descendant is above
 * its ancestor, and a later sibling above an earlier one.
 */
namespace Dirtline.Engine.Ui;

static class DrawOrder
{
    /// <summary>Whether the first of two interface objects is drawn after the second.</summary>
    public static bool IsAbove(SceneObject first, SceneObject second)
    {
        var byRoot = (first.FindAbove<UiRoot>()?.Depth ?? 0) - (second.FindAbove<UiRoot>()?.Depth ?? 0);
        if (byRoot != 0) return byRoot > 0;

        var deeperBy = Generation(first) - Generation(second);
        // Climbs from the deeper object until both are of the same generation; at most one loop
        // runs.
        for (var i = 0; i < deeperBy; i++) first = first.Parent!;
        for (var i = 0; i < -deeperBy; i++) second = second.Parent!;
        if (first == second) return deeperBy > 0;

        while (first.Parent != second.Parent) (first, second) = (first.Parent!, second.Parent!);
        var siblings = first.Parent?.ChildList ?? first.Runtime.Scene.RootList;
        return siblings.IndexOf(first) > siblings.IndexOf(second);
    }

    static int Generation(SceneObject item) => item.Parent is null ? 0 : 1 + Generation(item.Parent);
}

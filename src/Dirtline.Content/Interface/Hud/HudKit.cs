namespace Dirtline.Content.Interface.Hud;

/// <summary>What several parts of the level's interface are built from.</summary>
static class HudKit
{
    /// <summary>The colour of a control while it is held.</summary>
    public static Color Lit => Palette.Yellow;

    /// <summary>Lets an object travel between two spots, and rests it at the first.</summary>
    public static TransformTweener Slides(this SceneObject item, SceneObject from, SceneObject to, float seconds = 0.3f)
    {
        var tweener = item.Add(new TransformTweener { From = from, To = to, Duration = seconds, Curve = Ease.OutCubic });

        // The spots are anchored only once the scene stands, so the way to the first is left for the first frame.
        tweener.PlayBackward();
        return tweener;
    }

    /// <summary>Lets a lone button rise to the bottom middle of the screen.</summary>
    public static TransformTweener RisesFromBottom(this SceneObject button)
    {
        var spot = new Vector2(0, PanelButtons.Height / 2);
        return button.Slides(
            button.Parent!.Anchored($"{button.Name} Start", Pivot.Bottom, -spot),
            button.Parent!.Anchored($"{button.Name} End", Pivot.Bottom, spot));
    }

    /// <summary>Lets an object drop from above the screen into its middle.</summary>
    public static TransformTweener DropsFromTop(this SceneObject item) => item.Slides(
        item.Parent!.Anchored($"{item.Name} Start", Pivot.Center, screens: new(0, 1.05f)),
        item.Parent!.Group($"{item.Name} End"));

    /// <summary>Lets an object grow from nothing, where it starts.</summary>
    public static ScaleTweener Grows(this SceneObject item)
    {
        var tweener = item.Add(new ScaleTweener { Curve = Ease.OutBack });
        tweener.StopAtStart();
        return tweener;
    }

    /// <summary>Shows at the right end of a text button the key that presses it.</summary>
    public static Button WithKey(this Button button, string key = "enter")
    {
        const float Height = 52, Inset = 34;
        var cap = button.Owner.KeyCap(key, default, Height);
        cap.Owner.LocalPosition = new Vector3((button.Target!.Width - cap.Width) / 2 - Inset, 0, 0);

        var label = button.Owner.FindChild("Label")!.Get<Label>();
        label.Width -= cap.Width + Inset / 2;
        label.Owner.LocalPosition -= new Vector3(cap.Width + Inset / 2, 0, 0) / 2;
        return button;
    }

    /// <summary>Keys side by side, centred on a point.</summary>
    public static SceneObject KeyRow(this SceneObject parent, string name, Vector2 at, float height, params string[] keys)
    {
        var row = parent.Group(name, at);
        var caps = Array.ConvertAll(keys, key => row.KeyCap(key, default, height));
        var gap = height * 0.14f;
        var x = -(caps.Sum(cap => cap.Width + gap) - gap) / 2;
        foreach (var cap in caps)
        {
            cap.Owner.LocalPosition = new Vector3(x + cap.Width / 2, 0, 0);
            x += cap.Width + gap;
        }
        return row;
    }

    /// <summary>
    /// A click's call on one of the root's controllers, which are added only when all that they refer to stands.
    /// </summary>
    public static Action Calls<T>(this SceneObject root, Action<T> call) where T : Component => () => call(root.Get<T>());

    public static SceneObject Hidden(this SceneObject item)
    {
        item.SetActive(false);
        return item;
    }
}

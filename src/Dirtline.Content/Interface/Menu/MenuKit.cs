using Dirtline.Content.Interface.Hud;

namespace Dirtline.Content.Interface.Menu;

/// <summary>What several of the main menu's screens are built from.</summary>
static class MenuKit
{
    public const float CornerButton = 112;

    /// <summary>From a top corner of the screen to the middle of the button in it.</summary>
    public const float CornerInset = 106;

    public static readonly Vector2 BackCorner = new(CornerInset, -CornerInset);

    /// <summary>A row of a list, on a panel.</summary>
    public static Color RowColor => Color.Mix(Palette.DarkBlue, Palette.Blue, 0.45f);

    public static Action Menu(this SceneObject root, Action<mmController> call) => root.Calls(call);

    /// <summary>
    /// Lets an object come in to a spot at a side of the screen. It rests at a distance from there, out of view.
    /// </summary>
    public static TransformTweener Enters(this SceneObject item, Pivot side, Vector2 offset, Vector2 from) => item.Slides(
        item.Parent!.Anchored($"{item.Name} Start", side, offset + from),
        item.Parent!.Anchored($"{item.Name} End", side, offset));

    /// <summary>Makes an object that would rest out of view come in as the scene opens.</summary>
    public static void AtOpening(this TransformTweener entry)
    {
        entry.Owner.LocalPosition = Vector3.Down * 10_000;
        entry.Retimed(delay: 0.6f).PlayForward();
    }

    /// <summary>A screen's name, beside its Back button.</summary>
    public static Label ScreenTitle(this SceneObject parent, string term) =>
        parent.Anchored("Title Corner", Pivot.TopLeft, new(200, -CornerInset))
            .Heading("Title", term, default, 1800, 92, Pivot.Left);

    /// <summary>The name of a group of rows.</summary>
    public static Label Caption(this SceneObject parent, string term, Vector2 at, float width) =>
        parent.Heading("Caption", term, at + new Vector2(8, 0), width, 40, Pivot.Left, Palette.LightBlue);

    public static Sprite Row(this SceneObject parent, string name, Vector2 at, Vector2 size) =>
        parent.Box(name, at, size, RowColor, 14);

    /// <summary>A row that can be clicked. It keeps its size under the pointer, so that a list does not clip it.</summary>
    public static Button RowButton(this SceneObject parent, string name, Vector2 at, Vector2 size, Action? onClick = null)
    {
        var button = parent.Row(name, at, size).Clickable(onClick);
        button.Owner.Get<PressScale>().Hover = 1;
        return button;
    }

    /// <summary>One line of plain text, which shrinks to stay within its width.</summary>
    public static Label Line(
        this SceneObject parent, string name, string term, Vector2 at, float width,
        float size = 42, Pivot pivot = Pivot.Left, Color? color = null)
    {
        var label = parent.Text(name, term, at, new(width, size * 1.3f), size, pivot, color);
        label.MaxLines = 1;
        return label;
    }
}

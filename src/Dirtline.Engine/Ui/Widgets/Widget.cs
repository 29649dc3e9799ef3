namespace Dirtline.Engine.Ui;

/// <summary>Something drawn in a rectangle. Widgets are drawn in hierarchy order: a child or later sibling lies on top.</summary>
public abstract class Widget : Component, IFadeable
{
    public Color Color { get; set; } = Color.White;

    /// <summary>Multiplies the colour's own alpha, and fades all that lies below the object too.</summary>
    public float Alpha { get; set; } = 1;

    public Vector2 Size { get; set; } = new(100, 100);
    public float Width { get => Size.X; set => Size = Size with { X = value }; }
    public float Height { get => Size.Y; set => Size = Size with { Y = value }; }

    /// <summary>The place in the rectangle that stands at the object's position.</summary>
    public Pivot Pivot { get; set; } = Pivot.Center;

    /// <summary>For a widget made of several: switching this one off hides those below it as well.</summary>
    public bool HidesChildren { get; set; }

    public UiRect LocalRect => new(-Pivot.FromCentre() * Size / 2, Size);
    public UiRect WorldRect => LocalRect.ToWorld(Owner);

    /// <summary>Whether a player can see some of it: switched on, not faded away, on the screen and not clipped.</summary>
    public bool IsVisible => IsRunning && Color.A > 0 && Visibility.Shows(Owner, WorldRect);

    /// <summary>
    /// The rectangle round all widgets on and below an object, in the given object's space; none without widgets.
    /// </summary>
    public static UiRect? BoundsOf(SceneObject top, SceneObject? space)
    {
        UiRect? bounds = null;
        foreach (var widget in top.FindAll<Widget>())
        {
            var rect = space is null ? widget.WorldRect : widget.WorldRect.ToLocal(space);
            if (widget.Enabled) bounds = bounds?.Union(rect) ?? rect;
        }
        return bounds;
    }
}

/// <summary>A widget or a panel.</summary>
public interface IFadeable
{
    float Alpha { get; set; }
}

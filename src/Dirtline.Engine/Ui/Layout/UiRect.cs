/*
 * Stores a rectangle as centre and size, so hit tests compare distances with half sizes, while the
 * methods that combine or convert rectangles work on corners and return through Between.
 */
namespace Dirtline.Engine.Ui;

/// <summary>An upright rectangle, with y up.</summary>
public readonly record struct UiRect(Vector2 Centre, Vector2 Size)
{
    public UiRect(float centreX, float centreY, float width, float height) : this(new(centreX, centreY), new(width, height)) { }

    public Vector2 Min => Centre - Size / 2;
    public Vector2 Max => Centre + Size / 2;

    public static UiRect Between(Vector2 corner, Vector2 opposite) =>
        new((corner + opposite) / 2, Vector2.Abs(opposite - corner));

    public Vector2 At(Pivot place) => Centre + place.FromCentre() * Size / 2;

    /// <summary>
    /// The comparison is strict: a point on the edge is outside, and an empty rectangle contains
    /// nothing.
    /// </summary>
    public bool Contains(Vector2 point) => Vector2.LessThanAll(Vector2.Abs(point - Centre), Size / 2);

    public bool Overlaps(UiRect other) => Vector2.LessThanAll(Vector2.Abs(other.Centre - Centre), (Size + other.Size) / 2);

    public UiRect Union(UiRect other) => Between(Vector2.Min(Min, other.Min), Vector2.Max(Max, other.Max));

    public UiRect Intersection(UiRect other)
    {
        var min = Vector2.Max(Min, other.Min);
        // Holding the maximum at min gives rectangles that don't meet a size of zero: 0 to 2 and 5
        // to 7 become 5 to 5.
        return Between(min, Vector2.Max(min, Vector2.Min(Max, other.Max)));
    }

    /// <summary>This rectangle of an object's own space, in the world.</summary>
    public UiRect ToWorld(SceneObject space) => Between(space.ToWorld(new(Min, 0)).XY, space.ToWorld(new(Max, 0)).XY);

    public UiRect ToLocal(SceneObject space) => Between(space.ToLocal(new(Min, 0)).XY, space.ToLocal(new(Max, 0)).XY);
}

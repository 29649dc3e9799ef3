using Dirtline.Content.Modelling;

namespace Dirtline.Content.Scenery;

/// <summary>
/// One variant of a prop in the making. It stands on the origin and shows its front to −z. Colours are 0xRRGGBB.
/// </summary>
sealed partial class Sketch(int seed)
{
    readonly RandomSource dice = new(seed);
    readonly MeshBuilder solid = new();
    readonly MeshBuilder glowing = new();
    readonly MeshBuilder moving = new();
    Vector3 pivot;

    MeshBuilder Pen { get => field ?? solid; set; }

    public static PropModel Of(Action<Sketch> draw, int seed)
    {
        var sketch = new Sketch(seed);
        draw(sketch);
        return new PropModel(MeshOf(sketch.solid), MeshOf(sketch.glowing), MeshOf(sketch.moving), sketch.pivot);
    }

    public float Any(float min, float max) => dice.Range(min, max);

    /// <summary>From −<paramref name="reach"/> to <paramref name="reach"/>.</summary>
    public float Off(float reach) => dice.Range(-reach, reach);

    public bool Chance(float probability) => dice.Chance(probability);

    public int OneOf(params ReadOnlySpan<int> colors) => colors[dice.Range(0, colors.Length)];

    /// <summary>Level directions spread unevenly round the circle.</summary>
    public IEnumerable<Vector3> Around(int count)
    {
        var first = Any(0, 360);
        for (var i = 0; i < count; i++)
            yield return Quaternion.About(Vector3.Up, first + 360 * (i + Off(0.25f)) / count) * Vector3.Right;
    }

    public Sketch Paint(int color)
    {
        Pen.Paint(Color.Hex(color));
        return this;
    }

    /// <summary>Paints from one colour at the height <paramref name="from"/> to another at <paramref name="to"/>.</summary>
    public Sketch Fade(int low, int high, float from, float to)
    {
        Pen.Paint(point => Color.Mix(Color.Hex(low), Color.Hex(high), Blend.Fraction(from, to, point.Y)));
        return this;
    }

    public Sketch At(Vector3 position, Vector3 euler, Action draw, float scale = 1)
    {
        Pen.At(position, _ => draw(), euler, new Vector3(scale));
        return this;
    }

    /// <summary>Draws what shows its own colour whatever the light: windows, lamps, falling water.</summary>
    public Sketch Glowing(Action draw) => With(glowing, Pen.Placement, draw);

    /// <summary>Draws the prop's one moving part, around the point that it turns on.</summary>
    public Sketch Moving(Vector3 about, Action draw)
    {
        pivot = about;
        return With(moving, Matrix4x4.Identity, draw);
    }

    static Mesh? MeshOf(MeshBuilder builder) => builder.TriangleCount > 0 ? builder.Build() : null;

    Sketch With(MeshBuilder other, Matrix4x4 placement, Action draw)
    {
        var before = Pen;
        (Pen, other.Placement) = (other, placement);
        draw();
        Pen = before;
        return this;
    }
}

namespace Dirtline.Content.Scenery;

/// <summary>The meshes of one variant of a prop. The moving one turns about <paramref name="Pivot"/>.</summary>
sealed record PropModel(Mesh? Solid, Mesh? Glowing, Mesh? Moving, Vector3 Pivot);

enum Footing { Land, Water, Shore, Anywhere }

/// <summary>A kind of thing that stands in a world. Its variants are drawn when first needed, and kept.</summary>
sealed class Prop(string name, Action<Sketch> draw, int variants = 4)
{
    readonly Lazy<PropModel[]> models = new(
        () => [.. Enumerable.Range(name.Sum(letter => letter) * variants, variants).Select(seed => Sketch.Of(draw, seed))]);

    public string Name => name;
    public IReadOnlyList<PropModel> Models => models.Value;

    /// <summary>The radius that it keeps clear of other props.</summary>
    public float Room { get; init; }

    /// <summary>The radius of the shade that it casts.</summary>
    public float Shade { get; init; }

    /// <summary>The radius of the pool of light in front of it.</summary>
    public float Lamplight { get; init; }

    /// <summary>The most that it is turned from facing the camera, in degrees.</summary>
    public float Turn { get; init; } = 30;

    /// <summary>How far it follows a slope: 0 stands upright, 1 lies along it.</summary>
    public float Tilt { get; init; }

    /// <summary>The most that the ground may rise or fall under it, for each unit along the track.</summary>
    public float Steepest { get; init; } = 0.9f;

    public Footing Footing { get; init; }

    /// <summary>Sets the object that carries the moving part in motion.</summary>
    public Action<SceneObject>? Animate { get; init; }
}

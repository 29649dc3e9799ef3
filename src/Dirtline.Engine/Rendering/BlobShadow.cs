namespace Dirtline.Engine.Rendering;

/// <summary>Projects a soft dark oval straight down from its object, onto the first surface on one of its layers.</summary>
public sealed class BlobShadow : Component
{
    /// <summary>Along x and along z.</summary>
    public required Vector2 Radii { get; init; }

    /// <summary>How dark its middle is, from 0 to 1.</summary>
    public required float Strength { get; init; }

    /// <summary>One bit for each layer that it falls on.</summary>
    public required int Mask { get; init; }
}

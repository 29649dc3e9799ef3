namespace Dirtline.Content.Scenery;

/// <summary>A strip of ground along the track, by its distances from the track's edge; negative ones lie in front.</summary>
/// <param name="ChunkLength">How much of the strip is batched, and so culled, as one.</param>
sealed record Band(string Name, float From, float To, float ChunkLength)
{
    public static readonly Band Front = new("Front", -21, -1.5f, 48);
    public static readonly Band Verge = new("Near", 1.5f, 7, 48);
    public static readonly Band Near = new("Near", 8, 26, 48);
    public static readonly Band Middle = new("Middle", 28, 75, 56);
    public static readonly Band Far = new("Far", 78, 160, 72);
    public static readonly Band Skyline = new("Far", 135, 165, 72);
}

/// <summary>Where a prop grows in a world: a clump of it about every <paramref name="Every"/> units along a band.</summary>
sealed record Planting(Prop Prop, Band Band, float Every, float Scale = 1)
{
    /// <summary>The most in one clump.</summary>
    public int Clump { get; init; } = 1;

    /// <summary>How far a clump spreads from its middle.</summary>
    public float Spread { get; init; } = 3;

    /// <summary>Above 0, a clump is a straight row with this distance from one to the next, such as a fence.</summary>
    public float Pitch { get; init; }
}

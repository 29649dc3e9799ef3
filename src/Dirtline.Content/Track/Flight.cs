namespace Dirtline.Content.Track;

/// <summary>A take-off and what the rider comes down on: a landing, or the top of a rail or a pad.</summary>
public sealed record Flight
{
    public required Vector2 Lip { get; init; }

    /// <summary>Where the floor behind the take-off begins and ends. A deck has none: both are the same.</summary>
    public required (float From, float To) Hollow { get; init; }

    /// <summary>Where the landing, the rail or the pad begins.</summary>
    public required Vector2 Knuckle { get; init; }

    /// <summary>Where the landing begins to level out, or the rail or the pad ends.</summary>
    public required Vector2 LandingEnd { get; init; }

    /// <summary>Degrees, positive downhill.</summary>
    public required float LandingAngle { get; init; }

    /// <summary>The radius over which the knuckle rolls into the landing.</summary>
    public float KnuckleRadius { get; init; }

    /// <summary>Where the bike's origin is at the top of the fitted flight.</summary>
    public required Vector2 Apex { get; init; }

    /// <summary>The share by which a rider may be slower than the fitted one and still land well.</summary>
    public required float Margin { get; init; }

    /// <summary>The height of the landing's straight part at a distance past the knuckle, were it endless.</summary>
    public float LandingHeight(float pastKnuckle)
    {
        var corner = KnuckleRadius * float.TanPi(LandingAngle / 360);
        return Knuckle.Y - MathF.Max(0, pastKnuckle - corner) * float.TanPi(LandingAngle / 180);
    }
}

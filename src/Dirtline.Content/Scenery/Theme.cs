namespace Dirtline.Content.Scenery;

/// <summary>Everything that makes one world look like itself.</summary>
sealed record Theme
{
    public required Track.TrackLook Track { get; init; }

    /// <summary>Its horizon is also the colour of the haze.</summary>
    public required Sky Sky { get; init; }

    public required Lighting Light { get; init; }
    public required GroundLook Ground { get; init; }
    public required Ridge[] Ridges { get; init; }
    public required CloudLook Clouds { get; init; }

    /// <summary>In the order in which they claim their room: landmarks first.</summary>
    public required Planting[] Plantings { get; init; }

    /// <summary>What drifts in the air: pollen, snow, fireflies.</summary>
    public required (ParticleLook Look, Color Color) Motes { get; init; }

    /// <summary>The colour of the clouds that the bike raises.</summary>
    public required Color Dust { get; init; }

    /// <summary>The direction of a point in the sky: degrees right of straight ahead, and degrees up.</summary>
    public static Vector3 Towards(float right, float up) => Quaternion.FromEuler(-up, right, 0) * Vector3.Forward;
}

/// <param name="From">
/// Towards the light. It is on the sun's side but nearer the camera, or the rider would be a silhouette.
/// </param>
sealed record Lighting(Color Sun, Vector3 From, Color Ambient, float Haze, float Veil);

/// <param name="Patches">Three colours that the ground is mottled with; the second is the most common.</param>
/// <param name="Hills">How high the far ground rolls.</param>
sealed record GroundLook(Color[] Patches, Color Bank, Color Shallows, Color Deeps, float Hills)
{
    /// <summary>None in a dry world.</summary>
    public PondLook? Ponds { get; init; }
}

/// <param name="Apart">The dry land from one to the next.</param>
/// <param name="Setback">The dry land between one and the track.</param>
sealed record PondLook(float Length, float Apart, float Setback, bool AlsoInFront = false);

/// <param name="Stretch">1 for heaped clouds; more draws them out into bars.</param>
sealed record CloudLook(Color Top, Color Underside, float Stretch, int Count);

namespace Dirtline.Engine.Rendering;

/// <summary>A scene's ambient light, fog and sky.</summary>
public sealed class Atmosphere
{
    /// <summary>The colour of shade: what a surface gets when it faces away from the sun.</summary>
    public Color AmbientLight { get; set; } = new(0.55f, 0.58f, 0.68f);

    public bool FogEnabled { get; set; }
    public Color FogColor { get; set; } = Color.White;

    /// <summary>At distance d, e^(−density × d) of a surface's own colour is left.</summary>
    public float FogDensity { get; set; }

    /// <summary>
    /// More fog, up to this share, on what lies behind the track. It keeps the rider clear of a busy background.
    /// </summary>
    public float Veil { get; set; }

    public Material? SkyMaterial { get; set; }

    /// <summary>Baked light, which only the earlier menu sets. The renderer lights every surface itself.</summary>
    public IReadOnlyList<Texture?> BakedLight { get; set; } = [];
}

/// <summary>A gradient from the horizon up, with a sun's disc and glow in the given direction.</summary>
public sealed record Sky(Color Horizon, Color Middle, Color Zenith, Color Sun, Vector3 SunDirection, float SunDegrees);

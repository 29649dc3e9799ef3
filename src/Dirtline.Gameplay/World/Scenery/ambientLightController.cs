/*
 * Writes its four values to the scene's atmosphere in each frame, so a changed property takes
 * effect without a further call.
 */
namespace Dirtline.Gameplay.World;

/// <summary>Keeps the scene's ambient light and fog at its own values.</summary>
public sealed class ambientLightController : Component
{
    public required Color ambientLightColor { get; set; }
    public required Color fogColor { get; set; }
    public required bool fogEnabled { get; set; }
    public required float fogStrength { get; set; }

    /// <summary>
    /// Fog starts on whatever fogEnabled says, until OnFrame applies the real setting.
    /// </summary>
    protected override void OnStart() => Apply(withFog: true);

    protected override void OnFrame() => Apply(fogEnabled);

    void Apply(bool withFog)
    {
        var air = Scene.Atmosphere;
        (air.AmbientLight, air.FogColor, air.FogEnabled, air.FogDensity) = (ambientLightColor, fogColor, withFog, fogStrength);
    }
}

namespace Dirtline.Content.Scenery;

static class WorldLight
{
    /// <summary>Makes an object the world's sun, which brings its shade and haze with it.</summary>
    public static void Add(SceneObject sun, Theme theme)
    {
        var light = theme.Light;
        sun.Runtime.Scene.Atmosphere.Veil = light.Veil;
        sun.Rotation = Quaternion.Look(-light.From, Vector3.Up);
        sun.Add(new SunLight { Color = light.Sun });
        sun.Add(new ambientLightController
        {
            ambientLightColor = light.Ambient,
            fogColor = theme.Sky.Horizon,
            fogEnabled = true,
            fogStrength = light.Haze,
        });
    }
}

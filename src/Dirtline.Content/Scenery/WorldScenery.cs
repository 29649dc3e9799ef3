using Dirtline.Content.Track;

namespace Dirtline.Content.Scenery;

/// <summary>Dresses a level as its world: light and sky, ground and water, props, ridges and clouds.</summary>
public static class WorldScenery
{
    const float HorizonReach = 160;

    public static SceneObject Add(Scene scene, Level level)
    {
        var root = scene.Create("Scenery");
        WorldLight.Add(root.AddChild("Sun"), Themes.For(level.World));
        Skies.Add(root, level.World);
        AddLandscape(root, Course.Of(level), Themes.For(level.World));
        return root;
    }

    internal static void AddLandscape(SceneObject root, Course course, Theme theme)
    {
        var terrain = new Terrain(course, theme.Ground);
        var ground = root.AddChild("Ground");
        new TerrainPainter(terrain, theme.Ground).AddTo(ground);

        // Props are dropped by rays, but nothing is to meet this ground in play.
        var field = ground.Add(new HeightField { HeightAt = (x, z) => terrain.At(x, z).Position.Y });
        root.Runtime.Scene.Wake(ground);
        new Planter(root.AddChild("Props").Add<levelBatchingController>().Owner, course, terrain, theme).Plant();
        field.Remove();

        var distance = root.AddChild("Distance");
        distance.Add(new Backdrop { HeightAt = x => course.MeanLandAt(x, HorizonReach) });
        foreach (var (index, ridge) in theme.Ridges.Concat(theme.Ridges[0].Foothills()).Index())
            new RidgePainter(ridge, theme, course.Seed + index).AddTo(distance, course.InViewAt(ridge.Distance));
        Clouds.Add(distance, theme.Clouds, course);
    }
}

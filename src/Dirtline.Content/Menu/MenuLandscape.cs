/*
 * Assembles the backdrop of the main menu. Add first has MenuRamps build the lane with its two
 * jumps, then gives the jumps and one MenuWorld per world to the environment controller. The
 * showcase rider becomes a child of the lane, because the recorded runs use the level's positions,
 * which hold only in the lane's space.
 */
using Dirtline.Content.Rig;
using Dirtline.Content.Scenery;

namespace Dirtline.Content.Menu;

/// <summary>What lies behind the main menu: a world, two jumps, and the riders who pass over them.</summary>
static class MenuLandscape
{
    /// <summary>Where the showcase rider waits for the first run, out of sight.</summary>
    static readonly Vector3 Backstage = new(0, -100, 0);

    public static void Add(Scene scene, IReadOnlyList<bikeColorwayButton> colourways)
    {
        var (lane, first, second) = MenuRamps.Add(scene);
        scene.Create("Environment").Add(new MainMenuEnvController
        {
            jump1 = first,
            jump2 = second,
            worlds = [.. Enumerable.Range(1, GameManager.Worlds).Select(World)],
        });
        AddShowcase(lane.AddChild("Showcase Rider", Backstage), colourways);
    }

    /// <summary>
    /// World numbers start at 1, so world 1 is at index 0 of the list. Each world gets new
    /// materials of its own, one for the ramps' top and one for their side.
    /// </summary>
    static MenuWorld World(int world) => new(
        MenuSets.SetName(world), MenuSets.Light(world), MenuSets.Skybox(world),
        JumpTop: new Material { Color = MenuSets.Ramps(world).Top },
        JumpSide: new Material { Color = MenuSets.Ramps(world).Bevel });

    /// <summary>
    /// The rider stands apart from its rig: shadow and run player sit on the outer object, the
    /// paint controller on the rig. The shadow's mask admits only Layers.Ground, the layer that
    /// MenuRamps gives its ramps.
    /// </summary>
    static void AddShowcase(SceneObject rider, IReadOnlyList<bikeColorwayButton> colourways)
    {
        var rig = RigBuilder.AddPlain(rider.AddChild(ObjectNames.RigWrapper), ObjectNames.Rig, RigResources.ShowcaseBike);
        rig.Get<ClipPlayer>().Enabled = false;
        rider.Add(new BlobShadow { Radii = new(1.4f, 0.6f), Strength = 0.5f, Mask = 1 << Layers.Ground });
        rider.Add<animationPartsList>();
        rider.Add<animationData>();
        rider.Add(new ChangeCharacterAndBikeRandomly
        {
            targetMesh = rig.FindChild(RiderShape.Geometry)!.Get<SkinnedMeshView>(),
            colorwayController = rig.Add(new BikeColorController { targetMeshObject = rig.FindDescendant(BikeShape.Geometry)! }),
            bikeColors = colourways,
        });
        // A section may head several lines of the plan, so Distinct keeps each file name once.
        rider.Add(new animationPlayer { fileNames = [.. MenuRamps.Plans.Lines.Select(line => line.Section).Distinct()] });
    }
}

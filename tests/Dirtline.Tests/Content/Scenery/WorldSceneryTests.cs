/*
 * Builds the scenery of each world around a rough track and tests it with rays: props stand on the
 * ground, the ground stays below the riding line, and no gap shows at the bottom of the picture.
 * Dressed lays the track and its scenery, and MakeGroundSolid gives the drawn ground colliders.
 * That has to happen before GroundAt or any other ray can find the ground.
 */
using Dirtline.Content.Scenery;
using Dirtline.Content.Track;

namespace Dirtline.Tests.Content.Scenery;

public class WorldSceneryTests
{
    /// <summary>
    /// Mixes big drops, sideways shifts, water and a gap, so that the scenery has to follow changes
    /// in height as well as in lane.
    /// </summary>
    const string RoughTrack = """
        rollin drop=17
        water
        stepdown rise=-12
        slope length=50 rise=-18
        gap
        turn shift=8
        drop rise=-15
        pipe
        hip shift=-8
        slope length=80 rise=-25
        stepup
        runout
        """;

    public static TheoryData<int> Worlds => [1, 2, 3, 4, 5, 6];

    [Theory, MemberData(nameof(Worlds))]
    public void Every_prop_stands_on_the_ground_that_is_shown_and_clear_of_the_riding_line(int world)
    {
        using var game = Dressed(world, out var level);
        var props = game.Scene.FindAll<AutoDropper>().SelectMany(group => group.Owner.Children).ToList();

        Assert.True(props.DistinctBy(prop => prop.Name).Count() >= 8);
        Assert.All(props, prop =>
        {
            // A prop may be sunk into the ground by up to 0.6 but may not float above it.
            Assert.InRange(GroundAt(game, prop.Position) - prop.Position.Y, 0, 0.6f);
            Assert.True(MathF.Abs(prop.Position.Z - level.LaneAt(prop.Position.X)) > 2 * Level.HalfWidth);
        });
    }

    [Theory, MemberData(nameof(Worlds))]
    public void The_ground_never_covers_the_track_and_fills_the_bottom_of_the_widest_view(int world)
    {
        using var game = Dressed(world, out var level);
        // A very wide picture shows the most ground to either side, which makes it the hardest
        // case for gaps at the edges.
        game.Runtime.Screen.Resize(2100, 900);
        var camera = game.Scene.Create("camera").Add(new Camera { FieldOfView = 34 });

        for (var x = 0.1f; x < level.FinishX + 30; x += 1.5f)
        {
            var rider = new Vector3(x, level.HeightAt(x), level.LaneAt(x));
            // Over a flooded pit the surface may lie above the riding line, so those stretches are
            // skipped.
            if (!level.Pits.Any(pit => pit.IsFlooded && x > pit.FromX && x < pit.ToX))
                Assert.True(GroundAt(game, rider) < rider.Y, $"Covered at {x}.");

            camera.Owner.Position = rider with { Y = rider.Y + 22, Z = -50 };
            camera.Owner.Euler = new Vector3(8, x < level.FinishX ? 12 : -18, 0);
            // Only the two bottom corners are tried, by rays that must meet something within 400.
            foreach (var corner in new[] { 0, 2100 })
            {
                var sight = camera.RayThrough(new Vector2(corner, 0));
                Assert.True(game.Runtime.Physics.Raycast(sight.Origin, sight.Direction, 400, PhysicsWorld.AllLayers, out _),
                    $"A void at {x}.");
            }
        }
    }

    [Theory, MemberData(nameof(Worlds))]
    public void The_menu_can_place_a_worlds_set_with_its_light(int world)
    {
        using var game = TestGame.With(_ => { });
        MenuSets.Light(world).Place(game.Scene);
        var set = game.Runtime.Resources.Load<Blueprint>(MenuSets.SetName(world))!.Place(game.Scene);
        game.Frames(1);

        // The fog must match the sky's horizon for this world, which shows that its light has been
        // applied to the scene.
        Assert.Equal(MenuSets.Skybox(world).Sky!.Horizon, game.Scene.Atmosphere.FogColor);
        MakeGroundSolid(set);
        Assert.InRange(GroundAt(game, Vector3.One), -0.1f, 0);
    }

    static TestGame Dressed(int world, out Level level)
    {
        var laid = new Level(new DataFile("rough", ["[level]", $"world number={world}", "[track]", .. RoughTrack.Split('\n')]));
        // A lambda cannot capture an out parameter, so the scenery is built from the local
        // variable.
        level = laid;
        var game = TestGame.With(scene => WorldScenery.Add(scene, laid));
        MakeGroundSolid(game.Find("Scenery"));
        return game;
    }

    static void MakeGroundSolid(SceneObject scenery)
    {
        // Uses the very meshes that are drawn, so the rays measure the ground that a player sees.
        foreach (var piece in scenery.FindChild("Ground")!.FindAll<MeshView>())
            piece.Owner.Add(new MeshCollider { Mesh = piece.Mesh });
    }

    /// <summary>
    /// Looks straight down from a height of 200 and returns the first hit. Where there is none it
    /// returns NaN, which fails the range and less-than checks of the callers, so missing ground
    /// cannot pass.
    /// </summary>
    static float GroundAt(TestGame game, Vector3 place) =>
        game.Runtime.Physics.Raycast(place with { Y = 200 }, Vector3.Down, 1000, PhysicsWorld.AllLayers, out var hit)
            ? hit.Point.Y : float.NaN;
}

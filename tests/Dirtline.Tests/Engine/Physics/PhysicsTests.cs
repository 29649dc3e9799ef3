/*
 * Checks the physics through whole games: a test builds a small scene, runs it for some frames and
 * compares positions, speeds and reported contacts. Most use OnFloor, which drops a ball with a
 * Witness onto a floor whose surface is at height 0, so a ball at rest has its centre at its
 * radius. A frame lasts 1/60 second and holds two steps at normal speed.
 */
namespace Dirtline.Tests.Engine.Physics;

public class PhysicsTests
{
    const int Floor = 3;

    /// <summary>
    /// Records what the physics tells its object. Stays are only counted, as they come in each
    /// step.
    /// </summary>
    sealed class Witness : Component, IOverlapBegan, IOverlapping, IOverlapEnded, IImpact
    {
        public List<string> Events { get; } = [];
        public int Stays { get; private set; }

        public void OnOverlapBegan(Collider other) => Events.Add($"enter {other.Owner}");
        public void OnOverlapping(Collider other) => Stays++;
        public void OnOverlapEnded(Collider other) => Events.Add($"exit {other.Owner}");
        public void OnImpact(Collider other) => Events.Add($"hit {other.Owner}");
    }

    [Fact]
    public void A_force_acts_in_the_very_next_step_and_in_no_other()
    {
        using var game = TestGame.With(scene => scene.Create("Ball").Add(new Body { Mass = 2, HasGravity = false }));
        var ball = game.Find<Body>("Ball");
        ball.AddForceAt(new Vector3(240, 0, 0), Vector3.Down);
        ball.AngularDrag = 0;
        game.Frames(30);
        // The force acts for one step of 1/120 second: 240 / 2 / 120 = 1. Acting any longer, it
        // would give more speed.
        Assert.Equal(1, ball.Velocity.X, 1e-4f);
        Assert.Equal(0.5f, ball.Position.X, 1e-3f);
        // The force acts one unit below the centre, which gives a torque of 240 about z. Over one
        // step, with a moment of inertia of 1, that makes 2.
        Assert.Equal(2, ball.AngularVelocity.Z, 1e-3f);
    }

    [Theory]
    [InlineData(0.45f, 0)]
    [InlineData(0.45f, 60)]
    [InlineData(0.07f, 120)]
    public void A_falling_ball_comes_to_rest_on_the_surface_however_small_and_fast(float radius, float speed)
    {
        using var game = OnFloor(radius, new Vector3(0.3f, 3.1f, 0), out var ball);
        ball.Velocity = Vector3.Down * speed;
        // Looks after each frame, since a ball that sank in and came back would pass a check made
        // only at the end.
        game.AfterFrame += () => Assert.True(ball.Position.Y > radius - 0.03f);
        game.Seconds(2);
        Assert.Equal(radius, ball.Position.Y, 0.015f);
        Assert.Equal(["hit Floor"], ball.Owner.Get<Witness>().Events);
    }

    [Fact]
    public void A_ball_that_starts_under_the_surface_is_pushed_back_out()
    {
        // The whole ball starts below the surface: its top is at -0.25.
        using var game = OnFloor(0.15f, new Vector3(0.3f, -0.4f, 0), out var ball);
        game.Seconds(2);
        Assert.Equal(0.15f, ball.Position.Y, 0.015f);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Seams_take_no_speed_from_what_slides_over_them(bool floorOfBoxes)
    {
        using var game = OnFloor(0.45f, new Vector3(-45, 0.6f, 0), out var ball, floorOfBoxes);
        ball.Owner.Get<Collider>().Material = PhysicsMaterial.Frictionless;
        // In 2.5 seconds the ball covers 75 units, from -45 to about 30, and so crosses some 75
        // seams without leaving the floor.
        ball.Velocity = Vector3.Right * 30;
        game.Seconds(2.5f);
        Assert.Equal(30, ball.Velocity.X, 0.02f);
        Assert.Equal(0.45f, ball.Position.Y, 0.015f);
    }

    [Fact]
    public void Layers_that_do_not_meet_pass_through_each_other()
    {
        using var game = OnFloor(0.5f, Vector3.Up, out var ball);
        game.Runtime.Physics.SetLayersMeet(Floor, 0, false);
        game.Seconds(1);
        // A second of free fall from height 1 ends near -4.
        Assert.True(ball.Position.Y < -2);
    }

    [Fact]
    public void A_trigger_reports_each_step_inside_and_follows_both_objects_when_they_are_moved()
    {
        using var game = OnFloor(0.5f, Vector3.Up * 5, out var ball);
        ball.IsKinematic = true;
        var zone = game.Scene.Create("Zone", Vector3.Up * 9);
        zone.Add(new BoxCollider { IsTrigger = true });
        var witness = zone.Add<Witness>();
        // Lets a frame pass with the two apart, so that the overlap begins only with the move.
        game.Frames(1);

        ball.Owner.Position = zone.Position;
        game.Frames(5);
        zone.Position = Vector3.Up * 20;
        game.Frames(5);
        // Five frames of two steps make 10 stays. None may be added after the zone has moved away.
        Assert.Equal(10, witness.Stays);
        Assert.Equal(["enter Ball", "exit Ball"], witness.Events);
        Assert.Equal(["enter Zone", "exit Zone"], ball.Owner.Get<Witness>().Events);
    }

    [Fact]
    public void A_ray_finds_the_nearest_solid_on_its_layers_but_not_one_that_it_starts_in()
    {
        using var game = OnFloor(0.5f, Vector3.Up * 3, out var ball);
        game.Scene.Create("Zone", Vector3.Up * 6).Add(new BoxCollider { IsTrigger = true });
        (string?, float) Down(float from, float length, int mask) =>
            game.Runtime.Physics.Raycast(Vector3.Up * from, Vector3.Down, length, mask, out var hit)
                ? (hit.Collider.Owner.Name, MathF.Round(hit.Point.Y, 2))
                : default;

        // The ray passes the trigger at height 6 and meets the top of the ball at 3 + 0.5.
        Assert.Equal(("Ball", 3.5f), Down(10, float.PositiveInfinity, PhysicsWorld.AllLayers));
        // The mask admits only the floor's layer, so the ball above it is passed over.
        Assert.Equal(("Floor", 0), Down(10, 11, 1 << Floor));
        Assert.Equal(("Floor", 0), Down(3, 11, PhysicsWorld.AllLayers));
        // A ray of length 6 from height 10 ends at 4, short of the ball.
        Assert.Equal(default, Down(10, 6, PhysicsWorld.AllLayers));
    }

    [Fact]
    public void A_hinged_body_swings_down_to_its_limit()
    {
        using var game = TestGame.With(scene =>
        {
            var arm = scene.Create("Arm");
            // The weight lies one unit to the side of the hinge, so gravity turns the arm. The
            // drag lets it settle within the 3 seconds.
            arm.Add(new Body { CenterOfMass = Vector3.Right, AngularDrag = 2 });
            arm.Add(new HingeJoint { Axis = Vector3.UnitZ, Limit = (-30, 70) });
        });
        game.Seconds(3);
        // The lower limit of -30 degrees reads back as 330.
        Assert.Equal(330, game.Find("Arm").Euler.Z, 1.5f);
        Assert.True(game.Find("Arm").Position.Length() < 0.02f);
    }

    [Fact]
    public void In_slow_motion_an_interpolated_body_moves_in_every_frame()
    {
        using var game = TestGame.With(scene =>
            scene.Create("Ball").Add(new Body { HasGravity = false, Interpolates = true, Velocity = Vector3.Right }));
        // A frame now advances the game by 1/300 second, less than the 1/120 of a step. In some
        // frames no step falls due, and only interpolation moves the ball.
        game.Runtime.Time.Scale = 0.2f;
        var ball = game.Frames(5).Find("Ball");
        for (var frame = 0; frame < 10; frame++)
        {
            var before = ball.Position.X;
            game.Frames(1);
            Assert.Equal(0.2f / 60, ball.Position.X - before, 1e-5f);
        }
    }

    /// <summary>
    /// Builds a floor of 100 tiles centred on the origin, either as separate boxes or as one mesh,
    /// on a layer of its own. The caller disposes of the game.
    /// </summary>
    static TestGame OnFloor(float radius, Vector3 start, out Body ball, bool floorOfBoxes = false)
    {
        const int Tiles = 100;
        var game = TestGame.With(scene =>
        {
            var floor = scene.Create("Floor", Vector3.Left * Tiles / 2);
            floor.Layer = Floor;
            var tiles = Enumerable.Range(0, Tiles);
            // The centres lie half a unit down, which brings the tops of the boxes to height 0.
            if (floorOfBoxes)
                foreach (var x in tiles) floor.Add(new BoxCollider { Center = new Vector3(x, -0.5f, 0) });
            else
                floor.Add(new MeshCollider { Mesh = Strip(Tiles) });

            var holder = scene.Create("Ball", start);
            holder.Add<Body>();
            holder.Add(new SphereCollider { Radius = radius });
            holder.Add<Witness>();
        });
        ball = game.Find<Body>("Ball");
        return game;
    }

    /// <summary>
    /// A flat strip of squares along x, two triangles each. Neighbours share the two vertices of
    /// their common edge: tile 3 uses 6, 7, 8 and 7, 9, 8.
    /// </summary>
    static Mesh Strip(int tiles) => new()
    {
        Positions = [.. Enumerable.Range(0, 2 * tiles + 2).Select(i => new Vector3(i / 2, 0, i % 2 == 0 ? -2 : 2))],
        Submeshes =
        [
            [.. Enumerable.Range(0, tiles).SelectMany(tile => new[] { 0, 1, 2, 1, 3, 2 }.Select(corner => 2 * tile + corner))],
        ],
    };
}

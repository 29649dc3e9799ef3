/*
 * Checks the small scripts that bring the scenery to life: batching, skies, windmills, clouds,
 * turning heads, signs and a camera's render target. Nearly every test builds a tiny scene with
 * just the script it needs, runs some frames and reads the result off the scene's objects. The
 * drifting clouds are watched in a real level instead, since they have to go on after a crash
 * there.
 */
using Dirtline.Content.Modelling;
using Dirtline.Tests.Gameplay.Hud;

namespace Dirtline.Tests.Gameplay.World;

public class SceneryScriptTests
{
    static readonly Mesh Cube = new MeshBuilder().Box(default, Vector3.One).Build();

    [Fact]
    public void Batching_merges_active_props_where_they_stand_and_leaves_the_movable_ones_alone()
    {
        var material = new Material();
        // Returns the new cube's object, so that calls can be nested to hang one cube below
        // another.
        SceneObject AddCube(SceneObject parent, string name, float x) =>
            parent.AddChild(name, Vector3.Right * x).Add(new MeshView { Mesh = Cube, Material = material }).Owner;

        using var game = TestGame.With(scene =>
        {
            var root = scene.Create("root", Vector3.Up * 10).Add<runtimeCombine>().Owner;
            // The far cube hangs below the near one, so it stands at x 2 + 4 = 6.
            AddCube(AddCube(root, "near", 2), "far", 4);
            AddCube(root, "hidden", 50).SetActive(false);
            AddCube(root.AddChild(runtimeCombine.MovableChild), "sails", -50);
        });
        game.Frames(1);

        var batch = Assert.Single(game.Find("root").FindAll<MeshView>());
        // Two cubes' worth of triangles: the hidden cube and the sails are not in the batch. The
        // bounds end at 6.5, half a cube beyond the far one, and would reach 50.5 with the hidden
        // cube merged in.
        Assert.Equal(2 * Cube.TriangleCount, batch.Mesh!.TriangleCount);
        Assert.Equal(new Vector3(6.5f, 10.5f, 0.5f), batch.Owner.ToWorld(batch.Mesh.Bounds.Max));
        Assert.Same(Cube, game.Find<MeshView>("/Non-Static Props/sails").Mesh);
    }

    /// <summary>
    /// Types 1 to 4 have a sky of their own. 0 and 5 lie just outside that range and leave the
    /// material alone.
    /// </summary>
    [Theory]
    [InlineData(1, "woodland_sky")]
    [InlineData(2, "canyon_sky")]
    [InlineData(3, "ranch_sky")]
    [InlineData(4, "mountain_sky_DIF")]
    [InlineData(0, null)]
    [InlineData(5, null)]
    public void A_sky_type_picks_its_material_and_any_other_keeps_what_is_there(int type, string? resource)
    {
        var own = new Material { Sky = new Sky(Color.Black, Color.Black, Color.Black, Color.Black, Vector3.Up, 0) };
        using var game = TestGame.With(scene => scene.Create("sky")
            .Add(new MeshView { Material = own }).Owner.Add(new textureController { skyType = type }));
        var shown = game.Frames(1).Find<MeshView>("sky").Material;

        Assert.NotNull(shown?.Sky);
        // Compares instances, so the script has to show the shared resource itself and not a copy.
        Assert.Same(resource is null ? own : game.Runtime.Resources.Load<Material>(resource), shown);
    }

    [Fact]
    public void Windmills_turn_by_the_frame_while_spinners_and_clouds_stop_with_game_time()
    {
        using var game = TestGame.With(scene =>
        {
            var blade = scene.Create("blade");
            blade.Add(new rotateWindmillBlade { blade = blade });
            scene.Create("spinner").Add(new Ctn_rotateThis { rotationSpeedX = 0, rotationSpeedY = 40 });
            scene.Create("cloud").Add(new CloudTween { target = 8, time = 0.4f, numLoops = 2 });
        });
        // Half a second at normal speed, then half a second with game time standing still while
        // frames go on.
        game.Seconds(0.5f).Runtime.Time.Scale = 0;
        game.Seconds(0.5f);

        var speed = game.Find<rotateWindmillBlade>("blade").rotationSpeed;
        Assert.InRange(speed, 0.8f, 2);
        // The blade turned in all 60 frames, stopped time included. The spinner got 40 * 0.5 = 20
        // degrees. The cloud was 0.1 seconds into its second loop of 0.4, a quarter of the way to
        // 8, so at 2: a loop starts over and does not run back.
        Assert.Equal(60 * speed, game.Find("blade").Euler.Z, 0.1f);
        Assert.Equal(20, game.Find("spinner").Euler.Y, 0.1f);
        Assert.Equal(2, game.Find("cloud").Position.X, 0.05f);
    }

    [Fact]
    public void The_clouds_drift_on_after_a_crash()
    {
        using var game = HudPlay.AtStart();
        var before = game.LoopOut().Seconds(1).Find("Clouds").Position.X;

        Assert.True(game.Seconds(1).Find("Clouds").Position.X < before - 1);
    }

    /// <summary>
    /// Past a limit between 49 and 52 degrees the head does not stop at its furthest turn but looks
    /// straight ahead again.
    /// </summary>
    [Theory]
    [InlineData(49, 49)]
    [InlineData(-30, -30)]
    [InlineData(52, 0)]
    public void A_head_follows_the_camera_only_so_far_to_the_side(float cameraYaw, float headYaw)
    {
        using var game = TestGame.With(scene =>
        {
            // The camera stands one unit from the body, in the direction of the given yaw.
            scene.Create("camera", Quaternion.FromEuler(0, cameraYaw, 0) * Vector3.Forward).Add<Camera>().Owner.Tag =
                Camera.MainTag;
            var body = scene.Create("body");
            body.Add(new LookFollow { HeadObject = body.AddChild("head") });
        });
        Assert.Equal(headYaw, Angle.Signed(game.Seconds(2).Find("head").Euler.Y), 0.1f);
    }

    [Fact]
    public void Releasing_U_stands_a_fallen_sign_up_again()
    {
        var place = new Vector3(4, 2, 0);
        using var game = TestGame.With(scene => scene.Create("sign", place)
            .Add(new Body { HasGravity = false }).Owner.Add<signController>());
        // Without gravity, these two speeds are what carries the sign off and turns it.
        var sign = game.Frames(1).Find<Body>("sign");
        (sign.Velocity, sign.AngularVelocity) = (Vector3.Right, Vector3.Forward);

        game.Hold(Key.U).Seconds(1);
        Assert.NotEqual(place, sign.Position);
        game.Release(Key.U).Seconds(1);
        // Read a full second after the release, so the sign must have lost its speeds too, or it
        // would have drifted off again.
        Assert.Equal((place, Quaternion.Identity), (sign.Position, sign.Rotation));
    }

    [Fact]
    public void The_screen_sized_target_follows_the_screens_width()
    {
        using var game = TestGame.With(scene => scene.Create("camera").Add<Camera>().Owner.Add<RenderTextureSizeSet>());
        game.Runtime.Screen.Resize(1080, 800);
        var target = game.Frames(1).Find<Camera>("camera").Target!;
        // The width is the screen's 1080, while the height is not the screen's 800.
        Assert.Equal((1080, 586), (target.Width, target.Height));
    }
}

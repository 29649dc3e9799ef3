/*
 * Checks the renderer by drawing small scenes and reading back the colour of chosen pixels. The
 * tests share one scene, whose camera stands at z = -20 and looks towards the origin. Most put
 * flat squares into it with Square and then ask SeenAt, which draws the scene as it stands and
 * returns the pixel at a point of the world. Changes made between two readings therefore show in
 * the second. The last test needs no picture: it reads interpolated poses from PoseHistory.
 */
using Dirtline.Content.Modelling;
using Dirtline.Desktop.Drawing;
using Dirtline.Workshop.Pictures;

namespace Dirtline.Tests.Desktop;

public sealed class RendererTests : IDisposable
{
    static readonly Color8 Red = new(255, 0, 0), Green = new(0, 255, 0), Blue = new(0, 0, 255), Black = new(0, 0, 0);
    /// <summary>
    /// Without light a square shows exactly the colour it was painted, so pixels can be compared
    /// for equality.
    /// </summary>
    static readonly Material Unlit = new() { IsLit = false };

    readonly TestGame game = TestGame.With(scene => scene.Create("Camera", new Vector3(0, 0, -20)).Add<Camera>());

    Camera Camera => game.Find<Camera>("Camera");

    public void Dispose() => game.Dispose();

    [WindowFact]
    public void Things_show_where_the_camera_says_they_are_and_only_from_outside()
    {
        // The sky is blue, so a square that is not drawn reads as Blue and not as the black
        // background.
        game.Scene.Atmosphere.SkyMaterial = new Material { Sky = new Sky(Blue, Blue, Blue, Color.White, Vector3.Back, 3) };
        var plain = Square(Red, new Vector3(5, 3, 0));
        var turnedAway = Square(Red, new Vector3(-5, 3, 0));
        var mirrored = Square(Red, new Vector3(5, -3, 0));
        var twoSided = Square(Red, new Vector3(-5, -3, 0), Unlit with { IsTwoSided = true });
        // Half a turn shows the camera the back of both squares. Only the two-sided one may still
        // be seen.
        turnedAway.Owner.Euler = twoSided.Owner.Euler = new Vector3(0, 180, 0);
        // A negative scale reverses the winding of the corners on the screen, yet the square still
        // faces the camera. The renderer has to allow for that, or it would drop the square as
        // turned away.
        mirrored.Owner.LocalScale = new Vector3(-1, 1, 1);

        Assert.Equal(
            [Red, Blue, Red, Red], new[] { plain, turnedAway, mirrored, twoSided }.Select(item => SeenAt(item.Owner.Position)));
    }

    [WindowFact]
    public void An_outline_lies_outside_its_shape_and_is_as_thick_from_afar_as_from_close_by()
    {
        const float Width = 0.02f;
        var ball = game.Scene.Create("Ball");
        var mesh = new MeshBuilder().Paint(Red).Ball(Vector3.Zero, new Vector3(3)).Build();
        ball.Add(new MeshView { Mesh = mesh, Material = Unlit, Outlines = [new Outline(Green, Width, Setback: 5)] });

        // The camera is 20 away from the ball at first and 80 away the second time.
        foreach (var distance in (float[])[0, 60])
        {
            ball.Position = Vector3.Forward * distance;
            var picture = game.Picture();
            var row = picture.Pixels.Skip(picture.Height / 2 * picture.Width).Take(picture.Width).ToList();
            Assert.Equal(Red, row[picture.Width / 2]);
            // The width is a share of the picture's height, and the middle row crosses the outline
            // on both sides of the ball. A picture 500 high would give 2 * 0.02 * 500 = 20 green
            // pixels at either distance.
            Assert.Equal(2 * Width * picture.Height, row.Count(pixel => pixel == Green), tolerance: 4);
        }
    }

    [WindowFact]
    public void A_mesh_too_large_for_short_indices_follows_its_bones_and_its_new_paint()
    {
        var builder = new MeshBuilder().Paint(Red);
        // At four corners a square these make 80,000 vertices, more than the 65,536 that a 16-bit
        // index can reach. They lie far above the view, so only the square added last can be seen,
        // and only if its high indices survive.
        for (var i = 0; i < 20_000; i++) builder.At(new Vector3(0, 100, 0), AddSquare);
        builder.Bone = new BoneWeight(1);
        AddSquare(builder);
        var mesh = builder.Build([Matrix4x4.Identity, Matrix4x4.Identity]);
        var bone = game.Scene.Create("Bone", new Vector3(6, 0, 0));
        // The view's own place must not count: the bones alone place the mesh. The last square
        // hangs on bone 1, so it shows at x = 6 and leaves the origin black.
        game.Scene.Create("Far away", new Vector3(999, 0, 0))
            .Add(new SkinnedMeshView { Mesh = mesh, Material = Unlit, Bones = [game.Scene.Create("Still"), bone] });

        Assert.Equal((Black, Red), (SeenAt(Vector3.Zero), SeenAt(bone.Position)));
        // A new array of colours on a mesh that has already been drawn must reach the next
        // picture.
        mesh.Colors = [.. mesh.Colors.Select(_ => Green)];
        Assert.Equal(Green, SeenAt(bone.Position));
    }

    [WindowFact]
    public void A_higher_camera_draws_its_own_layers_over_the_picture_or_into_its_target()
    {
        Square(Red, Vector3.Zero);
        Square(Blue, new Vector3(5, 0, 0));
        // This square is further away than the red one, so Green in the middle proves that the
        // second camera draws over the picture regardless of depth.
        Square(Green, new Vector3(0, 0, 10)).Owner.Layer = 3;
        Camera.SeenLayers = 1;
        // SeenLayers is a mask with one bit for each layer: 1 is layer 0, and 1 << 3 is layer 3.
        // Without a sky of its own the overlay leaves the blue square visible.
        var overlay = Camera.Owner.Add(new Camera { Depth = 1, SeenLayers = 1 << 3, DrawsSky = false });
        Assert.Equal((Green, Blue), (SeenAt(Vector3.Zero), SeenAt(new Vector3(5, 0, 0))));

        (overlay.Target, overlay.Enabled) = (new Texture(65, 65), false);
        // A disabled camera can still be rendered by hand. Its picture goes into the target, so
        // the screen shows red again.
        overlay.Render();
        Assert.Equal((Green, Red), (overlay.Target[32, 32], SeenAt(Vector3.Zero)));
    }

    [WindowFact]
    public void Shade_haze_and_glass_each_leave_their_share_of_a_colour()
    {
        var atmosphere = game.Scene.Atmosphere;
        var wall = Square(Red, Vector3.Zero, new Material());
        var sun = game.Scene.Create("Sun").Add<SunLight>();
        // The sun still shines straight along the view, so the wall gets its full colour.
        Assert.Equal(255, SeenAt(Vector3.Zero).R);

        (sun.Owner.Euler, atmosphere.AmbientLight) = (new Vector3(90, 0, 0), new Color(0.4f, 0.4f, 0.4f));
        // The sun now shines straight down, along the wall, and gives it nothing. What remains is
        // the ambient light: 0.4 * 255 = 102.
        Assert.Equal(102, SeenAt(Vector3.Zero).R, tolerance: 2.0);

        wall.Material = Unlit;
        (atmosphere.FogEnabled, atmosphere.FogColor, atmosphere.FogDensity) = (true, Color.Black, 1 / 20f);
        // Haze leaves exp(-density * distance) of a colour. At a density of 1/20 and a distance of
        // 20 that is 1/e, about 94 of 255.
        Assert.Equal(255 / MathF.E, SeenAt(Vector3.Zero).R, tolerance: 2.0);

        atmosphere.FogEnabled = false;
        Square(Blue with { A = 128 }, Vector3.Back, Unlit with { IsTranslucent = true });
        // The glass covers 128/255 of what lies behind it, which leaves 127 of the wall's red.
        Assert.Equal(127, SeenAt(Vector3.Zero).R, tolerance: 2.0);
    }

    [WindowFact]
    public void What_is_out_of_view_is_not_drawn_and_an_old_scene_leaves_the_graphics_card() => Studio.Use(renderer =>
    {
        // The last place is behind the camera. Each square has a mesh and a texture of its own, so
        // nothing is shared between them on the graphics card.
        foreach (var place in (Vector3[])[new(0, 0, 0), new(13.5f, 0, 0), new(15, 0, 0), new(0, -9, 0), new(0, 0, -30)])
            Square(Red, place, Unlit with { Texture = new Texture(1, 1) });
        renderer.Capture(game.Runtime);
        Assert.Equal((new DrawCount(4, 2), 4), (renderer.Count, renderer.CopiesHeld));

        renderer.Capture(game.Open("Test").Runtime);
        Assert.Equal(0, renderer.CopiesHeld);
    });

    [Theory]
    [InlineData(1, 0.25f)]
    [InlineData(50, 50)]
    public void Between_two_frames_a_move_is_shown_part_way_but_a_teleport_is_not(float movedTo, float shownAt)
    {
        var (poses, item) = (new PoseHistory { Fraction = 0.25f }, game.Scene.Create("Item"));
        // The item has to be known to the history before Remember, or there would be no earlier
        // pose to start from.
        poses.Of(item);
        poses.Remember();
        item.Position = new Vector3(movedTo, 0, 0);
        // A quarter of the way from 0 to 1 is 0.25. A jump to 50 is too far to be a movement, so
        // it is shown at its end at once.
        Assert.Equal(shownAt, poses.Of(item).Position.X);
    }

    /// <summary>
    /// The corners run clockwise as seen from negative z, which makes the side towards the camera
    /// the front.
    /// </summary>
    static void AddSquare(MeshBuilder builder) => builder.Face(new(-1, -1, 0), new(-1, 1, 0), new(1, 1, 0), new(1, -1, 0));

    MeshView Square(Color color, Vector3 position, Material? material = null) => game.Scene.Create("Square", position)
        .Add(new MeshView
        {
            Mesh = new MeshBuilder().Paint(color).At(Vector3.Zero, AddSquare).Build(),
            Material = material ?? Unlit,
        });

    /// <summary>
    /// Draws a new picture on each call. The viewport position runs from 0 to 1 and is scaled to
    /// pixels, so the point has to be in view.
    /// </summary>
    Color8 SeenAt(Vector3 point) =>
        game.Draw().ReadPixel(
            Camera.ToViewport(point).XY * new Vector2(game.Runtime.Screen.Width, game.Runtime.Screen.Height)).ToColor8();
}

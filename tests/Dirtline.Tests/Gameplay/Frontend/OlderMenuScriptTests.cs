/*
 * Exercises older menu scripts one at a time: the painters, the logo and layout tweens, the tilt,
 * the world panels and the opening scene. Most get a scene with just the objects they work on, and
 * are then called directly or left to run for some frames. The world panel test needs the whole
 * main menu, as its controller lives there.
 */
using Dirtline.Content.Interface;
using Dirtline.Content.Rig;

namespace Dirtline.Tests.Gameplay.Frontend;

public class OlderMenuScriptTests
{
    [Fact]
    public void The_older_painter_knows_its_own_part_names_and_saves_only_when_told()
    {
        const int Freewheel = 3;
        var (colourway, pink) = (Colourways.Default, new Color8(255, 0, 200));
        var mesh = new Mesh { Positions = new Vector3[5] };
        // Index gives each part one vertex: 0 for the tire wall, 1 for the frame, 2 for the
        // hardware. Vertex 3 belongs to the freewheel and 4 to nothing.
        BikePart[] parts = [BikePart.TireWall, BikePart.Frame, BikePart.Hardware];
        using var game = TestGame.With(scene => scene.Create(bikeCustomiserScript.BikeName)
            .Add(new SkinnedMeshView { Mesh = mesh }).Owner
            .Add(new bikeCustomiserScript
            {
                targetColorway = colourway,
                partVerts = parts.Index().ToLookup(entry => entry.Item, entry => entry.Index),
                freewheelVerts = [Freewheel],
            }));
        var painter = game.Find<bikeCustomiserScript>(bikeCustomiserScript.BikeName);

        painter.ApplyColors();
        foreach (var name in new[] { "Tire Walls", "frame", "Hardware" }) painter.ChangeSingleColor(name, pink);
        // "Tire Walls" and "Hardware" are names the painter knows, while "frame" in lower case is
        // not and changes nothing. The freewheel gets the hardware colour from ApplyColors but
        // does not follow a later change of the hardware. The vertex without a part stays
        // unpainted.
        Assert.Equal([pink, colourway[BikePart.Frame], pink, colourway[BikePart.Hardware], default], mesh.Colors);
        Assert.False(game.Prefs.Has(PrefKeys.BikeColors));

        painter.SaveColorsToPrefs();
        // The stored tire wall is expected in the default colour, not in the pink just put on the
        // mesh.
        Assert.Equal(
            Colourways.Default[BikePart.TireWall], StoredColorway.Read(game.Prefs, game.Runtime.Log)![BikePart.TireWall]);
    }

    [Fact]
    public void The_marketing_script_paints_its_bike_and_saves_nothing()
    {
        var colourway = Riders.All[5].Colourway;
        using var game = TestGame.With(scene =>
        {
            var model = scene.Create("Model");
            var painter = model.Add(
                new BikeColorController { targetMeshObject = RigBuilder.AddBike(model, RigResources.PlayerBike) });
            // The painter is added first because this script needs a reference to it.
            model.Add(
                new TempBikeColorwaySetForMarketing { bikeColors = new() { colorway = colourway, colorController = painter } });
        }).Frames(1);

        Assert.All(BikeColorway.Parts, part => Assert.Equal(colourway[part], game.PaintOf("Model", part)));
        Assert.False(game.Prefs.Has(PrefKeys.BikeColors));
    }

    [Fact]
    public void Logos_pop_in_and_their_panel_fades_a_second_later()
    {
        using var game = TestGame.With(scene =>
        {
            var panel = scene.Interface().Panel("Logos").Owner;
            panel.Add(new LogoTweenController
            {
                logos = [panel.Group("Logo").Add(new ScaleTweener { To = new(2) })],
                panelAlphaTween = panel.Add(new AlphaTweener { From = 1, To = 0 }),
            });
        });

        game.Find<LogoTweenController>("Logos").TweenLogos();
        // The panel is still full at 0.95 seconds and gone at 1.45, so its fade starts about a
        // second in. The logo has reached its scale of 2 by then.
        Assert.Equal(1, game.Seconds(0.95f).Find<Panel>("Logos").Alpha);
        Assert.Equal((0, 2), (game.Seconds(0.5f).Find<Panel>("Logos").Alpha, game.Find("Logo").LocalScale.X));
    }

    [Fact]
    public void A_tilted_object_follows_the_device_slowly()
    {
        using var game = TestGame.With(scene => scene.Create("Tilted").Add<cameraTiltController>()).Frames(1);
        game.Runtime.Input.Acceleration = new Vector3(0.5f, 1, 0);

        // The object moves by a sixtieth of the remaining way in a frame of 1/60 second: 10 / 60
        // is about 0.17 degrees.
        Assert.Equal(10f / 60, game.Frames(1).Find("Tilted").Euler.X, tolerance: 0.01f);
        // After 5 seconds well under a hundredth of the way is left, which rounding hides. The -5
        // degrees about Z read as 355, and Y is left out of the comparison.
        Assert.Equal(new Vector3(10, 0, 355), Vector3.Round(game.Seconds(5).Find("Tilted").Euler) with { Y = 0 });
    }

    [Fact]
    public void The_older_layout_scripts_shrink_buttons_and_lengthen_a_list_with_the_top_of_its_bar_in_place()
    {
        using var game = TestGame.With(scene =>
        {
            var list = scene.Interface().Panel("List").Owner;
            list.Add(new iPadListScale { scrollBar = list.Box("Bar", new(0, -200), new(10, 400), Color.White) });
            list.Group("Buttons").Add<menuButtonsScaleAndPosition>();
        });

        game.Find<iPadListScale>("List").Scale();
        game.Find<menuButtonsScaleAndPosition>("Buttons").CalculateScreenWidth();

        Assert.Equal(new Vector2(800, 1400), game.Find<Panel>("List").ClipRegion!.Value.Size);
        // The bar was 400 high around -200, so its top lay at 0. At 650 high its middle must move
        // to -325 to keep the top there.
        Assert.Equal((650, -325), (game.Find<Sprite>("Bar").Height, game.Find("Bar").LocalPosition.Y));
        Assert.Equal(new Vector3(0.7f), game.Find("Buttons").LocalScale);
    }

    [Fact]
    public void A_world_panel_fades_after_its_delay_and_an_unknown_number_means_the_last_one()
    {
        using var game = MenuPlay.AtMenu();
        var (menu, panel) = (game.Find<mmController>(ObjectNames.MenuUiRoot), game.Find<Panel>("World 3 Panel"));

        // The fade waits 0.5 seconds: the panel is still full at 0.4 and gone at 0.7.
        menu.LevelSelectPanelTweenIn(false, 3, delay: 0.5f);
        game.Seconds(0.4f);
        Assert.Equal(1, panel.Alpha);
        game.Seconds(0.3f);
        Assert.Equal(0, panel.Alpha);

        // No world has the number 0, yet the call brings back the World 3 panel.
        menu.LevelSelectPanelTweenIn(true, 0, delay: 0);
        game.Seconds(0.2f);
        Assert.Equal(1, panel.Alpha);
    }

    [Fact]
    public void The_older_opening_scene_goes_straight_to_the_menu()
    {
        using var game = TestGame.With(scene => scene.Create("Opener").Add<loadMainMenu>());
        Assert.Equal(SceneNames.MainMenu, game.Frames(3).Scene.Name);
    }
}

/*
 * Runs the small debugging scripts in a real scene and checks what they leave behind: a material's
 * colour, a follower's position or lines in the log. The first test rides a whole trial, while the
 * others build just the object that a script needs.
 */
using Dirtline.Content.Interface;

namespace Dirtline.Tests.Gameplay;

public class DebugScriptTests
{
    [Fact]
    public void The_ride_scripts_follow_the_bike_and_show_when_it_is_pumped()
    {
        using var trial = new Trial(Trial.SmallJumps);
        var (game, material) = (trial.Game, new Material());
        var (player, follower) = (game.Find(ObjectNames.Player), game.Scene.Create("Follower"));
        follower.Add<debugFollowPlayer>();
        game.Find(ObjectNames.UiRoot).Heading("Debug Text", "", default, 400, 40);
        player.Add(new debugObjectsController { debugMaterial = material });

        // The ride has to be under way before the key is held. The two extra frames let the
        // scripts react after isPumping has changed.
        game.Seconds(1.5f).Hold(Key.Space).Until(() => trial.Ride.isPumping).Frames(2);
        Assert.True(material.Color.R > material.Color.B);
        game.Release(Key.Space).Until(() => !trial.Ride.isPumping).Frames(2);
        Assert.True(material.Color.R < material.Color.B);
        Assert.Equal(player.Position, follower.Position);
    }

    [Fact]
    public void The_button_scripts_log_its_states_and_its_click()
    {
        using var game = TestGame.With(scene =>
        {
            var button = scene.Interface().IconButton("Button", "play", default);
            button.Owner.Add<buttonStateTest>();
            button.Clicked += button.Owner.Add<testTriggerScript>().OnClick;
        });

        game.Frames(1).Click("Button");

        // Compares the ends of the lines, so whatever the log puts in front does not matter.
        Assert.All(["Pressed", "CLICKED"], word =>
            Assert.Contains(game.LogLines, line => line.EndsWith(word, StringComparison.Ordinal)));
    }

    [Fact]
    public void The_colour_scripts_leave_a_shared_material_alone_and_cope_with_a_small_mesh()
    {
        var shared = new Material { Color = Color.White };
        using var game = TestGame.With(scene =>
        {
            // A mesh of a single vertex, the smallest that still has a colour to read.
            var mesh = new Mesh { Positions = new Vector3[1], Colors = [new(1, 2, 3)] };
            var renderer = scene.Create("Model").Add(new SkinnedMeshView { Mesh = mesh, Material = shared });
            renderer.Owner.Add<vertexColor>();
            renderer.Owner.Add(new readVertexData_test { mesh = renderer });
        }).Frames(1);

        // The model shows the script's colour while the shared material stays white, so the script
        // must have coloured a material of the model's own.
        Assert.Equal(new Color8(52, 61, 76), game.Find<SkinnedMeshView>("Model").Material!.Color.ToColor8());
        Assert.Equal(Color.White, shared.Color);
        Assert.Contains(game.LogLines, line => line.EndsWith($"{new Color8(1, 2, 3)}", StringComparison.Ordinal));
    }
}

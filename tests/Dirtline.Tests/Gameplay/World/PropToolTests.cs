/*
 * Checks the tools that set props down on the ground: AutoDropper, the DecorationDropper that runs
 * the droppers below it, and propPlacementManager. Each test starts from OnAFloor, lets a tool
 * record or drop, moves or tilts the floor, and runs the tool twice to see what adds up and what
 * does not.
 */
namespace Dirtline.Tests.Gameplay.World;

public class PropToolTests
{
    /// <summary>
    /// The floor reaches 20 units from its middle, so a prop at this x has no ground below it.
    /// </summary>
    const float OffTheEdge = 500;

    [Fact]
    public void A_dropped_prop_keeps_its_recorded_clearance_however_often_it_is_dropped()
    {
        using var game = OnAFloor(out var floor, out var group);
        var hovering = group.AddChild("hovering", new Vector3(0, 3, 0));
        var lost = group.AddChild("lost", new Vector3(OffTheEdge, 3, 0));
        var dropper = group.Add(new AutoDropper { updateOffsetEnabled = true });
        dropper.SetupOffsets();
        // Added after the offsets were set up, so neither has a recorded clearance.
        var (unrecorded, buried) =
            (group.AddChild("unrecorded", new Vector3(2, 9, 1)), group.AddChild("buried", new Vector3(4, -30, 0)));

        // The second SetupOffsets must leave the recorded clearance of 3 as it is. Measured anew,
        // it would be 8.
        floor.Position += Vector3.Down * 5;
        dropper.SetupOffsets();
        dropper.DropChildren();
        dropper.DropChildren();

        // The floor's top is now at -5. A clearance of 3 less 0.2 gives -2.2, and a prop without a
        // record ends at -5.2. Those that find no ground below them stay where they were.
        Assert.Equal(-2.2f, hovering.Position.Y, 0.001f);
        Assert.Equal(0, Vector3.Distance(new Vector3(2, -5.2f, 1), unrecorded.Position), 0.001f);
        Assert.Equal((3, -30), (lost.Position.Y, buried.Position.Y));
    }

    /// <summary>
    /// A slope of 30 at full force adds 30 with each drop, so 60 after two. A slope of -20 at half
    /// force adds -10 each time.
    /// </summary>
    [Theory]
    [InlineData(30, true, 1, 60)]
    [InlineData(-20, true, 0.5f, -20)]
    [InlineData(30, false, 1, 0)]
    public void Every_drop_of_the_decorations_adds_the_slope_to_those_that_align(float slope,
        bool aligns, float force, float afterTwo)
    {
        using var game = OnAFloor(out var floor, out var decorations);
        floor.Euler = new Vector3(0, 0, slope);
        var dropper = decorations.AddChild("fences").Add(new AutoDropper { alignWithNormals = aligns, alignmentForce = force });
        var fence = dropper.Owner.AddChild("fence", Vector3.Up * 8);

        decorations.Add<DecorationDropper>().DropAllChildren();
        decorations.Get<DecorationDropper>().DropAllChildren();
        Assert.Equal(afterTwo, Angle.Signed(fence.Euler.Z), 0.01f);

        // With pos false, one drop's worth of turning is taken off again, which leaves half.
        dropper.AngleChildren(pos: false);
        Assert.Equal(afterTwo / 2, Angle.Signed(fence.Euler.Z), 0.01f);
    }

    [Fact]
    public void Managed_props_turn_only_by_the_change_in_the_slope()
    {
        using var game = OnAFloor(out var floor, out var group);
        floor.Euler = new Vector3(0, 0, 10);
        var (lost, rock) = (group.AddChild("lost", new Vector3(OffTheEdge, 3, 0)), group.AddChild("rock", Vector3.Up * 2));
        var manager = group.Add(new propPlacementManager { alignWithNormals = true, props = { lost, rock } });
        manager.UpdateOffsetsAndAngles();

        (floor.Euler, floor.Position) = (new Vector3(0, 0, 25), Vector3.Down * 4);
        manager.UpdatePositions();
        manager.UpdatePositions();

        // The rock keeps its clearance of 2 above a floor that sank by 4. It turns by 25 - 10 =
        // 15, and the second update adds nothing. The lost prop has no ground below it and is left
        // alone.
        Assert.Equal(-2, rock.Position.Y, 0.001f);
        Assert.Equal(15, rock.Euler.Z, 0.01f);
        Assert.Equal((3, Quaternion.Identity), (lost.Position.Y, lost.Rotation));
    }

    static TestGame OnAFloor(out SceneObject floor, out SceneObject group)
    {
        // The box hangs half its height below its object, so its top passes through the object's
        // own position. Tilting the floor therefore leaves the height at x 0 unchanged.
        var game = TestGame.With(scene => scene.Create("floor")
            .Add(new BoxCollider { Center = Vector3.Down / 2, Size = new Vector3(40, 1, 40) }));
        (floor, group) = (game.Find("floor"), game.Scene.Create("props"));
        return game;
    }
}

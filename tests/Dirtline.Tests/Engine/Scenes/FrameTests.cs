/*
 * Checks the course of a frame: the order of component callbacks, when routines resume, how input
 * is seen, and how a missing object is reported. Callbacks and routines write lines into the one
 * list heard, so its order is the order in which things happened across objects. One more test
 * checks how angles are read back.
 */
namespace Dirtline.Tests.Engine.Scenes;

public class FrameTests
{
    readonly List<string> heard = [];

    [Fact]
    public void All_components_are_created_before_any_starts_and_a_frame_keeps_its_order()
    {
        using var game = TestGame.With(scene =>
        {
            scene.Create("a").Add(new Reporter(heard));
            scene.Create("b").Add(new Reporter(heard) { Enabled = false });
        });
        game.Frames(1);

        // The disabled component is created but gets no other call. The two steps are those of a
        // frame at normal speed.
        Assert.Equal(["a created", "b created", "a started", "a step", "a step", "a frame", "a after"], heard);
    }

    /// <summary>
    /// A frame is 1/60 second, so 0.1 seconds take 6 frames, or 12 at half speed. Real seconds pass
    /// even when time stands still. A wait of zero still lasts until the next frame. At a quarter
    /// speed a frame brings only half a step, so the first step comes in frame 2.
    /// </summary>
    [Theory]
    [InlineData(1f, WaitKind.Seconds, 0.1f, 6)]
    [InlineData(0.5f, WaitKind.Seconds, 0.1f, 12)]
    [InlineData(0f, WaitKind.RealSeconds, 0.5f, 30)]
    [InlineData(1f, WaitKind.Seconds, 0f, 1)]
    [InlineData(0.25f, WaitKind.Step, 0f, 2)]
    public void A_routine_resumes_when_its_wait_is_over(float timeScale, WaitKind kind, float duration, int frames)
    {
        using var game = TestGame.With(scene => scene.Create("a").Add(new Quiet()));
        game.Runtime.Time.Scale = timeScale;
        game.Find<Quiet>("a").StartRoutine(Say("done", new Wait(kind, duration)));

        game.Until(() => heard.Count > 0);

        Assert.Equal(frames, game.Runtime.Time.Frame);
    }

    [Fact]
    public void Routines_outlive_their_component_being_switched_off_but_not_a_stop_or_deactivation()
    {
        using var game = TestGame.With(scene => scene.Create("a").Add(new Quiet()).Owner.AddChild("b").Add(new Quiet()));
        var (a, b) = (game.Find<Quiet>("a"), game.Find<Quiet>("a/b"));
        a.StartRoutine("kept", Say("kept", Wait.Frame));
        a.StartRoutine("stopped", Say("first", Wait.Frame));
        // A second routine under the same name does not replace the first, and stopping that name
        // has to end both.
        a.StartRoutine("stopped", Say("second", Wait.Frame));
        b.StartRoutine(Say("deactivated", Wait.Frame));

        a.Enabled = false;
        a.StopRoutine("stopped");
        b.Owner.SetActive(false);
        game.Frames(2);

        Assert.Equal(["kept"], heard);
        // A deactivated object is no longer found by name.
        Assert.Null(game.Scene.Find("b"));
    }

    [Fact]
    public void A_missing_partner_names_both_sides()
    {
        // The error comes while the scene is being built, before any frame runs.
        var error = Assert.Throws<SceneException>(() => TestGame.With(scene => scene.Create("bell").Add(new Needy())));

        Assert.Contains("Needy on \"bell\" needs an active object \"rope\"", error.Message);
    }

    [Fact]
    public void A_tap_between_two_frames_is_seen_going_down_and_then_up()
    {
        using var game = TestGame.With(_ => { });

        // Both changes come before the frame. If they were applied together the tap would be lost,
        // so the release is held back for the frame after.
        game.Hold(Key.Q).Release(Key.Q).Frames(1);
        Assert.True(game.Runtime.Input.WentDown(Key.Q));
        game.Frames(1);
        Assert.True(game.Runtime.Input.WentUp(Key.Q));
    }

    [Fact]
    public void Euler_angles_read_back_between_0_and_360()
    {
        var euler = Quaternion.FromEuler(-20, 130, 250).ToEuler();

        // Only -20 is out of range, and it comes back as 340.
        Assert.True(Vector3.Distance(new Vector3(340, 130, 250), euler) < 0.01f, euler.ToString());
    }

    /// <summary>
    /// Nothing is written until the wait is over, so a line in the list proves that the routine was
    /// resumed.
    /// </summary>
    IEnumerable<Wait> Say(string line, Wait after)
    {
        yield return after;
        heard.Add(line);
    }

    /// <summary>
    /// Does nothing itself and only carries routines.
    /// </summary>
    sealed class Quiet : Component;

    sealed class Needy : Component
    {
        protected override void OnCreate() => Find("rope");
    }

    sealed class Reporter(List<string> heard) : Component
    {
        protected override void OnCreate() => heard.Add($"{Owner} created");
        protected override void OnStart() => heard.Add($"{Owner} started");
        protected override void OnStep() => heard.Add($"{Owner} step");
        protected override void OnFrame() => heard.Add($"{Owner} frame");
        protected override void AfterFrame() => heard.Add($"{Owner} after");
    }
}

/*
 * Checks tweeners by counting frames. The constructor puts a tweener on the mover that goes from 0
 * to 60 in one second, which is one unit a frame, so the expected positions can be read as frame
 * counts. The tests then play, turn, delay or rewind it and compare X.
 */
using Dirtline.Content.Interface;

namespace Dirtline.Tests.Engine.Ui;

public sealed class TweenerTests : IDisposable
{
    readonly TestGame game = TestGame.With(scene => scene.Interface().Group("Mover"));
    readonly SceneObject mover;
    readonly PositionTweener tweener;

    public TweenerTests()
    {
        mover = game.Find("Mover");
        tweener = mover.Add(new PositionTweener { To = new(60, 0, 0), Duration = 1 });
    }

    float X => MathF.Round(mover.LocalPosition.X);

    public void Dispose() => game.Dispose();

    [Fact]
    public void It_turns_round_where_it_stands_and_a_reset_goes_to_the_start_of_its_direction()
    {
        // These five frames add nothing, as nothing has been played yet: 40 forward less 10 back
        // leaves 30.
        game.Frames(5);
        tweener.PlayForward();
        game.Frames(40);
        tweener.PlayBackward();
        game.Frames(10);
        Assert.Equal(30, X);

        // The direction is backward, so its start is 60. The way down takes 60 frames, and one
        // more is allowed for the tweener to switch itself off.
        tweener.Rewind();
        Assert.Equal(60, X);
        game.Frames(61);
        Assert.Equal((0, false), (X, tweener.Enabled));
    }

    [Fact]
    public void It_waits_its_delay_at_each_play_and_calls_a_one_shot_callback_once()
    {
        var calls = 0;
        tweener.Delay = 0.5f;
        tweener.OnceFinished(Count);
        // The same callback given twice still counts once, and the way back does not call it
        // again.
        tweener.OnceFinished(Count);
        tweener.PlayForward();
        game.Seconds(2);
        tweener.PlayBackward();
        game.Seconds(0.4f);
        Assert.Equal(60, X);
        game.Seconds(2);
        Assert.Equal((0, 1), (X, calls));

        void Count() => calls++;
    }

    [Theory]
    [InlineData(TweenStyle.Once, true, 60)]
    [InlineData(TweenStyle.Once, false, 0)]
    [InlineData(TweenStyle.Loop, true, 20)]
    [InlineData(TweenStyle.PingPong, true, 40)]
    public void With_time_stopped_only_a_real_time_tweener_moves(TweenStyle style, bool realTime, float expected)
    {
        game.Runtime.Time.Scale = 0;
        (tweener.Style, tweener.IgnoresTimeScale) = (style, realTime);
        tweener.PlayForward();
        // 80 frames are 20 more than one pass: a loop stands at 20 of its second pass, a ping-pong
        // at 60 - 20 = 40.
        game.Frames(80);
        Assert.Equal(expected, X, 1.01f);
    }

    [Fact]
    public void An_object_carried_to_an_anchored_spot_sets_out_from_where_it_stood_and_stays_there_through_a_resize()
    {
        var corner = mover.Parent!.Anchored("Corner", Pivot.TopRight);
        mover.LocalPosition = new(-1104, 0, 0);
        // The mover is its own starting point, so that position has to be taken once at the start.
        // Halfway from -1104 it is then at 0.
        TransformTweener.Begin(mover, 1, mover, corner);
        game.Frames(30);
        Assert.Equal(0, X);

        game.Seconds(1).Runtime.Screen.Resize(1024, 768);
        Assert.Equal(new Vector2(1024, 768), Vector2.Round(game.Runtime.Ui.Roots[0].ToScreen(mover.Position)));
    }
}

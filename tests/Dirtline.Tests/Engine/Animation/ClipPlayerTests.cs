/*
 * Checks how ClipPlayer advances, fades and blends clips, by reading the pose that it last applied
 * to a Dial. The clips are made so that the result can be worked out by hand: a steady clip gives
 * constant values, and a ramp gives its own time in seconds. Each test starts clips, lets the game
 * run for a set time and compares the dial with the expected weighted mean.
 */
namespace Dirtline.Tests.Engine.Animation;

public sealed class ClipPlayerTests : IDisposable
{
    readonly Dial dial = new();
    readonly ClipPlayer player;
    readonly TestGame game;

    public ClipPlayerTests()
    {
        Clip[] clips =
        [
            Steady("low", 10, 350), Steady("high", 20, 10),
            Ramp("once", Playback.Once), Ramp("loop", Playback.Loop), Ramp("scrubbed", Playback.Scrubbed),
        ];
        player = new ClipPlayer { Puppet = dial, Clips = clips.ToDictionary(clip => clip.Name) };
        game = TestGame.With(scene => scene.Create("Dial").Add(player));
    }

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData("once", 2)]
    [InlineData("loop", 1)]
    [InlineData("scrubbed", 0.5f)]
    public void A_clip_holds_wraps_or_stands_still_as_its_playback_says(string name, float expected)
    {
        // Progress is a share of the length, so 0.25 of 2 seconds starts at 0.5. At double speed
        // 1.25 seconds add 2.5, which makes 3: once holds at 2, loop wraps to 1 and scrubbed stays
        // at 0.5.
        player[name].Speed = 2;
        player[name].Progress = 0.25f;
        player.Play(name);
        game.Seconds(1.25f);
        Assert.Equal(expected, dial.Value, 0.001f);
    }

    [Fact]
    public void A_cross_fade_asked_for_every_frame_ends_on_time_and_turns_angles_the_short_way()
    {
        player.Play("low");
        // Asking again for a fade that is under way must not restart it, or it would never end.
        game.BeforeFrame += () => player.CrossFade("high", 0.5f);

        game.Seconds(0.25f);
        Assert.Equal(15, dial.Value, 0.01f);
        // Halfway from 350 to 10 degrees is 0 by the short way. A plain mean would give 180.
        Assert.Equal(0, Angle.Signed(dial.Degrees), 0.01f);

        game.Seconds(0.25f);
        Assert.Equal(20, dial.Value, 0.01f);
    }

    [Fact]
    public void A_fresh_copy_starts_over_while_the_old_one_fades()
    {
        player.CrossFadeFresh("once", 0.1f);
        game.Seconds(1);
        player.CrossFadeFresh("once", 1).Speed = 0.5f;
        game.Seconds(0.5f);
        // Halfway through the fade both copies weigh the same. The old one has reached 1.5 and the
        // fresh one, at half speed, 0.25.
        Assert.Equal((1.5f + 0.25f) / 2, dial.Value, 0.01f);
    }

    [Fact]
    public void A_blended_clip_outweighs_the_rest_and_gives_way_when_it_ends()
    {
        player.Play("low");
        player.Blend("once", 9, 0.25f);
        game.Seconds(1);
        // The steady clip weighs 1 and the ramp 9, and the ramp stands at 1 after a second: 19 /
        // 10 = 1.9.
        Assert.Equal((10 + 9 * 1) / 10f, dial.Value, 0.01f);

        game.Seconds(1.5f);
        Assert.Equal(10, dial.Value, 0.01f);
    }

    [Fact]
    public void Playing_sampling_and_stopping_freezes_the_first_pose()
    {
        player.Play("high");
        game.Frames(5);
        player.Play("once");
        // Sample writes the pose at once, without waiting for a frame. Until then the dial shows
        // the 20 of the clip before.
        player.Sample();
        player.Stop();
        game.Seconds(1);
        Assert.Equal(0, dial.Value);
    }

    static Clip Steady(string name, float value, float degrees) =>
        new(name, 1, (_, pose) => (pose[0], pose[1]) = (value, degrees));

    /// <summary>
    /// Lasts 2 seconds, and its value is the time itself, clamped so that it cannot pass either
    /// end.
    /// </summary>
    static Clip Ramp(string name, Playback playback) =>
        new(name, 2, (seconds, pose) => (pose[0], pose[1]) = (Math.Clamp(seconds, 0, 2), 0), playback);

    sealed class Dial : IPuppet
    {
        public float Value { get; private set; }
        public float Degrees { get; private set; }
        public int ChannelCount => 2;

        /// <summary>
        /// Channel 1 is blended as an angle, channel 0 as a plain number.
        /// </summary>
        public bool IsAngle(int channel) => channel == 1;

        public void Apply(ReadOnlySpan<float> pose) => (Value, Degrees) = (pose[0], pose[1]);
    }
}

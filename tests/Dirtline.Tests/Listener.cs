namespace Dirtline.Tests;

/// <summary>Hears a game as a sound device would: one frame's worth of the real mix after each frame.</summary>
public sealed class Listener
{
    readonly GameDriver game;
    readonly float[] frame = new float[SoundClip.SampleRate / Clock.FramesPerSecond * 2];
    List<float>? tape;

    public Listener(GameDriver game)
    {
        this.game = game;
        var mixer = new Mixer(game.Runtime);
        game.AfterFrame += () =>
        {
            mixer.Follow();
            Assert.True(SpinWait.SpinUntil(() => mixer.HasAllSamples, TimeSpan.FromMinutes(1)));
            mixer.Mix(frame);
            tape?.AddRange(frame.Where((_, index) => index % 2 == 0));
        };
    }

    public static float Decibels(IEnumerable<float> samples) => 10 * MathF.Log10(samples.Average(sample => sample * sample));

    /// <summary>Plays on, and gives the left channel.</summary>
    public List<float> Record(float seconds)
    {
        List<float> recording = [];
        tape = recording;
        game.Seconds(seconds);
        tape = null;
        return recording;
    }
}

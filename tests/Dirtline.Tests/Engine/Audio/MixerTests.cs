/*
 * Checks playback of sounds in two ways: by the state of a source when no device listens, and by
 * the samples that a Listener records from the mix. The sound is a sine wave, whose smooth course
 * makes a click show up as a jump between neighbouring samples.
 */
namespace Dirtline.Tests.Engine.Audio;

public sealed class MixerTests
{
    const float Hertz = 100;

    /// <summary>
    /// A tone of full strength. The lengths used here, 0.1 and 0.5 seconds, hold whole periods (10
    /// and 50), so the end of a loop joins its start without a jump.
    /// </summary>
    static SoundClip Hum(float seconds) => new("hum", seconds, channels: 1, () =>
    [
        .. Enumerable.Range(0, (int)(seconds * SoundClip.SampleRate))
            .Select(index => (short)(short.MaxValue * Math.Sin(Math.Tau * Hertz * index / SoundClip.SampleRate))),
    ]);

    static SoundSource AddSource(TestGame game, SoundClip clip, bool loops = false) =>
        game.Scene.Create("Speaker").Add(new SoundSource { Clip = clip, Loops = loops, Volume = AudioSystem.NormalVolume });

    [Fact]
    public void With_no_device_a_source_keeps_real_time_and_no_samples_are_made()
    {
        using var game = TestGame.With(_ => { });
        // Asking this clip for its samples throws, so the test fails if anything is mixed unheard.
        var clip = new SoundClip("unheard", seconds: 2, channels: 1, () => throw new InvalidOperationException());
        var source = AddSource(game, clip);
        // Sound must run on while game time stands still.
        game.Runtime.Time.Scale = 0;
        source.Play();
        game.Seconds(1);
        // Setting the same clip again must not rewind it. The 5 paused seconds do not count
        // either, so the position stays at 1 and the clip ends between 1.9 and 2.1.
        source.Clip = clip;
        source.Pause();
        game.Seconds(5);
        source.Play();
        Assert.Equal(1, source.Position, 0.01f);
        game.Seconds(0.9f);
        Assert.True(source.IsPlaying);
        game.Seconds(0.2f);
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void Looping_retuning_pausing_and_restarting_never_click()
    {
        using var game = TestGame.With(_ => { });
        var (listener, source) = (new Listener(game), AddSource(game, Hum(0.1f), loops: true));
        source.Pitch = 1.13f;
        // Play comes twice in a row to restart a sound that is being heard.
        Action[] changes =
        [
            source.Play, () => source.Volume = 0.01f, () => source.Volume = 0.1f,
            source.Pause, source.Play, source.Play, source.Stop,
        ];
        List<float> heard = [];
        foreach (var change in changes)
        {
            change();
            heard.AddRange(listener.Record(0.25f));
        }
        Assert.InRange(heard.Max(), 0.5f, 0.7f);
        // The recordings are joined into one list, so a jump at the moment of a change counts as
        // well.
        Assert.InRange(heard.Zip(heard.Skip(1), (before, after) => MathF.Abs(after - before)).Max(), 0, 0.02f);
        Assert.All(listener.Record(0.1f), sample => Assert.Equal(0, sample));
    }

    [Fact]
    public void A_sound_is_heard_whole_at_its_pitch_and_many_at_once_do_not_clip()
    {
        using var game = TestGame.With(_ => { });
        var (listener, clip) = (new Listener(game), Hum(0.5f));
        foreach (var source in Enumerable.Range(0, 8).Select(_ => AddSource(game, clip)))
        {
            source.Pitch = 0.5f;
            source.Play();
        }
        var heard = listener.Record(1.5f);
        // One such source alone peaks above 0.5, so eight in step would exceed 4 if they were only
        // added up. The mix has to hold them below 1.
        Assert.InRange(heard.Max(MathF.Abs), 0.9f, 0.99f);
        // At half pitch the clip of half a second lasts a whole one.
        Assert.Equal(1, (float)heard.FindLastIndex(sample => sample != 0) / SoundClip.SampleRate, 0.01f);
    }
}

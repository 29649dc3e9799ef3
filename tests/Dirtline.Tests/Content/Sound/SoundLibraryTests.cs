/*
 * Synthesises each clip in the sound library and checks its samples: length, loudness, peaks and
 * the step from its end back to its beginning. Music has to be at least a minute long and keep to
 * a narrower range of loudness than other sounds.
 */
using Dirtline.Content.Sound;

namespace Dirtline.Tests.Content.Sound;

public sealed class SoundLibraryTests
{
    public static TheoryData<string> Paths => [.. SoundLibrary.Paths];

    [Theory]
    [MemberData(nameof(Paths))]
    public void Every_clip_is_as_long_as_it_says_has_a_sensible_level_and_ends_without_a_click(string path)
    {
        var clip = SoundLibrary.Find(path)!;
        // Channels are interleaved, so this keeps the first of each group and scales 16-bit values
        // to between -1 and 1.
        var left = clip.Synthesise().Where((_, index) => index % clip.Channels == 0).Select(sample => sample / 32768f).ToArray();
        var isMusic = path.StartsWith("Final Music/");

        Assert.Equal(clip.Seconds, (float)left.Length / SoundClip.SampleRate, 0.001f);
        Assert.True(!isMusic || clip.Seconds >= 60);
        Assert.InRange(Listener.Decibels(left), isMusic ? -18 : -30, isMusic ? -14 : -8);
        // Allows at most one sample in a thousand to come near full level.
        Assert.InRange(left.Count(sample => MathF.Abs(sample) > 0.9f), 0, left.Length / 1000);

        // From the end to the beginning is no greater a step than those just before the end.
        var tail = left[^200..];
        var steepest = tail.Zip(tail.Skip(1), (before, after) => MathF.Abs(after - before)).Max();
        // The small constant leaves some room when the tail is silent and its steepest step is 0.
        Assert.InRange(MathF.Abs(left[0] - left[^1]), 0, steepest * 1.5f + 0.001f);
    }
}

namespace Dirtline.Content.Sound;

/// <summary>Where a sound sits in a mix.</summary>
/// <param name="Pan">From -1, left, to 1, right.</param>
/// <param name="Reverb">How much of it fills the room.</param>
/// <param name="Echo">How much of it comes back as an echo.</param>
readonly record struct Seat(float Level, float Pan = 0, float Reverb = 0, float Echo = 0);

/// <summary>
/// Mono sounds placed in time and space, and mixed down to stereo a block at a time, which takes little memory.
/// </summary>
sealed class Arrangement(float seconds, Room room)
{
    const int Block = 8192;

    // A loop is mixed from this far before its start, so that its end is already ringing in the room when it begins.
    const int LoopRunUp = 24 * Block;

    readonly int length = Signal.Frames(seconds);

    // The gains are for the left, the right, the reverberation and the echo.
    readonly List<(float[] Sound, int Start, Vector4 Gains)> placed = [];

    public void Add(float[] sound, float at, Seat seat)
    {
        var (right, left) = MathF.SinCos((seat.Pan + 1) * MathF.PI / 4);
        var gains = new Vector4(new Vector2(left, right) * MathF.Sqrt(2), seat.Reverb, seat.Echo);
        placed.Add((sound, Signal.Frames(at), gains * seat.Level));
    }

    /// <summary>A mix that plays once, and fades at its very end.</summary>
    public short[] MixOnce() => Mix(loops: false);

    /// <summary>A mix in which whatever sounds past the end is heard at the beginning.</summary>
    public short[] MixLoop() => Mix(loops: true);

    short[] Mix(bool loops)
    {
        var (stereo, block) = (new short[length * 2], new Vector4[Block]);
        var fadeFrames = Math.Min(length / 4f, Signal.Rate / 2f);
        for (var start = loops ? -LoopRunUp : 0; start < length; start += Block)
        {
            Array.Clear(block);
            Gather(block, start);
            if (loops) Gather(block, start + length);
            if (start < 0) Gather(block, start + 2 * length);

            for (int i = 0, frame = start; i < Block && frame < length; i++, frame++)
            {
                var sample = new Vector2(block[i].X, block[i].Y) + room.Answer(block[i].Z, block[i].W);
                if (frame < 0) continue;
                if (!loops) sample *= MathF.Min(1, (length - 1 - frame) / fadeFrames);
                (stereo[frame * 2], stereo[frame * 2 + 1]) = (Quantise(sample.X), Quantise(sample.Y));
            }
        }
        return stereo;
    }

    public static short Quantise(float sample) => (short)(Limiter.Soften(sample) * short.MaxValue);

    void Gather(Vector4[] block, int blockStart)
    {
        foreach (var (sound, start, gains) in placed)
        {
            var offset = start - blockStart;
            for (int i = Math.Max(0, offset), end = Math.Min(Block, offset + sound.Length); i < end; i++)
                block[i] += gains * sound[i - offset];
        }
    }
}

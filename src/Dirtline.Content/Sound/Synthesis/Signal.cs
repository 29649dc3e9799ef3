namespace Dirtline.Content.Sound;

/// <summary>Making and shaping mono sounds, as arrays of samples. The shaping operations work in place.</summary>
static class Signal
{
    public const int Rate = SoundClip.SampleRate;
    public const float SampleLength = 1f / Rate;

    public static int Frames(float seconds) => (int)Math.Round((double)seconds * Rate);

    /// <summary>Falls from 1 to about a third within <paramref name="seconds"/>, and on towards 0.</summary>
    public static float Decay(float time, float seconds) => MathF.Exp(-time / seconds);

    /// <summary>Rises from 0 to 1 and falls back as the fraction goes from 0 to 1.</summary>
    public static float Swell(float fraction) => MathF.Sin(MathF.PI * Blend.ToFraction(fraction));

    public static float Sine(float cycles) => MathF.Sin(MathF.Tau * cycles);

    /// <param name="sample">Called once for each sample, in order, with its time.</param>
    public static float[] Of(float seconds, Func<float, float> sample)
    {
        var sound = new float[Frames(seconds)];
        for (var i = 0; i < sound.Length; i++) sound[i] = sample(i * SampleLength);
        return sound;
    }

    /// <summary>A band of noise that dies away: the stuff of drums, clicks and dirt.</summary>
    public static float[] Burst(float hertz, float decay, float resonance = 0.7f, int seed = 1)
    {
        var (random, filter) = (new RandomSource(seed), new Filter(hertz, resonance));
        return Of(decay * 6, time => filter.Band(random.Noise()) * Decay(time, decay)).Tapered().WithPeak(1);
    }

    /// <summary>A sine that drops in pitch as it dies away: a skin, or a body on the ground.</summary>
    public static float[] Thump(float fromHertz, float toHertz, float drop, float decay)
    {
        var tone = new Oscillator();
        return Of(decay * 5, time => tone.Sine(float.Lerp(toHertz, fromHertz, Decay(time, drop))) * Decay(time, decay)).Tapered();
    }

    /// <summary>Something struck. Each overtone is a multiple of the pitch, with its own strength and decay.</summary>
    public static float[] Ring(float hertz, params (float Ratio, float Level, float Decay)[] overtones)
    {
        var sound = new float[Frames(overtones.Max(overtone => overtone.Decay) * 5)];
        foreach (var (ratio, level, decay) in overtones.Where(overtone => overtone.Ratio * hertz < Rate / 2))
        {
            // A point that turns and shrinks traces a dying sine, at one multiplication a sample.
            var turn = Complex.FromPolarCoordinates(Decay(SampleLength, decay), MathF.Tau * hertz * ratio * SampleLength);
            var point = new Complex(level, 0);
            for (int i = 0, end = Math.Min(sound.Length, Frames(decay * 10)); i < end; i++, point *= turn)
                sound[i] += (float)point.Imaginary;
        }
        return sound.Tapered();
    }

    /// <summary>Lays sounds over each other, each from its own time.</summary>
    public static float[] Layers(params IEnumerable<(float[] Sound, float Level, float At)> layers)
    {
        var all = layers.ToList();
        var sum = new float[all.Max(layer => Frames(layer.At) + layer.Sound.Length)];
        foreach (var (sound, level, at) in all)
            for (int i = 0, start = Frames(at); i < sound.Length; i++) sum[start + i] += sound[i] * level;
        return sum;
    }

    /// <summary>A loop of steady noise: what runs on past its end is faded into its beginning.</summary>
    public static float[] Loop(float seconds, Func<float, float> sample)
    {
        var sound = Of(seconds, sample);
        var overlap = Math.Min(sound.Length / 4, Rate);
        for (var i = 0; i < overlap; i++)
        {
            var (rising, falling) = MathF.SinCos(MathF.PI / 2 * i / overlap);
            sound[i] = sound[i] * rising + sample(seconds + i * SampleLength) * falling;
        }
        return sound;
    }

    extension(RandomSource random)
    {
        public float Noise() => random.Range(-1f, 1f);
    }

    extension(float[] sound)
    {
        /// <summary>Eases both ends to silence, so that neither clicks.</summary>
        public float[] Tapered(float attack = 0.0005f, float release = 0.02f)
        {
            var (rise, fall) = (Math.Min(Frames(attack), sound.Length), Math.Min(Frames(release), sound.Length / 2));
            for (var i = 0; i < rise; i++) sound[i] *= (float)i / rise;
            for (var i = 0; i < fall; i++) sound[^(i + 1)] *= (float)i / fall;
            return sound;
        }

        public float[] WithPeak(float peak) => sound.Scaled(peak / sound.Max(MathF.Abs));

        /// <summary>
        /// Brings the loudest tenth of a second to a level (root mean square), which is about how the ear judges it.
        /// </summary>
        public float[] WithLoudness(float level)
        {
            const int Window = Rate / 10;
            var loudest = 0f;
            for (var start = 0; start < sound.Length; start += Window)
            {
                var energy = 0f;
                foreach (var sample in sound.AsSpan(start, Math.Min(Window, sound.Length - start))) energy += sample * sample;
                loudest = MathF.Max(loudest, energy);
            }
            return sound.Scaled(level / MathF.Sqrt(loudest / Window));
        }

        /// <summary>Overdrives the sound, as an amplifier turned up too far would.</summary>
        public float[] Driven(float drive)
        {
            foreach (ref var sample in sound.WithPeak(drive).AsSpan()) sample /= MathF.Sqrt(1 + sample * sample);
            return sound;
        }

        /// <summary>Keeps what lies between two frequencies.</summary>
        public float[] Between(float lowHertz, float highHertz)
        {
            var (lows, highs) = (new Filter(lowHertz), new Filter(highHertz));
            foreach (ref var sample in sound.AsSpan()) sample = highs.Low(lows.High(sample));
            return sound;
        }

        float[] Scaled(float factor)
        {
            foreach (ref var sample in sound.AsSpan()) sample *= factor;
            return sound;
        }
    }
}

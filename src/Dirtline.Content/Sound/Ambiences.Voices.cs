using static Dirtline.Content.Sound.Signal;

namespace Dirtline.Content.Sound;

// The two kinds of sound that a place is made of.
static partial class Ambiences
{
    /// <summary>A band of noise that never stops. Gusts raise its pitch along with its strength.</summary>
    sealed record Bed(float Hertz, float Resonance, float Gusts, float FlutterHertz = 0)
    {
        const int RetuneInterval = 64;

        public float[] Make(RandomSource random)
        {
            Filter band = new(Hertz, Resonance), air = new(Hertz * 3);
            var (offset, strength, sample) = (random.Range(0f, 1f), 0f, 0);
            return Loop(BedSeconds, time =>
            {
                if (sample++ % RetuneInterval == 0)
                {
                    var round = time / BedSeconds + offset;
                    var gust = Gusts * (0.55f * Sine(round) + 0.3f * Sine(3 * round) + 0.15f * Sine(7 * round));
                    band.Tune(Hertz * (1 + 0.5f * gust));
                    strength = (1 + gust) * (FlutterHertz == 0 ? 1 : 1 + 0.6f * Sine(FlutterHertz * time + 2 * Sine(4 * round)));
                }
                return air.Low(band.Band(random.Noise())) * strength;
            }).WithLoudness(0.8f);
        }
    }

    /// <summary>A phrase of notes that each slide from one pitch to another.</summary>
    sealed record Call(float FromHertz, float ToHertz, float NoteSeconds, int Repeats, float Pause)
    {
        /// <summary>How far each note may stray from the pitch, as a fraction of it.</summary>
        public float Wander { get; init; }

        /// <summary>0 is a pure whistle, 1 a croak.</summary>
        public float Rasp { get; init; }

        public float TrillHertz { get; init; }

        public float[] Make(RandomSource random)
        {
            var size = random.Range(0.93f, 1.07f);
            return Layers(Enumerable.Range(0, Repeats).Select(note =>
                (Note(size * (1 + Wander * random.Noise())), random.Range(0.7f, 1f), note * (NoteSeconds + Pause))));
        }

        float[] Note(float pitch)
        {
            Oscillator whistle = new(), croak = new(0.5f);
            var throat = new Filter(FromHertz * 4, 2);
            return Of(NoteSeconds, time =>
            {
                var progress = time / NoteSeconds;
                var hertz = pitch * float.Lerp(FromHertz, ToHertz, Ease.Smooth(progress));
                var trill = TrillHertz == 0 ? 1 : 0.6f + 0.4f * Sine(TrillHertz * time);
                var tone = float.Lerp(whistle.Sine(hertz), -throat.Low(croak.Saw(hertz)), Rasp);
                return tone * trill * Swell(MathF.Pow(progress, 0.7f));
            });
        }
    }
}

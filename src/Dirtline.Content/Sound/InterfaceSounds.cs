/*
 * Synthesizes the sounds for a click, a revealed tier, a finish and a cheer. Click returns bare
 * samples, while the others add their layers to an Arrangement that the caller supplies. Reveal
 * and Finish share the four Steps, so changing those retunes both.
 */
using static Dirtline.Content.Sound.Signal;

namespace Dirtline.Content.Sound;

/// <summary>The sounds that answer and reward the player.</summary>
static class InterfaceSounds
{
    const int CrowdSize = 22;
    const int Claps = 90;

    /// <summary>A major chord, which the revealed tiers climb.</summary>
    static readonly int[] Steps = [74, 78, 81, 86];

    public static float[] Click() =>
        Layers((Thump(1100, 620, 0.006f, 0.014f), 1, 0), (Burst(3500, 0.002f), 0.3f, 0)).WithPeak(0.45f);

    public static void Reveal(Arrangement mix, int tier)
    {
        // Tiers run from 1 to 4, and others throw. Tier 3 gives pitch 81, which is 880 Hz.
        var hertz = Chord.Hertz(Steps[tier - 1]);
        mix.Add(Instruments.Bell(hertz), 0, new Seat(0.3f, -0.15f, Reverb: 0.3f));
        mix.Add(Instruments.Bell(hertz * 2), 0.045f, new Seat(0.12f, 0.3f, Reverb: 0.4f));
    }

    /// <summary>A short fanfare that runs up the chord and holds it.</summary>
    public static void Finish(Arrangement mix)
    {
        const float Pace = 0.09f;
        var brass = Instruments.Named["saw-lead"];
        foreach (var (index, pitch) in Steps.Index())
        {
            var (hertz, pan) = (Chord.Hertz(pitch), index / 4f - 0.4f);
            mix.Add(Instruments.Bell(hertz), index * Pace, new Seat(0.16f, pan, Reverb: 0.4f));
            // Play applies the instrument's loudness but Bell is called directly, so the levels of
            // the two can't be compared. The brass sounds an octave below the bell and on the
            // opposite side.
            mix.Add(brass.Play(hertz / 2, Pace * 0.7f), index * Pace, new Seat(1.1f, -pan, Reverb: 0.3f));
            // All four held notes start together at 4 * 0.09 = 0.36 s, one step after the last of
            // the run.
            mix.Add(brass.Play(hertz / 2, 0.55f), Steps.Length * Pace, new Seat(0.9f, pan, Reverb: 0.4f));
        }
    }

    /// <summary>A small crowd shouts and claps, and someone whistles.</summary>
    public static void Cheer(Arrangement mix)
    {
        var random = new RandomSource(5);
        for (var person = 0; person < CrowdSize; person++)
            mix.Add(Shout(random), random.Range(0f, 0.4f), new Seat(0.05f, random.Noise() * 0.8f, Reverb: 0.5f));
        for (var clap = 0; clap < Claps; clap++)
        {
            var at = random.Range(0.15f, 2.5f);
            var hands = Burst(random.Range(900f, 2200f), 0.009f, 1.5f, seed: clap);
            // Later claps are quieter, so the applause dies away although the claps are spread
            // evenly.
            mix.Add(hands, at, new Seat(0.3f * Decay(at, 1.8f), random.Noise(), Reverb: 0.5f));
        }

        var lips = new Oscillator();
        var whistle = Of(0.6f, time => lips.Sine(1900 + 900 * Swell(time / 0.7f))).Tapered(0.05f, 0.15f);
        mix.Add(whistle, 0.45f, new Seat(0.06f, 0.5f, Reverb: 0.6f));
    }

    // A voice that rises and falls as the mouth opens from "eh" to "ah".
    static float[] Shout(RandomSource random)
    {
        var (seconds, hertz, size) = (random.Range(1.1f, 2.1f), random.Range(170f, 420f), random.Range(0.85f, 1.2f));
        var cords = new Oscillator();
        // Filters carry state from sample to sample, so each shout needs its own. One size scales
        // jaw, tongue and teeth together, which gives each person a different mouth.
        Filter jaw = new(750 * size, 4), tongue = new(1800, 5), teeth = new(2800 * size, 6), tremor = new(25);
        return Of(seconds, time =>
        {
            var effort = Swell(MathF.Pow(time / seconds, 0.55f));
            var voice = cords.Saw(hertz * (0.75f + 0.35f * effort + 1.2f * tremor.Low(random.Noise()))) + 0.9f * random.Noise();
            // This replaces the tongue's initial 1800 before the first sample is filtered.
            tongue.Tune(size * (1200 + 700 * Decay(time, 0.25f)));
            return (jaw.Band(voice) + 0.8f * tongue.Band(voice) + 0.35f * teeth.Band(voice)) * effort;
        }).WithLoudness(0.8f);
    }
}

/*
 * Defines every instrument as a recipe that turns a pitch, and for most a held time, into samples.
 * A score's band looks its players up in Named, and Performance then calls Play, which runs the
 * recipe and sets its loudness. Held wraps a Synth that follows the note's length, Struck wraps a
 * sound that ignores it, and the rest supply their own function of both.
 */
using static Dirtline.Content.Sound.Signal;

namespace Dirtline.Content.Sound;

/// <summary>The instruments that a score can call for, by name.</summary>
static class Instruments
{
    /// <summary>
    /// Steel must stay above Named, whose "guitar" entry copies it while Named is being
    /// initialised. The other uses wait until a note is played.
    /// </summary>
    static readonly PluckedString Steel = new(PickHertz: 5000, Decay: 0.9f);
    static readonly Synth Wail = new() { Hollowness = 0.3f, Vibrato = 0.012f, Scoop = 0.05f };

    /// <summary>
    /// Names are matched exactly, including case, and Score rejects a band line whose name is
    /// missing here.
    /// </summary>
    public static IReadOnlyDictionary<string, Instrument> Named { get; } = new Dictionary<string, Instrument>
    {
        ["kick"] = Struck(0.2f, _ => Kick()),
        ["snare"] = Struck(0.095f, _ => Snare()),
        ["clap"] = Struck(0.055f, _ => Clap()),
        ["rim"] = Struck(0.04f, _ => Rim()),
        ["tom"] = Struck(0.12f, Tom),
        ["hat"] = Struck(0.016f, _ => Cymbal(0.022f)),
        ["open-hat"] = Struck(0.022f, _ => Cymbal(0.09f)),
        ["crash"] = Struck(0.042f, _ => Layers((Cymbal(0.5f), 1, 0), (Burst(4200, 0.3f), 0.7f, 0))),
        ["shaker"] = Struck(0.012f, _ => Burst(7000, 0.025f, 1.5f).Tapered(attack: 0.015f)),

        ["pick-bass"] = Held(0.135f, new() { Hollowness = 0.3f, Brightness = 5, Bite = 18, Decay = 0.07f, Release = 0.02f }),
        ["round-bass"] = Held(0.15f, new() { Hollowness = 0.2f, Brightness = 3, Bite = 6, Decay = 0.1f, Release = 0.03f }),
        ["synth-bass"] = Held(0.13f, new() { Brightness = 3.5f, Bite = 22, Resonance = 1.8f, Decay = 0.06f, Release = 0.02f }),

        ["guitar"] = new(0.075f, (Steel with { Release = 0.08f }).Play) { Strum = 0.009f },
        ["picked-guitar"] = Struck(0.06f, hertz => new PluckedString(3200, 0.4f, Release: 0.4f).Play(hertz, 0.7f)),
        ["power-chord"] = new(0.05f, PowerChord),
        ["keys"] = new(0.085f, ElectricPiano) { Strum = 0.006f },
        ["organ"] = new(0.055f, Organ),
        ["clavinet"] = Held(0.05f, new()
        {
            Hollowness = 0.6f,
            Brightness = 3,
            Bite = 12,
            Resonance = 3,
            Decay = 0.06f,
            Sustain = 0.3f,
        }),
        ["pad"] = Held(0.05f, new() { Detune = 0.006f, Brightness = 5, Attack = 0.25f, Sustain = 1, Release = 0.45f }),
        ["blip"] = Held(0.04f, new()
        {
            Hollowness = 0.8f,
            Brightness = 1.5f,
            Bite = 8,
            Decay = 0.06f,
            Sustain = 0.1f,
            Release = 0.1f,
        }),

        ["vibes"] = Struck(
            0.1f, hertz => Ring(hertz, (1, 1, 0.38f), (1.004f, 0.3f, 0.38f), (4, 0.3f, 0.12f), (10, 0.08f, 0.03f))),
        ["bell"] = Struck(0.05f, Bell),
        ["twang"] = new(0.12f, Twang),
        ["flute"] = Held(0.08f, new()
        {
            Hollowness = 0.7f,
            Brightness = 1.8f,
            Breath = 0.5f,
            Vibrato = 0.007f,
            Scoop = 0.02f,
            Attack = 0.03f,
            Release = 0.08f,
        }),
        ["reed"] = Held(0.085f, new()
        {
            Hollowness = 0.45f,
            Detune = 0.002f,
            Resonance = 1.5f,
            Scoop = 0.04f,
            Vibrato = 0.004f,
            Attack = 0.025f,
        }),
        ["trumpet"] = Held(0.085f, new()
        {
            Brightness = 3.5f,
            Bite = 2,
            Resonance = 1.3f,
            Scoop = 0.05f,
            Vibrato = 0.009f,
            Attack = 0.03f,
            Release = 0.08f,
        }),
        ["square-lead"] = Held(0.085f, new() { Hollowness = 0.85f, Bite = 4, Vibrato = 0.007f, Scoop = 0.015f }),
        ["saw-lead"] = Held(0.095f, new() { Detune = 0.005f, Brightness = 5, Bite = 4, Vibrato = 0.005f, Release = 0.12f }),
        ["fuzz-lead"] = new(0.075f, (hertz, seconds) => Amplified(Wail.Play(hertz, seconds))),
    };

    /// <summary>
    /// InterfaceSounds also calls this directly and so gets the ring without the loudness of the
    /// "bell" entry.
    /// </summary>
    public static float[] Bell(float hertz) =>
        Ring(hertz, (1, 1, 0.3f), (2, 0.35f, 0.2f), (3.01f, 0.2f, 0.12f), (5.43f, 0.12f, 0.05f));

    /// <summary>
    /// Each layer is a sound, its level and its start in seconds. Here a faint click sits on top of
    /// the thump.
    /// </summary>
    static float[] Kick() => Layers((Thump(190, 52, 0.022f, 0.075f).Driven(1.6f), 1, 0), (Burst(2800, 0.004f), 0.35f, 0));

    /// <summary>
    /// The second burst has its own seed so that the two don't repeat the same noise. Driving the
    /// finished mix, not each layer, lets the distortion blend them.
    /// </summary>
    static float[] Snare() => Layers(
        (Thump(280, 185, 0.012f, 0.04f), 0.8f, 0),
        (Burst(2200, 0.055f), 1, 0),
        (Burst(6500, 0.07f, seed: 2), 0.5f, 0)).Driven(1.8f);

    static float[] Rim() => Layers((Ring(470, (1, 1, 0.018f), (3.6f, 0.8f, 0.012f)), 1, 0), (Burst(3000, 0.006f), 0.6f, 0));

    /// <summary>
    /// Unlike the other drums, the tom follows the pitch, so a plain hit sounds at the player's
    /// Lowest plus Shift. For a note of 100 Hz the thump is given 160 and 100.
    /// </summary>
    static float[] Tom(float hertz) => Layers((Thump(hertz * 1.6f, hertz, 0.03f, 0.11f), 1, 0), (Burst(1500, 0.012f), 0.3f, 0));

    static float[] Twang(float hertz, float seconds) =>
        (Steel with { Release = 0.15f }).Play(hertz, seconds).Driven(3).Between(150, 4500);

    // Several hands, never quite together.
    static float[] Clap() => Layers(
        (Burst(1300, 0.005f, 1.4f), 0.8f, 0),
        (Burst(1500, 0.005f, 1.4f, seed: 2), 0.8f, 0.01f),
        (Burst(1400, 0.04f, 1.1f, seed: 3), 1, 0.021f));

    static Instrument Held(float loudness, Synth synth) => new(loudness, synth.Play);

    /// <summary>
    /// Dropping the seconds and setting IsStruck belong together. Performance passes a length of 0
    /// to struck instruments so that all notes of one pitch share a cache entry, and a shape that
    /// used the length would get that 0.
    /// </summary>
    static Instrument Struck(float loudness, Func<float, float[]> shape) =>
        new(loudness, (hertz, _) => shape(hertz)) { IsStruck = true };

    /// <summary>
    /// The filter changes the height of the noise, so the peak is set afterwards. The crash relies
    /// on that when it mixes this at 1 against a burst at 0.7.
    /// </summary>
    static float[] Cymbal(float decay) => Burst(9000, decay, seed: 3).Between(6000, 15000).WithPeak(1);

    // An overdriven amplifier, and the loudspeaker that takes the edge off it.
    static float[] Amplified(float[] sound) => sound.Driven(12).Between(110, 3800).Tapered(0.002f, 0.05f);

    // Root, fifth and octave go through the amplifier together, which is what makes them growl.
    static float[] PowerChord(float hertz, float seconds) => Amplified(Layers(
        (Steel.Play(hertz, seconds), 1, 0),
        (Steel.Play(hertz * 1.498f, seconds), 0.9f, 0.004f),
        (Steel.Play(hertz * 2.003f, seconds), 0.6f, 0.008f)));

    static float[] ElectricPiano(float hertz, float seconds)
    {
        // The same time is added to the note and given to the taper, so the fade comes after the
        // held part and doesn't eat into it.
        const float Release = 0.12f;
        return Of(seconds + Release, time =>
        {
            var cycles = hertz * time;
            // This shifts the phase of the main tone, which adds overtones. Its depth shrinks
            // towards 0.08 cycles as the note decays, so the attack is bright and the tail mellow.
            var bark = (0.08f + 0.22f * Decay(time, 0.25f)) * Sine(cycles);
            return Sine(cycles + bark) * Decay(time, 1.3f) * (1 + 0.12f * Sine(4.5f * time));
        }).Tapered(0.002f, Release);
    }

    static float[] Organ(float hertz, float seconds) => Of(seconds + 0.03f, time =>
    {
        // Wobbling the time bends all the harmonics by the same ratio. The pitch strays by 0.00008
        // * 2π * 6.4, about 0.3 percent, 6.4 times a second.
        var cycles = hertz * (time + 0.00008f * Sine(6.4f * time));
        return Sine(cycles) + 0.7f * Sine(2 * cycles) + 0.5f * Sine(3 * cycles)
            + 0.3f * Sine(4 * cycles) + 0.12f * Sine(8 * cycles);
    }).Tapered(0.004f, 0.03f);
}

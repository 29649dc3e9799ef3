using static Dirtline.Content.Sound.Signal;

namespace Dirtline.Content.Sound;

/// <summary>The sounds of the bike and of things beside the track.</summary>
static class RideNoises
{
    public const float LoopSeconds = 3;

    const int TicksPerSecond = 32;

    // Where a steel tube rings, and how strongly.
    static readonly (float Hertz, float Level)[] RailModes =
        [(620, 0.7f), (1130, 1), (1710, 1), (2470, 0.8f), (3390, 0.6f), (4630, 0.35f)];

    /// <summary>The rumble of the ground, the hiss of the tread, and grit that crackles under it.</summary>
    public static float[] Tyres()
    {
        var random = new RandomSource(1);
        Filter rumble = new(170, 1.1f), hiss = new(1300, 0.6f), dull = new(3500), grit = new(2600, 1.5f);
        return Loop(LoopSeconds, time =>
        {
            var stone = random.Chance(0.004f) ? 5 * random.Noise() : 0;
            var turning = 1 + 0.15f * Sine(5 * time);
            return (3.2f * rumble.Band(random.Noise()) + dull.Low(hiss.Band(random.Noise()))) * turning + grit.Band(stone);
        }).WithLoudness(0.27f);
    }

    public static float[] Grind()
    {
        var random = new RandomSource(2);
        var modes = RailModes.Select(mode => (Filter: new Filter(mode.Hertz, 60), mode.Level)).ToArray();
        Filter scrape = new(2600, 0.9f), chatter = new(45);
        return Loop(LoopSeconds, _ =>
        {
            var rub = random.Noise() * (1 + 14 * chatter.Low(random.Noise()));
            var sum = 0.3f * scrape.Band(rub);
            foreach (var (mode, level) in modes) sum += 2 * level * mode.Band(rub);
            return sum;
        }).Driven(2.5f).WithLoudness(0.42f);
    }

    /// <summary>Three pawls take turns, each with its own voice.</summary>
    public static float[] Freewheel() => Layers(Enumerable.Range(0, (int)LoopSeconds * TicksPerSecond).Select(tick =>
    {
        var pawl = Ring(3300 + 170 * (tick % 3), (1, 1, 0.0022f), (1.63f, 0.6f, 0.0016f), (0.41f, 0.5f, 0.003f));
        return (pawl, 1 - 0.15f * (tick % 3), (float)tick / TicksPerSecond);
    })).WithPeak(0.7f);

    public static float[] Whoosh()
    {
        const float Seconds = 0.45f;
        var (random, air) = (new RandomSource(3), new Filter(400, 2.2f));
        return Of(Seconds, time =>
        {
            var passing = MathF.Pow(Swell(MathF.Pow(time / Seconds, 0.7f)), 2);
            return air.Tune(300 + 1300 * passing).Band(random.Noise()) * passing;
        }).Between(150, 4000).WithPeak(0.7f);
    }

    /// <summary>A body hits the ground and bounces, dirt sprays, and the bike rattles after it.</summary>
    public static float[] Crash()
    {
        var random = new RandomSource(4);
        var rattle = Enumerable.Range(0, 11).Select(hit =>
            (Clank(random.Range(420f, 1500f)), 0.3f * Decay(hit, 4.5f), 0.02f + hit * 0.055f + random.Range(0f, 0.035f)));
        return Layers(
        [
            (Thump(150, 55, 0.03f, 0.09f), 1, 0), (Burst(450, 0.05f), 0.9f, 0), (Burst(1900, 0.16f), 0.3f, 0.01f),
            (Thump(120, 65, 0.03f, 0.06f), 0.45f, 0.23f), (Burst(700, 0.06f, seed: 2), 0.3f, 0.23f), .. rattle,
        ]).Driven(1.5f).WithPeak(0.7f);
    }

    public static float[] Knock() =>
        Layers((Thump(210, 110, 0.01f, 0.025f), 1, 0), (Clank(540), 0.4f, 0), (Clank(1270), 0.15f, 0.04f)).WithPeak(0.3f);

    /// <summary>The clapper strikes, and again more softly as the bell swings back.</summary>
    public static float[] Cowbell()
    {
        var bell = Ring(
            560, (1, 1, 0.16f), (1.49f, 0.9f, 0.13f), (2.38f, 0.5f, 0.08f), (3.47f, 0.45f, 0.05f), (4.9f, 0.3f, 0.03f));
        var strike = Layers((bell, 1, 0), (Burst(2500, 0.004f), 1, 0)).Driven(1.5f);
        return Layers((strike, 1, 0), (strike, 0.55f, 0.17f), (strike, 0.3f, 0.39f)).WithPeak(0.8f);
    }

    /// <summary>The mirror slaps up and drops back.</summary>
    public static float[] Shutter() => Layers(
        (Burst(3400, 0.006f, 1.5f), 1, 0), (Burst(900, 0.01f, 2), 0.6f, 0.003f), (Burst(5200, 0.018f), 0.2f, 0.02f),
        (Burst(2300, 0.009f, 1.5f), 0.9f, 0.085f), (Burst(600, 0.014f, 2), 0.7f, 0.088f)).WithPeak(0.9f);

    static float[] Clank(float hertz) =>
        Ring(hertz, (1, 1, 0.045f), (2.76f, 0.7f, 0.03f), (4.1f, 0.4f, 0.02f), (5.4f, 0.4f, 0.012f));
}

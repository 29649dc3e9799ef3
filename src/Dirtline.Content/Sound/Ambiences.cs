/*
 * Synthesizes a looping ambience for each world from noise beds that run throughout and calls
 * scattered over the loop. Record looks up the world's Place, lays each bed down on both sides,
 * then spreads the calls, all into one Arrangement that MixLoop turns into samples. One random
 * source serves beds and calls in turn, so adding, removing or reordering an entry changes what
 * the later entries of that world draw.
 */
namespace Dirtline.Content.Sound;

/// <summary>What each world sounds like when nobody is riding.</summary>
static partial class Ambiences
{
    public const float Seconds = 28;

    // Nobody notices that the wind comes round twice, or that a bird has only a few songs, and it saves memory.
    const float BedSeconds = Seconds / 2;
    const int VariantsPerCall = 3;

    /// <summary>
    /// Beds and calls must stay above Places: static fields are initialised in textual order, so
    /// Places would pick up null for one declared below it.
    /// </summary>
    static readonly Bed Breeze = new(420, Resonance: 0.6f, Gusts: 0.45f);
    static readonly Bed Leaves = new(3600, Resonance: 0.8f, Gusts: 0.6f);
    /// <summary>
    /// The gust waves' weights add up to 1, so 0.75 moves the strength between 0.25 and 1.75 at
    /// most, and the pitch by half as much, between 350 and 770 Hz.
    /// </summary>
    static readonly Bed Howl = new(560, Resonance: 7, Gusts: 0.75f);
    static readonly Bed Waterfall = new(800, Resonance: 0.35f, Gusts: 0.05f);
    static readonly Bed Lapping = new(520, Resonance: 2, Gusts: 0.3f, FlutterHertz: 3);
    static readonly Bed Cicadas = new(5600, Resonance: 9, Gusts: 0.1f, FlutterHertz: 47);
    static readonly Bed Highway = new(150, Resonance: 0.9f, Gusts: 0.4f);

    /// <summary>
    /// Notes start every 0.06 + 0.03 = 0.09 s, so the ninth starts at 0.72 s and the phrase lasts
    /// 0.78 s.
    /// </summary>
    static readonly Call Lark = new(3200, 4500, 0.06f, Repeats: 9, Pause: 0.03f) { Wander = 0.18f };
    static readonly Call Finch = new(4300, 2600, 0.11f, Repeats: 4, Pause: 0.08f) { Wander = 0.04f };
    static readonly Call Blackbird = new(1900, 2500, 0.17f, Repeats: 5, Pause: 0.05f) { Wander = 0.22f, TrillHertz = 28 };
    static readonly Call Dove = new(520, 450, 0.36f, Repeats: 3, Pause: 0.16f);
    static readonly Call Woodpecker = new(950, 700, 0.014f, Repeats: 16, Pause: 0.04f) { Rasp = 0.6f };
    static readonly Call Hawk = new(2900, 1900, 0.95f, Repeats: 1, Pause: 0) { Rasp = 0.35f, TrillHertz = 60 };
    static readonly Call Raven = new(560, 430, 0.2f, Repeats: 3, Pause: 0.2f) { Rasp = 1, TrillHertz = 70 };
    static readonly Call Coyote = new(620, 880, 1.5f, Repeats: 2, Pause: 0.3f) { Rasp = 0.1f, Wander = 0.1f };
    static readonly Call Cricket = new(4500, 4450, 0.085f, Repeats: 12, Pause: 0.24f) { TrillHertz = 45 };
    static readonly Call Bullfrog = new(135, 110, 0.38f, Repeats: 3, Pause: 0.25f) { Rasp = 1, TrillHertz = 24 };
    static readonly Call TreeFrog = new(850, 1150, 0.13f, Repeats: 6, Pause: 0.17f) { Rasp = 0.6f, TrillHertz = 55 };
    static readonly Call Drip = new(600, 1500, 0.04f, Repeats: 2, Pause: 0.12f) { Wander = 0.25f };
    static readonly Call Dog = new(430, 270, 0.13f, Repeats: 3, Pause: 0.24f) { Rasp = 0.9f, Wander = 0.06f };
    static readonly Call TrainHorn = new(311, 306, 1.3f, Repeats: 2, Pause: 0.35f) { Rasp = 0.7f };

    /// <summary>World 1 comes first.</summary>
    static readonly Place[] Places =
    [
        new(Reverb: 1.0f, [(Breeze, 0.09f), (Leaves, 0.02f)], [(Lark, 7, 0.2f), (Finch, 8, 0.22f), (Dove, 2, 0.2f)]),
        new(Reverb: 2.4f, [(Breeze, 0.06f), (Leaves, 0.035f)], [(Blackbird, 8, 0.22f), (Woodpecker, 4, 0.7f), (Dove, 3, 0.22f)]),
        new(Reverb: 3.2f, [(Waterfall, 0.07f), (Howl, 0.05f)], [(Hawk, 3, 0.35f), (Raven, 3, 0.45f), (Finch, 3, 0.12f)]),
        new(Reverb: 2.6f, [(Howl, 0.11f), (Breeze, 0.08f), (Cicadas, 0.014f)], [(Coyote, 2, 0.25f), (Hawk, 2, 0.25f)]),
        new(Reverb: 1.5f, [(Lapping, 0.06f), (Cicadas, 0.018f)],
            [(Bullfrog, 8, 0.5f), (TreeFrog, 10, 0.3f), (Cricket, 5, 0.1f), (Drip, 9, 0.2f)]),
        new(Reverb: 1.8f, [(Highway, 0.11f), (Breeze, 0.04f)], [(Cricket, 14, 0.16f), (Dog, 4, 0.4f), (TrainHorn, 1, 0.16f)]),
    ];

    public static short[] Record(int world)
    {
        var (place, random) = (Places[world - 1], new RandomSource(world));
        var mix = new Arrangement(Seconds, new Room(place.Reverb, echoSeconds: 0.42f));
        foreach (var (bed, level) in place.Beds)
        {
            // The ears hear different stretches of one loop, which makes it wide.
            var (sound, lag) = (bed.Make(random), random.Range(2, 6));
            // Two passes, at 0 and 14 s, fill the 28 s. The lagging copies run past the end, so
            // their seam depends on MixLoop.
            for (var at = 0f; at < Seconds; at += BedSeconds)
            {
                mix.Add(sound, at, new Seat(level, Pan: -0.8f));
                mix.Add(sound, at + lag, new Seat(level, Pan: 0.8f));
            }
        }
        foreach (var (call, times, level) in place.Calls)
        {
            // A call heard once gets one variant, not three. The array keeps the finished sounds,
            // where a lazy sequence would synthesize them again at each lookup.
            var variants = Enumerable.Range(0, Math.Min(times, VariantsPerCall)).Select(_ => call.Make(random)).ToArray();
            for (var time = 0; time < times; time++)
            {
                var seat = new Seat(
                    level * random.Range(0.45f, 1f), random.Noise() * 0.8f, Reverb: 0.5f, Echo: place.Reverb / 16);
                // Each repeat keeps to its own slot, so they never bunch up at one end. With 2
                // repeats a slot is 14 s: the first starts within 0 to 13.3 s, the second within
                // 14 to 27.3 s.
                mix.Add(variants[time % variants.Length], (time + random.Range(0f, 0.95f)) * Seconds / times, seat);
            }
        }
        return mix.MixLoop();
    }

    /// <summary>
    /// Times counts how often a call is heard in one loop of 28 s, not per minute.
    /// </summary>
    sealed record Place(float Reverb, (Bed Bed, float Level)[] Beds, (Call Call, int Times, float Level)[] Calls);
}

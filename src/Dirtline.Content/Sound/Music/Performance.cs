/*
 * Turns each player's bars into timed steps, measures each note up to the next step, and adds it
 * to one looping mix. Play resolves a step into pitches, makes or reuses their sounds and seats
 * them. Times stay in bars until SecondsAt applies swing. Record fills the shared mix, so a second
 * call would add every note again.
 */
namespace Dirtline.Content.Sound;

/// <summary>Plays a score into one seamless loop. Each distinct note is made once, however often it is played.</summary>
sealed class Performance(Score score)
{
    const float EchoBeats = 0.75f;
    const float SoftLevel = 0.45f;
    const int SixteenthsPerBar = 16;

    // A breath between notes, so that repeated ones are heard apart.
    const float NoteGap = 0.025f;

    readonly Arrangement mix = new(score.Seconds, new Room(score.ReverbSeconds, score.BeatSeconds * EchoBeats));
    readonly Dictionary<(Instrument Instrument, int Pitch, int Milliseconds), float[]> notes = [];
    readonly RandomSource touch = new(1);

    public short[] Record()
    {
        foreach (var (name, player) in score.Band)
        {
            // Dropping the holds makes a note last until the next real step. The rest added at the
            // end of the piece closes the last note, which would otherwise have no partner in the
            // Zip.
            var steps = score.Parts[name]
                .SelectMany(TimedSteps)
                .Where(step => step.Step != Bar.Hold)
                .Append((Step: Bar.Rest, At: score.Harmony.Count))
                .ToList();
            foreach (var (step, next) in steps.Zip(steps.Skip(1)))
                if (step.Step != Bar.Rest) Play(player, step.Step, step.At, next.At);
        }
        return mix.MixLoop();
    }

    static IEnumerable<(string Step, double At)> TimedSteps(Bar bar, int number) =>
        bar.Steps.Select((step, index) => (step, number + (double)index / bar.Steps.Length));

    // Times are in bars.
    void Play(Player player, string step, double from, double to)
    {
        var instrument = player.Instrument;
        var pitches = PitchesOf(player, step, from);
        // Rounding to 10 ms lets nearly equal lengths share a sound: a quarter bar at tempo 90 is
        // 0.667 - 0.025 = 0.642 s, kept as 640.
        var held = instrument.IsStruck ? 0 : (int)Math.Round((SecondsAt(to) - SecondsAt(from) - NoteGap) * 100) * 10;
        var level = score.Level * (step == Bar.SoftHit ? SoftLevel : 1) * touch.Range(0.88f, 1f) / MathF.Sqrt(pitches.Length);

        foreach (var (index, pitch) in pitches.Index())
        {
            var note = notes.GetOrMake((instrument, pitch + player.Shift, held), Make);

            // The notes of a chord fan out to either side of the player.
            var pan = Math.Clamp(player.Seat.Pan + (pitches.Length == 1 ? 0 : index % 2 == 0 ? -0.3f : 0.3f), -1, 1);
            var seat = player.Seat with { Level = player.Seat.Level * level, Pan = pan };
            mix.Add(note, (float)SecondsAt(from) + index * instrument.Strum, seat);
        }
    }

    static float[] Make((Instrument Instrument, int Pitch, int Milliseconds) note) =>
        note.Instrument.Play(Chord.Hertz(note.Pitch), note.Milliseconds / 1000f);

    int[] PitchesOf(Player player, string step, double at)
    {
        if (Chord.ParsePitch(step) is { } pitch) return [pitch];
        var chords = score.Harmony[(int)at];
        // Chords share a bar evenly: with two of them, 4.5 gives 0.5 * 2 = 1, the second.
        var chord = chords[(int)(at % 1 * chords.Length)];
        if (step is not (Bar.Hit or Bar.SoftHit)) return [chord.Degree(step[0], player.Lowest)];
        return player.Instrument.IsStruck ? [player.Lowest] : chord.Voiced(player.Lowest);
    }

    double SecondsAt(double bars)
    {
        // Only odd steps of a 16-step bar match. Sixteenths are exact in binary, so the equality
        // holds, and steps of 12 never land on an odd sixteenth.
        var isOffBeat = bars * SixteenthsPerBar % 2 == 1;
        return (bars + (isOffBeat ? score.Swing / SixteenthsPerBar : 0)) * score.BarSeconds;
    }
}

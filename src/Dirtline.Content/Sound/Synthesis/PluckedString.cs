namespace Dirtline.Content.Sound;

/// <summary>A string: a burst of noise that goes round a loop one period long, and gets duller each time.</summary>
/// <param name="PickHertz">How bright the pluck is.</param>
/// <param name="Decay">Seconds in which the note falls to about a third.</param>
sealed record PluckedString(float PickHertz, float Decay, float Release = 0.06f)
{
    const float PickPosition = 0.18f;

    public float[] Play(float hertz, float seconds)
    {
        var sound = new float[Signal.Frames(seconds + Release)];

        // Averaging two samples delays by half of one; an all-pass filter makes up the fraction that is left.
        var period = Signal.Rate / hertz - 0.5f;
        var whole = (int)(period - 0.1f);
        var tuning = (1 - (period - whole)) / (1 + (period - whole));
        var loss = Signal.Decay(1 / hertz, Decay);

        var (pick, scratch) = (new Filter(PickHertz), new RandomSource((int)hertz));
        float lastAverage = 0, returned = 0;
        for (var i = 0; i < sound.Length; i++)
        {
            var average = i > whole ? (sound[i - whole] + sound[i - whole - 1]) / 2 : i == whole ? sound[0] / 2 : 0;
            (returned, lastAverage) = (tuning * (average - returned) + lastAverage, average);
            var pull = i >= whole ? 0 : (i < whole * PickPosition ? 1 - PickPosition : -PickPosition) + 0.35f * scratch.Noise();
            sound[i] = returned * loss + pick.Low(pull);
        }
        return sound.Between(hertz / 2, 9000).Tapered(release: Release);
    }
}

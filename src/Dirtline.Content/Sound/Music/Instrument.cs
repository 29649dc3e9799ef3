namespace Dirtline.Content.Sound;

/// <param name="Loudness">Its usual level in a band.</param>
/// <param name="Shape">Makes a note from its pitch in hertz and the seconds that it is held.</param>
sealed record Instrument(float Loudness, Func<float, float, float[]> Shape)
{
    /// <summary>Rings for as long as it likes, however long the note.</summary>
    public bool IsStruck { get; init; }

    /// <summary>Seconds between the notes of a chord.</summary>
    public float Strum { get; init; }

    public float[] Play(float hertz, float seconds) => Shape(hertz, seconds).WithLoudness(Loudness);
}

namespace Dirtline.Desktop;

/// <summary>Turns the wall clock's time into the game's frames, whatever the screen's rate.</summary>
sealed class FramePacer
{
    // After a stall the game drops the rest of the time, rather than racing ahead unseen.
    const int MostFramesAtOnce = 5;

    double owed;

    /// <summary>How far the wall clock has run towards the next frame, from 0 up to 1.</summary>
    public float Fraction => (float)owed;

    public int FramesOwedAfter(TimeSpan elapsed)
    {
        owed += elapsed.TotalSeconds * Clock.FramesPerSecond;
        var frames = Math.Floor(owed);
        owed -= frames;
        return (int)Math.Min(frames, MostFramesAtOnce);
    }
}

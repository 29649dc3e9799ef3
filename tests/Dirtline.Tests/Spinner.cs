using Dirtline.Workshop.Riding;

namespace Dirtline.Tests;

/// <summary>
/// Takes a trial's first jump with the test rider balancing the bike, and works the spin key by hand, measuring the turn as a
/// player sees it: frame by frame, from the way the rider faces.
/// </summary>
sealed class Spinner : IDisposable
{
    readonly Trial trial;
    readonly TestRider rider;
    float lastYaw;

    public Spinner(Trial trial)
    {
        this.trial = trial;
        rider = trial.Rider();
        trial.View.Score.LineBanked += (line, score) => Lines.Add(([.. line], score));
        trial.Game.AfterFrame += Measure;
        trial.Game.Until(() => rider.Feature is not null);
    }

    /// <summary>Degrees turned in the spins so far.</summary>
    public float Turned { get; private set; }

    /// <summary>Where the key was let go last, in degrees turned.</summary>
    public float LetGoAt { get; private set; }

    /// <summary>Frames that ended with the rider spinning: those that the spin's points are counted for.</summary>
    public int SpinFrames { get; private set; }

    public List<(List<TrickSegment> Segments, int Score)> Lines { get; } = [];

    public (List<TrickSegment> Segments, int Score) Line => Assert.Single(Lines);

    /// <summary>Flicks the stick keys for a barspin, and waits until it counts.</summary>
    public Spinner Barspin()
    {
        trial.Game.Hold(Key.J).Frames(StickKeys.FramesToWait + 2).Release(Key.J);
        trial.Game.Until(() => trial.View.Score.GetNumTimesTrickDone(TrickID.barspin) == 1, 1);
        return this;
    }

    /// <summary>Taps Slash first for an opposite spin, and the spin key once more to aim for a fakie landing.</summary>
    public Spinner Spin(float letGoAt, bool fakie = false, bool opposite = false)
    {
        if (opposite) trial.Game.Tap(Key.Slash);
        if (fakie) trial.Game.Tap(Key.Up);
        trial.Game.Hold(Key.Up).Until(() => Turned >= letGoAt, 5).Release(Key.Up);
        LetGoAt = Turned;
        return this;
    }

    /// <summary>Rides on until the spin has stopped and the line is banked or lost.</summary>
    public Spinner Land()
    {
        trial.Game.Until(() => Lines.Count > 0 || trial.Ride.hasCrashed, 10).Frames(1);
        return this;
    }

    public void Dispose()
    {
        trial.Game.AfterFrame -= Measure;
        rider.Dispose();
    }

    void Measure()
    {
        var yaw = trial.View.Yaw;
        if (trial.Ride.isSpinning)
        {
            Turned += MathF.Abs(Angle.Signed(yaw - lastYaw));
            SpinFrames++;
        }
        lastYaw = yaw;
    }
}

namespace Dirtline.Gameplay.Ride;

// A flip starts as the bike pitches through a window, and counts once it is well past upside down.
public sealed partial class bikeState
{
    // Pitches in degrees, counted nose up from level.
    const float BackflipCountsAbove = 200;
    const float FrontflipCountsBelow = 150;

    bool backflipStarted;
    bool frontflipStarted;
    bool hasBackflipped;
    bool hasFrontflipped;

    /// <summary>Folds an angle outside ±90 degrees back by a half turn.</summary>
    public static float CalcEulerSafeRot(float x)
    {
        if (x is >= -90 and <= 90) return x;
        var remainder = x % 180;
        return remainder > 0 ? remainder - 180 : remainder + 180;
    }

    void LogFlips()
    {
        var (euler, turning) = (Owner.Euler, rb.AngularVelocity.Z);
        var pitch = euler.Z;
        rotationDelta = euler.Y - rotationDelta;

        if (!IsAirborne && !backflipStarted && !frontflipStarted)
        {
            hasBackflipped = hasFrontflipped = false;
            return;
        }

        if (pitch is > 45 and < 110 && turning > 0 && !hasFrontflipped) (backflipStarted, frontflipStarted) = (true, false);
        if (backflipStarted && (pitch > BackflipCountsAbove || turning < 0))
        {
            (backflipStarted, hasBackflipped) = (false, pitch > BackflipCountsAbove);
            if (hasBackflipped) ReportFlip(turnedBackwards: true);
        }

        if (pitch is > 250 and < 315 && turning < 0 && !hasBackflipped) (backflipStarted, frontflipStarted) = (false, true);
        if (frontflipStarted && (pitch < FrontflipCountsBelow || turning > 0))
        {
            (frontflipStarted, hasFrontflipped) = (false, pitch < FrontflipCountsBelow);
            if (hasFrontflipped) ReportFlip(turnedBackwards: false);
        }
    }

    // For a rider who faces backwards, the same rotation is the other flip.
    void ReportFlip(bool turnedBackwards)
    {
        if (turnedBackwards != isFakie) trickController.LogBackflip();
        else trickController.LogFrontflip();
    }
}

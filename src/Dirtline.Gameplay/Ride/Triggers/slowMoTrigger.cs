namespace Dirtline.Gameplay.Ride;

/// <summary>Dips the game's speed and brings it straight back, twice as fast.</summary>
public sealed class slowMoTrigger : RideTrigger
{
    const float ClimbRate = 2;

    bool shouldSlowMo = true;

    public float slowmoSpeed { get; init; } = 0.4f;

    // A dip never reaches a standstill, so this is a pause. The dip waits it out and then goes on.
    bool IsHeld => Time.Scale == 0 && bikeState.isActive;

    public override void OnOverlapBegan(Collider other)
    {
        if (!shouldSlowMo) return;
        StopRoutine(nameof(SlowDownTime));
        StartRoutine(nameof(SlowDownTime), SlowDownTime());
    }

    protected override void OnStart()
    {
        base.OnStart();
        shouldSlowMo = Prefs.GetInt(PrefKeys.SlowMoEnabled) != 0;
    }

    IEnumerable<Wait> SlowDownTime()
    {
        while (IsHeld) yield return Wait.Frame;
        for (var scale = Time.Scale; scale > slowmoSpeed && bikeState.isActive;)
        {
            scale -= Time.Delta;
            Time.Scale = scale;
            do yield return Wait.Frame;
            while (IsHeld);
        }
        Time.Scale = slowmoSpeed;
        StartRoutine(nameof(SpeedUpTime), SpeedUpTime());
    }

    IEnumerable<Wait> SpeedUpTime()
    {
        for (var scale = Time.Scale; scale < 1 && bikeState.isActive;)
        {
            scale += ClimbRate * Time.Delta;
            Time.Scale = scale;
            do yield return Wait.Frame;
            while (IsHeld);
        }
        Time.Scale = 1;
    }
}

/*
 * Starts the ride at the first pump. CheckStartTrigger waits for the press and runs either
 * StartSequence or, after a code, CrashAndUnlock. StartSequence frees the body and starts two
 * timed routines, which only switch flags; ApplyStartForces turns those flags into forces while
 * they are on. A reset must stop the routines and clear the flags, as resetBike does.
 */
namespace Dirtline.Gameplay.Ride;

// The first press of the pump: a push off, or the effect of a hidden code.
public sealed partial class bikeController
{
    const float StartAcceleration = 30;
    const float StartSettleForce = 18;

    static readonly string[] FirstCodeUnlocks =
    [
        PrefKeys.MegaSpinUnlocked, PrefKeys.MegaFlipUnlocked, PrefKeys.MegaBoostUnlocked, PrefKeys.OneEightiesUnlocked,
        PrefKeys.World(6), PrefKeys.World(5), PrefKeys.World(4), PrefKeys.World(3), PrefKeys.World(2),
        PrefKeys.BikeCustomisation, PrefKeys.SlowMoUnlocked, PrefKeys.BigHeadUnlocked,
    ];

    bool shouldApplyStartForce;
    bool shouldApplyStartDownForce;

    public void StartSequence()
    {
        bikeState.isActive = true;
        animController.StartIdleHopOn();
        rb.IsKinematic = false;
        rb.Velocity = Vector3.Zero;
        StartRoutine(nameof(ApplyStartForce), ApplyStartForce());
        StartRoutine(nameof(ApplyStartDownForce), ApplyStartDownForce());
    }

    public void YouBigCheater() => CrashAndUnlock(FirstCodeUnlocks);

    public void BigShortCut() => CrashAndUnlock(PrefKeys.SpecialCharacterUnlocked);

    void CheckStartTrigger()
    {
        // Both an inactive ride and a kinematic body are required, so a held pump can't start a
        // bike that is already free.
        if (bikeState.isActive || !inputManager.pumpCtrl || animController.IdleTrickPlaying() || !rb.IsKinematic) return;

        // In scene 4_1 this code stays set and unused, and the press goes on to the next case.
        if (inputManager.kCodeActivated && Scene.Name != "4_1")
        {
            // Cleared first, so one entry of the code works for one press.
            inputManager.kCodeActivated = false;
            YouBigCheater();
        }
        else if (inputManager.aCodeActivated)
        {
            inputManager.aCodeActivated = false;
            BigShortCut();
        }
        else
        {
            StartSequence();
        }
    }

    // The run must count as active, or no crash panel would come and the held pump would start the fallen bike.
    void CrashAndUnlock(params string[] keys)
    {
        Crash(withParticles: false);
        Prefs.SetFlags(keys);
        bikeState.isActive = true;
    }

    void ApplyStartForces()
    {
        if (bikeState.isInRollerArea) return;
        // An acceleration doesn't depend on mass: 30 held for 0.2 s adds a speed of about 6.
        if (shouldApplyStartForce) rb.AddAcceleration(Vector3.Right * StartAcceleration);
        // The settling force waits for both wheels, then presses them equally so that it doesn't
        // favour one end.
        if (!shouldApplyStartDownForce || !bikeState.BothWheelsDown) return;
        PushDown(frontWheel, StartSettleForce);
        PushDown(backWheel, StartSettleForce);
    }

    /// <summary>
    /// The push is over by about 0.3 s, before the settling force begins at 0.5 s.
    /// </summary>
    IEnumerable<Wait> ApplyStartForce() => SwitchOnForAWhile(on => shouldApplyStartForce = on, after: 0.1f, seconds: 0.182f);

    IEnumerable<Wait> ApplyStartDownForce() => SwitchOnForAWhile(on => shouldApplyStartDownForce = on, after: 0.5f, seconds: 1);

    static IEnumerable<Wait> SwitchOnForAWhile(Action<bool> setSwitch, float after, float seconds)
    {
        yield return Wait.Seconds(after);
        setSwitch(true);
        // Counts physics steps and rounds a part up: at 50 steps a second, 0.182 s is 9.1 and
        // gives 10 steps.
        for (var step = 0; step < seconds * Clock.StepsPerSecond; step++) yield return Wait.Step;
        setSwitch(false);
    }
}

/*
 * Gives the airborne bike one short push, chosen by the player's input. BoostAndRacer picks the
 * kind, Announce marks the push as used, and PushInAir applies the force step by step. The
 * hasBoosted flag blocks a second push while it stays set.
 */
namespace Dirtline.Gameplay.Ride;

// A flick at the lip: back for a boost, which goes higher, or forward for a racer, which stays low and fast.
public sealed partial class bikeController
{
    const float PushRealSeconds = 0.25f;
    const int MaxRacersReported = 2;

    static readonly Vector3 BoostForce = new(-7, 4, 0);
    static readonly Vector3 RacerForce = new(4, -3, 0);

    float boostGlitchMultiplierUp = 1;
    float boostGlitchMultiplierAcross = 1;
    float racerGlitchMultiplierUp = 1;
    float racerGlitchMultiplierAcross = 1;
    bool canBoost;
    int numTimesRacerLoggedThisRun;

    public void BoostAndRacer()
    {
        if (!bikeState.IsAirborne || bikeState.hasBoosted) return;

        // A boost counts only while going up and wins if both inputs are present; a racer also
        // works on the way down.
        if ((inputManager.shouldBoost || inputManager.swipeUp || Input.IsDown(Key.One)) && bikeState.isGoingUp)
            StartRoutine(nameof(ApplyBoostForce), ApplyBoostForce());
        else if (inputManager.shouldRacer || inputManager.swipeRight || Input.IsDown(Key.Two))
            StartRoutine(nameof(ApplyRacerForce), ApplyRacerForce());
    }

    void UseMegaBoost()
    {
        (boostGlitchMultiplierUp, racerGlitchMultiplierUp) = (4, 3.5f);
        boostGlitchMultiplierAcross = racerGlitchMultiplierAcross = 1.3f;
    }

    /// <summary>
    /// Not an iterator itself, so Announce runs during the call and hasBoosted is set before the
    /// routine's first step.
    /// </summary>
    IEnumerable<Wait> ApplyBoostForce()
    {
        Announce("In Game/boost");
        return PushInAir(BoostForce * new Vector3(boostGlitchMultiplierAcross, boostGlitchMultiplierUp, 0));
    }

    IEnumerable<Wait> ApplyRacerForce()
    {
        Announce("In Game/racer");
        // Later racers in the run still push the bike but aren't reported; resetBike clears the
        // count.
        if (numTimesRacerLoggedThisRun < MaxRacersReported)
        {
            numTimesRacerLoggedThisRun++;
            challengeController.SetHasRacered();
        }
        // Here the Up factor scales x and the Across factor y: with the mega boost, (4, -3)
        // becomes (14, -3.9).
        return PushInAir(RacerForce * new Vector3(racerGlitchMultiplierUp, racerGlitchMultiplierAcross, 0));
    }

    void Announce(string term)
    {
        rotateMultiplier = 0;
        bikeState.hasBoosted = true;
        uiController.BoostRacerTweenIn(Texts[term]);
    }

    IEnumerable<Wait> PushInAir(Vector3 force)
    {
        // Timed on the real clock and ended half a frame early: with frames of 0.02 s, the limit
        // is 0.24 s. Landing or crashing ends it sooner.
        var end = Time.RealNow + PushRealSeconds - Clock.FrameLength / 2;
        while (Time.RealNow < end && bikeState is { IsAirborne: true, isActive: true, hasCrashed: false })
        {
            rb.AddForce(force);
            yield return Wait.Step;
        }
    }
}

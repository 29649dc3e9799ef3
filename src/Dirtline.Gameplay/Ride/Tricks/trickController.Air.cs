/*
 * Turns the stick or the trick keys into a trick and plays it through its clips. TrickControl
 * reads the angle, picks nextTrick and hands it to DoTrick, which starts it or adds a turn to a
 * loopable one; TrickControl also decides when the trick ends. The routines started beside the
 * clips wait out their playing time and then change the progress flags, which TrickControl and
 * DoTrick read to see what may come next. StartTrick sets bikeState.isTricking and SetNotTricking
 * clears it, and a new trick starts only while it is off.
 */
namespace Dirtline.Gameplay.Ride;

// Stick tricks: a start clip, then a held pose or one loop after another, then an end clip.
public sealed partial class trickController
{
    const float SoftFade = 0.1f;
    const float NoFade = 0.00001f;

    // A clip hands over a hair early, so that no frame shows it finished.
    const float AlmostThrough = 0.99f;

    // One key for one trick; a later row wins. A row may also choose the set: the third, or the plain one.
    static readonly (Key Key, float Angle, bool? ThirdSet)[] TrickKeys =
    [
        (Key.M, 120, null), (Key.B, -30, null), (Key.V, 30, null), (Key.A, 70, true),
        (Key.N, 30, false), (Key.S, -70, false), (Key.D, 160, false), (Key.C, 160, true),
    ];

    // How far into its start clip a loopable trick looks its best.
    static readonly Dictionary<TrickID, float> PhotoPoints = new()
    {
        [TrickID.barspin] = 0.8f,
        [TrickID.tailwhip] = 0.6f,
        [TrickID.decade] = 0.4f,
        [TrickID.bikeflip] = 0.6f,
        [TrickID.superwhip] = 0.82f,
    };

    const float UsualPhotoPoint = 0.7f;
    const float HeldPhotoDelay = 0.3f;

    Trick currentTrick = new();
    Trick? nextTrick;
    /// <summary>
    /// Set while a held trick's start clip plays, and again once its end begins, so that
    /// TrickControl ends it only once.
    /// </summary>
    bool normAnimInProgress;
    /// <summary>
    /// Set during a loopable trick's start clip and again from its end; the turns in between use
    /// trickLoopInProgress.
    /// </summary>
    bool loopAnimInProgress;
    bool trickLoopInProgress;
    /// <summary>
    /// False from a trick's start until the stick is let go, which tells a fresh push from a stick
    /// that slid to another sector.
    /// </summary>
    bool joystickHasBeenZero = true;

    /// <summary>Which turn the loopable trick in progress is on.</summary>
    public int numTrickLoops { get; private set; } = 1;

    bool StickIsReleased => inputManager.trickCtrl == 0;
    bool LoopHasRunOut => currentTrick.isLoopable && !loopAnimInProgress && !trickLoopInProgress;

    public Trick GetLoopedTrick(Trick t) =>
        tricks.GetValueOrDefault(TrickTable.LoopedVariant(t.id, numTrickLoops)) ?? new Trick();

    public void TrickControl()
    {
        if (inputManager.joystickReleasedThisFrame && bikeState.isTricking)
        {
            ChooseSet(third: false);
            joystickHasBeenZero = true;
        }

        // This has to come before the set is worked out, since a trick key may change both
        // modifiers.
        var angle = ReadTrickAngle();
        var set = inputManager.trickModifier ? 1 : inputManager.trickModifier2 ? 2 : 0;
        // An angle that gives no sector leaves nextTrick as it was.
        if (StickSectors.At(angle) is { } sector) nextTrick = tricks[StickSectors.TrickSets[set][(int)sector]];

        if (angle != 0 && nextTrick is not null)
        {
            DoTrick(nextTrick);
            if (currentTrick.id == nextTrick.id) return;
        }
        if (!bikeState.isTricking) return;

        // Reached when DoTrick added no turn. Raising loopAnimInProgress makes LoopHasRunOut
        // false, so the next frame does not start the end clip again.
        if (LoopHasRunOut)
        {
            (numTrickLoops, loopAnimInProgress) = (1, true);
            EndTrick(NoFade);
        }
        else if (angle == 0 && !currentTrick.isLoopable && !normAnimInProgress && !loopAnimInProgress)
        {
            normAnimInProgress = true;
            EndTrick(SoftFade);
        }
    }

    /// <summary>Starts the trick, or adds a turn to the loopable one in progress.</summary>
    public void DoTrick(Trick t)
    {
        if (!bikeState.isTricking) StartTrick(t);
        // A push for another trick after a release adds no turn here, so TrickControl finds the
        // loop run out and ends the trick.
        if ((joystickHasBeenZero && t.id != currentTrick.id) || !LoopHasRunOut) return;

        // Counted before GetLoopedTrick reads it: the first repeat makes it 2, and scoring swaps
        // in the variant for 2.
        numTrickLoops++;
        scoreController.ReplaceLoopableTrick(GetLoopedTrick(currentTrick));
        var playingTime = PlayClip(currentTrick, "_middle", currentTrick.middleAnimSpeed, NoFade);
        StartRoutine(nameof(SetMiddleLoopDone), SetMiddleLoopDone(playingTime));
    }

    float ReadTrickAngle()
    {
        if (Input.WentUp(Key.A) || Input.WentUp(Key.N)) ChooseSet(third: false);

        var angle = inputManager.trickCtrl;
        // Keys override the stick, and the last row held decides: with A and S both down, A gives
        // 70 and the third set, then S makes it -70 and the plain set.
        foreach (var (key, keyAngle, thirdSet) in TrickKeys)
        {
            if (!Input.IsDown(key)) continue;
            angle = keyAngle;
            if (thirdSet is { } third) ChooseSet(third);
        }
        return angle;
    }

    void ChooseSet(bool third) => (inputManager.trickModifier, inputManager.trickModifier2) = (false, third);

    void StartTrick(Trick t)
    {
        // A timer left from the last trick's end would otherwise clear the flags that are set for
        // this one below.
        StopRoutine(nameof(SetShouldNotCrashTrick));
        StopRoutine(nameof(SetNotTricking));
        audioController.PlayTrickWhoosh(t.soundType);
        (currentTrick, joystickHasBeenZero) = (t, false);
        bikeState.isTricking = bikeState.shouldCrashTrick = true;

        // With a trick in progress these end the manual or the grind, before the trick is scored.
        if (bikeState.IsInAnyManual) ManualControl();
        if (bikeState.IsInPegGrind || bikeState.IsInAdvancedGrind) GrindControl();

        var playingTime = PlayClip(t, "_start", t.animSpeed, SoftFade);
        if (t.isLoopable)
        {
            scoreController.SingleTrick(t);
            StartRoutine(nameof(SetBeginningLoopDone), SetBeginningLoopDone(playingTime));
            StartRoutine(nameof(SetLoopableTrickPhotographPoint), SetLoopableTrickPhotographPoint(t, playingTime));
        }
        else
        {
            scoreController.StartHoldableTrick(t);
            StartRoutine(nameof(SetFirstHalfDone), SetFirstHalfDone(playingTime, t));
        }
    }

    void EndTrick(float fade)
    {
        var playingTime = PlayClip(currentTrick, "_end", currentTrick.endAnimSpeed, fade);
        StartRoutine(nameof(SetNotTricking), SetNotTricking(playingTime));
        StartRoutine(nameof(SetShouldNotCrashTrick), SetShouldNotCrashTrick(playingTime));
    }

    /// <returns>How long the clip plays at that speed.</returns>
    float PlayClip(Trick trick, string suffix, float speed, float fade)
    {
        var clip = bikeAnims.CrossFadeFresh(trick.animName + suffix, fade);
        clip.Speed = speed;
        return clip.Length / speed;
    }

    IEnumerable<Wait> SetFirstHalfDone(float time, Trick t)
    {
        normAnimInProgress = true;
        yield return Wait.Seconds(AlmostThrough * time);
        // A crash, an inactive ride or a reset during the wait means the held pose must not start.
        if (bikeState.hasCrashed || !bikeState.isActive || !normAnimInProgress) yield break;

        PlayClip(t, "_middle", t.middleAnimSpeed, SoftFade);
        normAnimInProgress = false;
        StartRoutine(nameof(SetCanBePhotographedAfterDelay), SetCanBePhotographedAfterDelay());
    }

    IEnumerable<Wait> SetBeginningLoopDone(float time)
    {
        loopAnimInProgress = true;
        yield return Wait.Seconds(AlmostThrough * time);
        loopAnimInProgress = false;
    }

    IEnumerable<Wait> SetMiddleLoopDone(float time)
    {
        trickLoopInProgress = true;
        yield return Wait.Seconds(AlmostThrough * time);
        trickLoopInProgress = false;
        bikeState.canBePhotographed = true;
    }

    IEnumerable<Wait> SetLoopableTrickPhotographPoint(Trick t, float time)
    {
        // The share is of the playing time, not the clip's length: a barspin start that plays for
        // 0.5 s is ready at 0.4 s.
        yield return Wait.Seconds(time * PhotoPoints.GetValueOrDefault(t.id, UsualPhotoPoint));
        bikeState.canBePhotographed = true;
    }

    IEnumerable<Wait> SetCanBePhotographedAfterDelay()
    {
        // The delay grows as time slows: at a scale of 0.4 it is 0.3 / 0.4 = 0.75. At a scale of 0
        // it is infinite, and only letting go of the stick ends the wait.
        var start = Time.Now;
        while (Time.Now - start < HeldPhotoDelay / Time.Scale && !StickIsReleased) yield return Wait.Frame;
        bikeState.canBePhotographed = true;
    }

    // A stick pushed again cuts the end short, so that tricks can be chained.
    IEnumerable<Wait> SetNotTricking(float time)
    {
        // Loopable tricks end through here too, so this call is made for both kinds.
        scoreController.EndHoldableTrick();
        yield return Wait.Seconds(0.7f * time);
        // The stick is looked at again before each wait. For an end clip of 1 s the trick is over
        // after 0.7 s with the stick pushed, and after 0.95 s if it stays released.
        if (StickIsReleased) yield return Wait.Seconds(0.1f * time);
        if (StickIsReleased) yield return Wait.Seconds(0.1f * time);
        if (StickIsReleased) yield return Wait.Seconds(0.05f * time);
        bikeState.shouldCrashTrick = bikeState.isTricking = normAnimInProgress = loopAnimInProgress = false;
    }

    IEnumerable<Wait> SetShouldNotCrashTrick(float time)
    {
        // This can only bring the moment forward: SetNotTricking clears the same flag after 0.7 to
        // 0.95 of the clip, whatever the multiplier.
        yield return Wait.Seconds(time * currentTrick.shouldCrashTimeMultiplier);
        bikeState.shouldCrashTrick = false;
    }

    void ResetAirTrick()
    {
        // The stop and the cleared flag both keep a waiting SetFirstHalfDone from playing its
        // middle clip after the reset.
        StopRoutine(nameof(SetFirstHalfDone));
        trickLoopInProgress = normAnimInProgress = false;
        (joystickHasBeenZero, numTrickLoops) = (true, 1);
    }
}

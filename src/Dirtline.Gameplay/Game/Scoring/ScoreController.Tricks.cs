/*
 * Turns reported tricks into points, entries in the current segment, counts in trickRegister and a
 * higher multiplier. The methods that start a trick call BeginTrick first, which may close the
 * segment, and then reach GrowLine, which opens the line or raises its multiplier. Flips and
 * single tricks pay at once. Held tricks, grinds, manuals and spins pay a starting amount and then
 * by the second: AfterFrame advances their timers, and the matching End method banks the time.
 */
namespace Dirtline.Gameplay.Game;

// What each reported trick adds to the line.
public sealed partial class ScoreController
{
    const float MultiplierStep = 0.2f;
    const float SpinPointsPerSecond = 3300;
    const float OppoSpinPointsPerSecond = 4000;

    // How often each trick was done in this run, by TrickID; under t1, t2 and t3, how many of each difficulty.
    readonly int[] trickRegister = new int[Enum.GetValues<TrickID>().Length];
    Trick lastTrick = new();

    public int GetNumTimesTrickDone(TrickID id) => trickRegister[(int)id];

    /// <summary>What a trick's score is divided by: every repeat in a run is worth less.</summary>
    public float TrickPointReduction(Trick trick) => 1 + GetNumTimesTrickDone(trick.id) / 10f;

    /// <summary>
    /// The reduction is read before TrickRegister counts this flip, so the first one in a run
    /// scores in full. A 600-point flip done twice before adds 600 / 1.2 = 500.
    /// </summary>
    public void logFlip(Trick flip)
    {
        BeginTrick(flip);
        AddToFlips(flip);
        AddPoints(flip.trickScore / TrickPointReduction(flip));
        TrickRegister(flip);
    }

    public void SingleTrick(Trick trick)
    {
        BeginTrick(trick);
        AddToTrick(trick);
        AddPoints(trick.trickScore / TrickPointReduction(trick));
        TrickRegister(trick);
    }

    public void StartHoldableTrick(Trick trick)
    {
        BeginTrick(trick);
        AddToTrick(trick);
        trickInProgress = true;
        // Serves both as the starting award and as the rate per second that BankHeldTime pays. A
        // 300-point trick done five times before gives 300 / 1.5 = 200, so holding it for two
        // seconds brings 200 + 400 = 600.
        currentTrickValue = (int)(trick.trickScore / TrickPointReduction(trick));
        currentTrickScore += currentTrickValue;
        TrickRegister(trick);
    }

    public void EndHoldableTrick()
    {
        // RunningScore already counts the held seconds, so banking them next leaves the total as
        // shown.
        uiController.SetTrickScore((int)RunningScore, true);
        BankHeldTime();
    }

    /// <summary>A looped trick turns into its next stage.</summary>
    public void ReplaceLoopableTrick(Trick variant)
    {
        // The new stage takes the place of the last trick in the segment, so a loop stays one
        // trick of the line and does not raise the multiplier.
        var tricks = currentSegment.tricks;
        if (tricks.Count > 0) tricks.RemoveAt(tricks.Count - 1);
        tricks.Add(variant);
        currentTrickValue = (int)(variant.trickScore / TrickPointReduction(variant));
        AddPoints(currentTrickValue);
        ShowLine();
    }

    public void StartGrind(Trick grind) => StartGroundTrick(grind);
    public void EndGrind() => BankHeldTime();
    public void StartManual(Trick manual) => StartGroundTrick(manual);
    public void EndManual() => BankHeldTime();

    public void StartSpin(Trick spin)
    {
        BeginTrick(spin);
        // Read before AddToSpin raises these counters, so only the first spin of a segment counts
        // as another trick in the line.
        if (currentSegment is { numSpins: 0, numOppoSpins: 0, num180s: 0, numOppo180s: 0 }) numTricksInLine++;
        spinInProgress = true;
        spinMultiplier = spin.id is TrickID.oppooneeighty or TrickID.oppothreesixty
            ? OppoSpinPointsPerSecond
            : SpinPointsPerSecond;
        currentTrickScore += spin.trickScore;
        AddToSpin(spin);
    }

    public void AddToSpin(Trick spin)
    {
        AddToSpins(spin);
        TrickRegister(spin);
    }

    public void EndSpin()
    {
        // The timed part of a spin: half a second at 3300 adds 1650. Clearing the timer afterwards
        // keeps RunningScore from counting it twice.
        currentTrickScore += spinMultiplier * spinTimer;
        spinTimer = 0;
        spinInProgress = false;
    }

    public void TrickRegister(Trick trick)
    {
        trickRegister[(int)trick.id]++;
        // Difficulties 1 to 3 map to the entries from t1 on, so difficulty 2 lands on t1 + 1. This
        // relies on t1, t2 and t3 being consecutive in TrickID.
        if (trick.trickDifficulty is >= 1 and <= 3) trickRegister[(int)TrickID.t1 + trick.trickDifficulty - 1]++;
    }

    public void CreateNewSegment()
    {
        // Two half turns also count as one full spin. Integer division drops an odd one: three
        // 180s add 1. The counts must be read before the segment is replaced below.
        trickRegister[(int)TrickID.threesixty] += currentSegment.num180s / 2;
        trickRegister[(int)TrickID.oppothreesixty] += currentSegment.numOppo180s / 2;
        if (currentSegment.isPopulated) currentTrick.Add(currentSegment);
        currentSegment = new TrickSegment();
    }

    void StartGroundTrick(Trick trick)
    {
        BeginTrick(trick);
        AddToTrick(trick);
        trickInProgress = true;
        currentTrickValue = trick.trickScore;
        // Starting pays only a tenth, while the full score becomes the rate per second: 200 gives
        // 20 at once and 200 for each second held.
        currentTrickScore += trick.trickScore / 10f;
        uiController.SetTrickScore((int)RunningScore, false);
        TrickRegister(trick);
    }

    // A segment holds air tricks or ground tricks, never both.
    void BeginTrick(Trick trick)
    {
        // lastTrick outlives its line, so the kinds matter only once the current segment holds
        // something.
        var changesKind = (trick.trickType == TrickType.Air) != (lastTrick.trickType == TrickType.Air);
        if (currentSegment.isPopulated && changesKind) CreateNewSegment();
        lastTrick = trick;
        // The previous line's score may still be lingering on screen. Its delayed clear would
        // otherwise zero the display in the middle of the new line.
        StopRoutine(nameof(ClearTrickScoreWithDelay));
    }

    void AddToFlips(Trick flip)
    {
        if (lineInProgress) numTricksInLine++;
        GrowLine();
        if (flip.id == TrickID.frontflip) currentSegment.numFrontflips++;
        else currentSegment.numBackflips++;
        ShowLine();
    }

    void AddToTrick(Trick trick)
    {
        GrowLine();
        currentTrickID = trick.id;
        currentSegment.tricks.Add(trick);
        numTricksInLine++;
        ShowLine();
    }

    void AddToSpins(Trick spin)
    {
        var isHalfTurn = spin.id is TrickID.oneeighty or TrickID.oppooneeighty;
        var halvesSoFar = spin.id == TrickID.oneeighty ? currentSegment.num180s : currentSegment.numOppo180s;
        // Of the half turns only every other one raises the multiplier: with 0 or 2 so far it
        // does, with 1 it does not. Two halves thus earn the same step as one full spin.
        GrowLine(raisesMultiplier: !isHalfTurn || halvesSoFar % 2 == 0);

        // The bike's direction picks the counter; the trick's id only tells a half turn from a
        // full one.
        switch (bikeState.spinDirection, isHalfTurn)
        {
            case (1, false): currentSegment.numSpins++; break;
            case (-1, false): currentSegment.numOppoSpins++; break;
            case (1, true): currentSegment.num180s++; break;
            case (-1, true): currentSegment.numOppo180s++; break;
        }
        ShowLine();
    }

    // The first trick opens the line; each later one raises its multiplier.
    void GrowLine(bool raisesMultiplier = true)
    {
        if (!lineInProgress)
        {
            lineInProgress = true;
            uiController.TrickTweenIn();
        }
        else if (raisesMultiplier)
        {
            // The third raising trick after the opener brings the multiplier to 1 + 3 × 0.2 = 1.6.
            trickMultiplier += MultiplierStep;
            uiController.setTrickMultiplier(trickMultiplier);
        }
    }

    void ShowLine()
    {
        // CreateNewSegment keeps only populated segments, so a segment without this mark would be
        // missing from the banked line.
        currentSegment.isPopulated = true;
        uiController.CreateCurrentTrickText(currentSegment, currentTrick);
    }

    void AddPoints(float points)
    {
        currentTrickScore += points;
        uiController.SetTrickScore((int)currentTrickScore, true);
    }

    void BankHeldTime()
    {
        // With the timer back at zero, a second call adds nothing. That matters when
        // EndCurrentLine has already banked a manual that is reported as ended later.
        currentTrickScore += currentTrickValue * trickTimer;
        trickTimer = 0;
        trickInProgress = false;
    }
}

/*
 * Links the trick line to the level's skill challenges, which sit in four slots numbered from 1.
 * Each frame AfterFrame calls TimeHeldTrick and ShowTricksInLine, which keep the held seconds and
 * the on-screen counters current for challenges that are still open. When a line is banked,
 * EndCurrentLine calls CheckChallenges, which passes the line, its counts and the scores to
 * challengeController. That has to happen before the line is closed, because closing clears them.
 */
using static Dirtline.Gameplay.Common.SkillChallengeType;

namespace Dirtline.Gameplay.Game;

// Feeding the level's challenges: progress shown while a line runs, and the checks at its end.
public sealed partial class ScoreController
{
    const int Slots = 4;

    // For each skill slot, the seconds for which its timed trick has been held in this run.
    readonly float[] targetTrickTimes = new float[Slots];
    LevelChallenge? level;
    bool trickTimeActive;
    bool numTricksInLineInProgress;

    /// <summary>The hub that runs at every line end.</summary>
    public void CheckChallenges()
    {
        // trickTutorialEndCollider polls this flag to give its verdict on a landed line, and
        // clears it afterwards.
        bikeState.challengesCheckedThisFrame = true;
        for (var slot = 1; slot <= Slots; slot++)
        {
            // A false answer ends the whole method, not just this slot: the later slots, the gap
            // reset, the achievement and the score checks are passed over for this line.
            if (!challengeController.LessonsBeforeAreDone(slot)) return;
            CheckSkillChallenge(slot);
        }

        challengeController.ResetGapVals();
        bikeState.inPhotographerZone = bikeState.photoShouldBeProcessed = false;
        AchievementManager.Instance.CheckTrick(currentTrick);

        if (!challengeController.LessonsBeforeAreDone(Slots + 1)) return;
        challengeController.CheckTrickScore(currentTrickScore * trickMultiplier);
        challengeController.CheckLevelScore(currentLevelScore);
    }

    void CheckSkillChallenge(int slot)
    {
        // Without a level the value is null, which matches no case, so nothing is checked.
        switch (level?.Skill(slot).skillChallenge)
        {
            case (targetTrick or impressThePhotographer or ringTheBell or clearTheGap or doTargetTrickNumTimes) and { } kind:
                challengeController.CheckTrick(slot, kind, currentTrick);
                break;
            case doTrickNumTimes:
                challengeController.CheckTrickNumTimesChallenge(slot);
                break;
            case numberOfTricksInLine:
                challengeController.CheckNumberOfTricksInLineChallenge(slot, numTricksInLine);
                break;
            case scoreWithTheseTricks:
                challengeController.CheckScorePointsWithTricksChallenge(slot, currentLevelScore, trickRegister);
                break;
            case trickForAmountOfTime:
                challengeController.CheckTrickTime(slot, targetTrickTimes[slot - 1]);
                break;
        }
    }

    void TimeHeldTrick()
    {
        // While a held manual or grind is paused neither branch runs, so the times stand still and
        // the label stays up.
        if (trickInProgress && !bikeState.manualPaused && !bikeState.grindingPaused)
        {
            for (var slot = 1; slot <= Slots; slot++)
            {
                // A slot of another kind, or one already completed, gives null here. Null never
                // equals a trick, so the slot is skipped.
                if (OpenChallenge(slot, trickForAmountOfTime)?._5_trickTimeChallenge.trickType != currentTrickID) continue;
                trickTimeActive = true;
                targetTrickTimes[slot - 1] += Time.Delta;
                uiController.UpdateTrickTimeLabel(targetTrickTimes[slot - 1]);
            }
            trickTimer += Time.Delta;
        }
        else if (!trickInProgress && trickTimeActive)
        {
            trickTimeActive = false;
            uiController.ClearTrickTimeLabel();
        }
    }

    void ShowTricksInLine()
    {
        for (var slot = 1; lineInProgress && slot <= Slots; slot++)
        {
            if (OpenChallenge(slot, numberOfTricksInLine) is null) continue;
            numTricksInLineInProgress = true;
            uiController.UpdateNumTricksInLineLabel(numTricksInLine);
            return;
        }

        // The flag makes the clear happen once, on the first frame that finds the line closed, and
        // not on every idle frame.
        if (lineInProgress || !numTricksInLineInProgress) return;
        numTricksInLineInProgress = false;
        uiController.ClearTrickTimeLabel();
    }

    SkillChallenge? OpenChallenge(int slot, SkillChallengeType kind)
    {
        var skill = level?.Skill(slot);
        return skill?.skillChallenge == kind && !challengeController.IsSkillChallengeCompleted(slot) ? skill : null;
    }
}

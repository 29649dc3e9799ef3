/*
 * Decides whether play has met the skill challenge in each of the level's four slots. Most checks
 * hand a condition to CompleteIf, which fetches the slot's targets and sends a success to
 * SetSkillChallengeCompleted to be recorded and announced; the checks made as a run is settled use
 * CompleteSilently, which records without a message. Gap, bell, repeat and racer state builds up
 * between checks until Reset clears it. The checks don't compare the slot's kind with the test, so
 * callers must pair them correctly.
 */
using static Dirtline.Gameplay.Common.SkillChallengeType;

namespace Dirtline.Gameplay.Game;

// The test of each kind of skill challenge.
public sealed partial class challengeController
{
    /// <summary>
    /// Lies outside slots 1 to 4 and differs from AnyGap, so the gap test fails while this is the
    /// current ID.
    /// </summary>
    const int NoGap = 99;
    const int AnyGap = 0;
    const int RacersNeeded = 2;

    /// <summary>
    /// Indexed by slot - 1, and kept across lines until Reset.
    /// </summary>
    readonly int[] numTimesTargetTrickCompleted = new int[4];
    bool gapCleared;
    int currentGapID = NoGap;
    int numRacers;

    public bool cowBellRung { get; set; }

    public void CowBellRung() => cowBellRung = true;
    public void SetGapID(int gapID) => currentGapID = gapID;
    /// <summary>
    /// Dropping the ID is enough to fail the clearTheGap test, whatever gapCleared holds.
    /// </summary>
    public void GapNotCleared() => currentGapID = NoGap;
    public void GapCleared() => gapCleared = true;
    public void ResetGapVals() => (currentGapID, gapCleared) = (NoGap, false);

    public void SetAllSkillChallengesComplete() => completed.UnionWith(skillKeys);

    public void SetSkillChallengeCompleted(int challengeNum)
    {
        // A repeat stops here, so the message shows once per slot until Reset.
        if (!IsSlot(challengeNum) || IsSkillChallengeCompleted(challengeNum)) return;
        Complete(skillKeys[challengeNum - 1]);
        uiController.ChallengeTextTweenIn(Texts[$"In Game/skill_challenge_{challengeNum}_complete"]);
    }

    /// <summary>The kinds that compare the ended line with the challenge's target line.</summary>
    public void CheckTrick(int skillChallengeNum, SkillChallengeType challengeType, List<TrickSegment> line) =>
        CompleteIf(skillChallengeNum, skill =>
        {
            var matches = Segment.LinesMatch(line, skill._1_targetTrick);
            // The operand order matters: TakeBell runs before the match is looked at, so a wrong
            // line uses up the ring too, while CountRepeat runs after it, so only right lines
            // count. A gap with ID 2 serves slot 2 alone; ID 0 serves any slot.
            return challengeType switch
            {
                targetTrick => matches,
                ringTheBell => TakeBell() && matches,
                impressThePhotographer => bikeState.photoShouldBeProcessed && matches,
                clearTheGap => gapCleared && (currentGapID == skillChallengeNum || currentGapID == AnyGap) && matches,
                doTargetTrickNumTimes => matches && CountRepeat(skillChallengeNum, skill._9_targetTrickNumTimes),
                _ => false,
            };
        });

    public void CheckTrickNumTimesChallenge(int skillChallengeNum) => CompleteIf(skillChallengeNum, skill =>
        skill._4_trickNumTimesChallenge is var (trick, times) && scoreController.GetNumTimesTrickDone(trick) >= times);

    public void CheckNumberOfTricksInLineChallenge(int skillChallengeNum, int numTricks) =>
        CompleteIf(skillChallengeNum, skill => numTricks >= skill._3_numOfTricksInLine);

    public void CheckTrickTime(int skillChallengeNum, float time) =>
        CompleteIf(skillChallengeNum, skill => time >= skill._5_trickTimeChallenge.timeLengthInSeconds);

    public void CheckScorePointsWithTricksChallenge(int skillChallengeNum, float levelScore, int[] trickRegister) =>
        CompleteIf(skillChallengeNum, skill =>
        {
            var rule = skill._6_scorePointsWithSetTricks;
            var tricksDone = Enum.GetValues<TrickID>().Where(id => trickRegister[(int)id] != 0);
            // With no tricks done, All is true and the points alone decide.
            return levelScore >= rule.points && tricksDone.All(id => IsAllowed(id, rule));
        });

    public void SetLevelCompleted() => CompleteSilently(skill => skill.skillChallenge == completeLevel);

    /// <summary>
    /// The count must be exact: with a target of 5, a run of 6 jumps fails, so this belongs at the
    /// end of the run.
    /// </summary>
    public void CheckNumJumpsChallengeCompleted() =>
        CompleteSilently(
            skill => skill.skillChallenge == doThisNumberOfJumps && skill._8_numOfJumps == bikeState.numJumpsThisRun);

    /// <summary>Racers count only as a tutorial's lesson.</summary>
    public void SetHasRacered()
    {
        // Counted before the checks below, so a racer taken before the lesson is due still counts
        // towards the two needed.
        numRacers++;
        var slot = PrefKeys.Slots.FirstOrDefault(slot =>
            currentChallenge?.Skill(slot).skillChallenge == boostInLevel && !IsSkillChallengeCompleted(slot));
        // Slots count from 1, so the 0 from FirstOrDefault means that no boostInLevel challenge is
        // open.
        if (slot == 0 || !Game.isTutorialLevel || !LessonsBeforeAreDone(slot)) return;

        uiController.SetHasBoostRacered(numRacers);
        if (numRacers < RacersNeeded) return;
        SetSkillChallengeCompleted(slot);
        bikeState.challengesCheckedThisFrame = true;
    }

    /// <summary>
    /// If any of the three flags is on, t1, t2 and t3 each follow their own flag, other tricks pass
    /// and the list is ignored. With all three off the list decides: a whitelist passes listed
    /// tricks and also t1, t2 and t3, and a blacklist passes whatever isn't listed. A null list
    /// counts as empty.
    /// </summary>
    static bool IsAllowed(TrickID id, ScorePointsWithTheseTricksChallenge rule)
    {
        bool? difficultyIsAllowed = id switch
        {
            TrickID.t1 => rule.allT1TricksAllowed,
            TrickID.t2 => rule.allT2TricksAllowed,
            TrickID.t3 => rule.allT3TricksAllowed,
            _ => null,
        };
        if (rule.allT1TricksAllowed || rule.allT2TricksAllowed || rule.allT3TricksAllowed) return difficultyIsAllowed ?? true;

        var isListed = rule.trickList?.Contains(id) ?? false;
        return rule.selectionIsWhitelist ? isListed || difficultyIsAllowed is not null : !isListed;
    }

    /// <returns>Whether the line has now been done often enough.</returns>
    bool CountRepeat(int slot, int timesNeeded)
    {
        if (timesNeeded <= 0) return false;
        numTimesTargetTrickCompleted[slot - 1]++;
        return numTimesTargetTrickCompleted[slot - 1] >= timesNeeded;
    }

    // A ring counts for one line, whether or not that line is the right one.
    bool TakeBell()
    {
        var wasRung = cowBellRung;
        cowBellRung = false;
        return wasRung;
    }

    /// <summary>
    /// The condition runs even for a slot already completed, so its side effects, such as using up
    /// the bell, still happen.
    /// </summary>
    void CompleteIf(int slot, Func<SkillChallenge, bool> isMet)
    {
        if (IsSlot(slot) && currentChallenge is not null && isMet(currentChallenge.Skill(slot))) SetSkillChallengeCompleted(slot);
    }

    void CompleteSilently(Func<SkillChallenge, bool> isMet)
    {
        foreach (var slot in PrefKeys.Slots)
            if (currentChallenge is not null && isMet(currentChallenge.Skill(slot))) Complete(skillKeys[slot - 1]);
    }
}

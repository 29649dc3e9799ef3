/*
 * Saves a finished run, then reveals what it newly earned. EndOfLevelSequence notes the stored
 * best score and completion keys, lets SaveRun write, and compares: the keys whose values changed
 * drive the reveal. The score count-ups and UpdateProgress then run as separate routines, side by
 * side. They work on levelName, so UpdateDisplayedLevel must have run first.
 */
namespace Dirtline.Gameplay.Frontend;

// The end of a run: saving what it earned, then showing that piece by piece.
public sealed partial class detailsController
{
    const int CountUpSteps = 120;

    /// <summary>Seconds between two steps of the reveal.</summary>
    public float endOfLevelUpdateSpacer { get; init; } = 0.5f;

    /// <summary>
    /// Both old values are read before SaveRun, which overwrites them; read afterwards, no score
    /// would beat the record and no key would count as changed.
    /// </summary>
    public void EndOfLevelSequence()
    {
        var currentHighScore = Prefs.GetInt(PrefKeys.HighScore(levelName));
        var before = PrefKeys.Completions(levelName).ToDictionary(key => key, key => Prefs.GetInt(key));
        // With a mega option on, the best score has been saved by now, but nothing is revealed.
        if (!SaveRun()) return;

        var score = Find<ScoreController>(ObjectNames.Player).GetLevelScore();
        if (score > currentHighScore)
        {
            HighlightHighScoreButton();
            StartRoutine(nameof(UpdateHighScore), UpdateHighScore(score));
        }
        StartRoutine(nameof(UpdateLevelScore), UpdateLevelScore(score));
        StartRoutine(UpdateProgress([.. before.Keys.Where(key => Prefs.GetInt(key) != before[key])]));
    }

    /// <summary>Saves what the run earned: its best score, then its challenges, unless a mega option made it easier.</summary>
    /// <returns>Whether the challenges were saved.</returns>
    public bool SaveRun()
    {
        Find<ScoreController>(ObjectNames.Player).SaveHighScore();
        if (Prefs.AnyMegaOptionIsOn) return false;

        Find<challengeController>(ObjectNames.Player).SaveCompletedChallenges();
        return true;
    }

    /// <summary>
    /// Takes two waits for each of 120 steps, whatever the target, so large and small scores finish
    /// together.
    /// </summary>
    static IEnumerable<Wait> CountUp(int target, Action<int> show)
    {
        for (var step = 1; step <= CountUpSteps; step++)
        {
            // For a target of 1000, step 1 shows 8 (8.33 cut down) and step 60 shows 500. The last
            // step shows the target itself, so rounding cannot leave the count short.
            show(step == CountUpSteps ? target : (int)((float)step / CountUpSteps * target));
            yield return Wait.Step;
            yield return Wait.Step;
        }
    }

    IEnumerable<Wait> UpdateHighScore(int score) => CountUp(score, ShowHighScore);

    IEnumerable<Wait> UpdateLevelScore(int score) => CountUp(score, count => scoreLabel?.Text = $"{count}");

    /// <summary>
    /// Goes through the tiers first, then the skill challenges, with a pause before each that
    /// changed. A level and a trick tier of the same number share one pause and one sound.
    /// </summary>
    IEnumerable<Wait> UpdateProgress(HashSet<string> changedKeys)
    {
        foreach (var tier in PrefKeys.Slots)
        {
            var levelChanged = changedKeys.Contains(PrefKeys.LevelScore(levelName, tier));
            var trickChanged = changedKeys.Contains(PrefKeys.TrickScore(levelName, tier));
            if (!levelChanged && !trickChanged) continue;
            yield return Wait.Seconds(endOfLevelUpdateSpacer);
            updateSoundSources[tier - 1].Play();
            if (levelChanged) SetLevelScoreCompleted(tier, withAnim: true);
            if (trickChanged) SetTrickScoreCompleted(tier, withAnim: true);
        }

        foreach (var slot in PrefKeys.Slots.Where(slot => changedKeys.Contains(PrefKeys.SkillChallenge(levelName, slot))))
        {
            yield return Wait.Seconds(endOfLevelUpdateSpacer);
            // Skill challenges all use the last sound, whereas a tier plays the one at its own
            // position.
            updateSoundSources[^1].Play();
            TurnOnTick(skillTicks[slot - 1], 1);
            AnimateTick(skillParticles[slot - 1]);
        }
    }
}

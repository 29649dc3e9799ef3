/*
 * Shows how much of a difficulty is completed, or how many challenges are still needed to unlock
 * it. OnStart fills the stars, then either ShowLocked switches off the hit area or ShowProgress
 * counts stored keys and starts two routines that raise the bar and the percentage. A click leaves
 * the destination and difficulty in the GameManager before it opens the loading scene.
 */
namespace Dirtline.Gameplay.Frontend;

/// <summary>A tile of the earlier difficulty select, with stars and a progress bar.</summary>
public sealed class levelDifficultyController : Component, IClickReceiver
{
    const int Stars = 5;
    const float SliderDelay = 0.7f;
    const float LabelDelay = 0.8f;
    static readonly Color LockedColor = new Color8(255, 170, 0);

    ProgressBar progressSlider = null!;
    Label percentageComplete = null!;

    public int difficulty { get; init; } = 1;

    public void OnClick()
    {
        var manager = GameManager.Instance;
        (manager.PreviousScene, manager.levelToLoad, manager.difficultyToLoad) = (Scene.Name, "New Level Select", difficulty);
        Scene.Load(SceneNames.Loading);
    }

    protected override void OnStart()
    {
        progressSlider = Child<ProgressBar>("Progress Bar");
        percentageComplete = Child<Label>("Percent Complete Text");
        // Difficulty 3 fills stars 1 to 3; one above 5 fills none.
        for (var star = 1; star <= difficulty && difficulty <= Stars; star++)
            Child<Sprite>($"Stars/Star {star}").SpriteName = "newStar_filled";

        // Difficulty 1 has no unlock key to check here, and values outside 2 to 5 also go straight
        // to the progress.
        if (difficulty is >= 2 and <= Stars && !Prefs.IsSet(PrefKeys.World(difficulty))) ShowLocked();
        else ShowProgress();
    }

    void ShowLocked()
    {
        Get<HitArea>().Enabled = false;
        // A negative count is shown as 0, which takes the plural wording; only exactly 1 takes the
        // singular.
        var needed = Math.Max(0, GameManager.Instance.NumOfChallengesTilUnlock(PrefKeys.World(difficulty)));
        percentageComplete.Color = LockedColor;
        var term = needed == 1 ? "Difficulty Select/challenge_to_unlock" : "Difficulty Select/challenges_to_unlock";
        percentageComplete.Text = Texts[term].Replace("{num_challenges}", $"{needed}");
    }

    void ShowProgress()
    {
        // Three tiers give ten keys a level: one for completion and three each for level scores,
        // trick scores and target tricks. With two levels and 5 keys set, the share is 5 / 20 =
        // 0.25.
        string[] keys =
        [
            .. GameManager.Instance.ReturnLevelListForDifficulty(difficulty)
                .SelectMany(id => OlderKeys.Completions(id, tiers: 3)),
        ];
        var done = keys.Count(Prefs.IsSet);
        // Zero must stop here: Rise would step by 0 and never end. This also covers an empty level
        // list, which would divide 0 by 0. The label keeps its text.
        if (done == 0)
        {
            progressSlider.Value = 0;
            return;
        }
        StartRoutine(nameof(AnimateSlider), AnimateSlider((float)done / keys.Length));
        StartRoutine(nameof(AnimatePercentComplete), AnimatePercentComplete((float)done / keys.Length));
    }

    IEnumerable<Wait> AnimateSlider(float target) => Rise(target, SliderDelay, value => progressSlider.Value = value);

    IEnumerable<Wait> AnimatePercentComplete(float target) => Rise(target, LabelDelay, value =>
        percentageComplete.Text = Texts["Difficulty Select/complete"].Replace("{percent}", $"{(int)(value * 100)}"));

    /// <summary>
    /// The step is a share of the target, so the climb takes about a second for any target: at 60
    /// frames a second, 0.5 rises by 1/120 a frame. The target must be above 0.
    /// </summary>
    static IEnumerable<Wait> Rise(float target, float delay, Action<float> show)
    {
        yield return Wait.Seconds(delay);
        for (var value = 0f; value <= target; value += target / Clock.FramesPerSecond)
        {
            show(value);
            yield return Wait.Frame;
        }
        // Added-up steps can miss the target slightly, so the exact value is shown last.
        show(target);
    }
}

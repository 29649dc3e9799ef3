/*
 * Fills the panel for one level and holds the state that its other actions work from. OnCreate
 * finds the widgets by object name and builds one TierLine for tricks and one for the level score.
 * UpdateDisplayedLevel then sets levelData and levelName and redraws the panel from Prefs. After
 * that, taps page through the targets, PlayLevelClicked heads for the level, and the end-of-run
 * reveal animates on top of what was drawn.
 */
namespace Dirtline.Gameplay.Frontend;

/// <summary>Shows a level's name, best score and challenges, in the level select and in the level itself.</summary>
public sealed partial class detailsController : Component
{
    public const string ObjectName = "Level Details Panel";

    /// <summary>The four skill texts share this height, and stand a gap apart.</summary>
    public const int SkillTextsHeight = 310;

    public const int SkillTextGap = 35;

    /// <summary>
    /// Null until a level is shown, and again after an unknown name; PlayLevelClicked and the tier
    /// targets allow for that.
    /// </summary>
    LevelChallenge? levelData;
    string? levelName;
    Label levelNameLabel = null!;
    Label highScoreLabel = null!;
    /// <summary>
    /// Null in layouts without a "Level Score" object, so its uses are null-conditional.
    /// </summary>
    Label? scoreLabel;
    Button highScoreLeaderboardButton = null!;
    ScaleTweener highScoreLeaderboardTweenScale = null!;
    TierLine trickLine = null!;
    TierLine levelLine = null!;
    Sprite[] skillTicks = [];
    Label[] skillLabels = [];

    /// <summary>How the names of the skill challenges' objects count.</summary>
    public static IReadOnlyList<string> SlotNames { get; } = ["One", "Two", "Three", "Four"];

    // Four of each, in order.
    public required IReadOnlyList<SoundSource> updateSoundSources { get; init; }
    public required IReadOnlyList<Burst> levelScoreParticles { get; init; }
    public required IReadOnlyList<Burst> trickScoreParticles { get; init; }
    public required IReadOnlyList<Burst> skillParticles { get; init; }

    static GameManager Manager => GameManager.Instance;

    /// <summary>
    /// Takes the stored flag as it is: 0 empties the circle, 1 fills it, and any other value keeps
    /// the present sprite.
    /// </summary>
    public static void TurnOnTick(Sprite tick, int on) =>
        tick.SpriteName = on switch { 0 => "circle_empty", 1 => "circle_filled", _ => tick.SpriteName };

    /// <summary>
    /// The burst's object is activated before it plays, so it may be inactive until first needed.
    /// TierLine uses this too.
    /// </summary>
    public static void AnimateTick(Burst anim)
    {
        anim.Owner.SetActive(true);
        anim.Play();
    }

    /// <summary>
    /// With shouldUpdateText false, the skill texts keep their wording and layout, while the name,
    /// score and ticks are still redrawn.
    /// </summary>
    public void UpdateDisplayedLevel(string lName, bool shouldUpdateText)
    {
        ResetHighScoreButton();
        // Ends a reveal that is still running; it would otherwise go on counting scores and
        // setting ticks over the newly shown level.
        StopAllRoutines();
        scoreLabel?.Text = "";

        Manager.currentLevelChallenges = levelData = Manager.ReturnChallengesForLevel(lName);
        levelName = lName;
        // An unknown name leaves the previous level's name, best score and ticks on the panel, but
        // levelData is already null, so Play does nothing.
        if (levelData is null)
        {
            Log.Info("Level name not recognised");
            return;
        }

        levelNameLabel.Text = Texts[levelData.NameTerm].ToUpperInvariant();
        ShowHighScore(Prefs.GetInt(PrefKeys.HighScore(lName)));
        if (shouldUpdateText) LayOutSkillTexts(levelData);

        // Tier 0 clears the ticks of both lines and shows the first target. This must come before
        // the loop, since setting a tier never clears another's tick.
        SetTrickScoreCompleted(0, withAnim: false);
        SetLevelScoreCompleted(0, withAnim: false);
        // Ascending order matters, because each completed tier moves its line on to the next
        // target: with tiers 1 and 2 set, the line ends on the target of tier 3, and with tier 4
        // set it shows none.
        foreach (var slot in PrefKeys.Slots)
        {
            TurnOnTick(skillTicks[slot - 1], Prefs.GetInt(PrefKeys.SkillChallenge(lName, slot)));
            if (Prefs.IsSet(PrefKeys.TrickScore(lName, slot))) SetTrickScoreCompleted(slot, withAnim: false);
            if (Prefs.IsSet(PrefKeys.LevelScore(lName, slot))) SetLevelScoreCompleted(slot, withAnim: false);
        }
    }

    public void SetTrickScoreCompleted(int s, bool withAnim) => trickLine.SetCompleted(s, withAnim);
    public void SetLevelScoreCompleted(int s, bool withAnim) => levelLine.SetCompleted(s, withAnim);
    /// <summary>
    /// Pages through the targets and wraps from the fourth to the first. Once the line shows that
    /// all are done, a tap changes nothing.
    /// </summary>
    public void TrickScoreTapped() => trickLine.ShowNextTarget();
    public void LevelScoreTapped() => levelLine.ShowNextTarget();

    public void HighlightHighScoreButton()
    {
        highScoreLeaderboardButton.NormalColor = Manager.uiColors.red;
        highScoreLeaderboardTweenScale.PlayForward();
    }

    /// <summary>
    /// Undoes HighlightHighScoreButton, so a record on one level does not stay marked when another
    /// is shown.
    /// </summary>
    public void ResetHighScoreButton()
    {
        highScoreLeaderboardButton.NormalColor = Manager.uiColors.offWhite;
        highScoreLeaderboardTweenScale.StopAtStart();
    }

    public void PlayLevelClicked()
    {
        if (levelData is null) return;
        MenuExit.HeadFor(levelData, Scene);
        Scene.Load(SceneNames.Loading);
    }

    /// <summary>
    /// Has to run before the other instance methods, which use the labels, ticks and lines found
    /// here.
    /// </summary>
    protected override void OnCreate()
    {
        scoreLabel = Owner.FindDescendant("Level Score")?.Get<Label>();
        levelNameLabel = Below<Label>("Level Name");
        highScoreLabel = Below<Label>("High Score");
        highScoreLeaderboardButton = Below<Button>("High Score Leaderboard Button");
        highScoreLeaderboardTweenScale = Below<ScaleTweener>("High Score Leaderboard Button");
        skillTicks = [.. SlotNames.Select(slot => Below<Sprite>($"Skill {slot} Tick"))];
        skillLabels = [.. SlotNames.Select(slot => Below<Label>($"3. Skill {slot} Text"))];
        // The target is looked up through levelData at each display, so one line serves whichever
        // level is shown; with no level the target is 0.
        trickLine = new TierLine(
            Below<Label>("5. Trick Score"), "Level Details/trick_score", TicksOf("Trick Score"), trickScoreParticles,
            tier => levelData?.TrickScore(tier) ?? 0);
        levelLine = new TierLine(
            Below<Label>("4. Level Score"), "Level Details/level_score", TicksOf("Level Score"), levelScoreParticles,
            tier => levelData?.LevelScore(tier) ?? 0);
        AdjustForVeryWideScreen();
    }

    /// <summary>
    /// Tick objects are numbered by tier, as in "Trick Score Tick1_on", and their order here must
    /// match the tiers, because TierLine indexes them by tier - 1.
    /// </summary>
    ScaleTweener[] TicksOf(string line) => [.. PrefKeys.Slots.Select(tier => Below<ScaleTweener>($"{line} Tick{tier}_on"))];

    void ShowHighScore(int score) => highScoreLabel.Text = Texts["Level Details/high_score"].Replace("{score}", $"{score}");
}

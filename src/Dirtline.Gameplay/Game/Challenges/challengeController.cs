namespace Dirtline.Gameplay.Game;

/// <summary>Which of the level's twelve challenges are done, whether stored from earlier runs or reached in this one.</summary>
public sealed partial class challengeController : Component
{
    const int PracticeWorld = 1;

    static readonly string[] Medals = ["bronze", "silver", "gold", "platinum"];

    // Both hold the challenges' store keys.
    readonly HashSet<string> completed = [];
    readonly HashSet<string> previouslyCompleted = [];

    LevelChallenge? currentChallenge;
    UIController uiController = null!;
    bikeState bikeState = null!;
    ScoreController scoreController = null!;
    string[] skillKeys = [];

    /// <summary>How many challenges lie between the unlock last awarded and the next.</summary>
    public int numChallengesTilNextUnlock { get; private set; }

    static GameManager Game => GameManager.Instance;

    public bool IsSkillChallengeCompleted(int slot) => IsSlot(slot) && completed.Contains(skillKeys[slot - 1]);

    /// <summary>Whether the skill challenge was already stored when the run began.</summary>
    public bool WasSkillChallengePreviouslyCompleted(int slot) =>
        IsSlot(slot) && previouslyCompleted.Contains(skillKeys[slot - 1]);

    /// <summary>A tutorial level takes its challenges in order; any other level takes them as they come.</summary>
    public bool LessonsBeforeAreDone(int slot) =>
        !Game.isTutorialLevel || slot == 1 || WasSkillChallengePreviouslyCompleted(slot - 1);

    // The level is settled at creation, since scoring and the HUD read it as they start.
    protected override void OnCreate()
    {
        if (SceneNames.PracticeNumber(Scene.Name) > 0)
        {
            // A practice scene is no catalogue level, and must not earn the challenges of the one played last.
            Game.levelIdentifier = null;
            Game.currentLevelChallenges = null;
            Game.currentWorldNumber = PracticeWorld;
        }
        else if (Game.currentLevelChallenges is null)
        {
            Game.levelIdentifier = PrefKeys.LevelId(Game.targetTestWorld, Game.targetTestLevel);
            Game.currentWorldNumber = Game.targetTestWorld;
            Game.SetCurrentChallenges(Game.levelIdentifier);
        }
        currentChallenge = Game.currentLevelChallenges;
        skillKeys = [.. PrefKeys.Slots.Select(slot => PrefKeys.SkillChallenge(Game.levelIdentifier, slot))];
    }

    protected override void OnStart()
    {
        uiController = Find<UIController>(ObjectNames.UiRoot);
        bikeState = Get<bikeState>();
        scoreController = Get<ScoreController>();
        SetCompletedChallenges();
    }

    public void SetCompletedChallenges()
    {
        previouslyCompleted.UnionWith(PrefKeys.Completions(Game.levelIdentifier).Where(Prefs.IsSet));
        completed.UnionWith(previouslyCompleted);
    }

    /// <summary>Back to the stored state.</summary>
    public void Reset()
    {
        completed.Clear();
        previouslyCompleted.Clear();
        Array.Clear(numTimesTargetTrickCompleted);
        cowBellRung = false;
        numRacers = 0;
        ResetGapVals();
        SetCompletedChallenges();
        AchievementManager.Instance.Reset();
    }

    public void CheckTrickScore(float TrickScore) =>
        CheckTiers(TrickScore, "trick", PrefKeys.TrickScore, (level, tier) => level.TrickScore(tier));

    public void CheckLevelScore(float LevelScore) =>
        CheckTiers(LevelScore, "level", PrefKeys.LevelScore, (level, tier) => level.LevelScore(tier));

    public void SaveCompletedChallenges()
    {
        if (currentChallenge is null) return;
        Prefs.SetFlags(PrefKeys.Completions(Game.levelIdentifier).Where(completed.Contains));
    }

    /// <summary>The whole game's stored completions, plus this run's new ones.</summary>
    public int CalculateNoCompletedChallenges()
    {
        var fresh = currentChallenge is null ? 0 : completed.Count(key => Prefs.GetInt(key) == 0);
        if (fresh > 0 && completed.Count == GameManager.ChallengesPerLevel) uiController.AllChallengesCompletedThisRun();
        else uiController.NotAllChallengesCompletedThisRun();
        return Game.CalculateNoCompletedChallenges() + fresh;
    }

    /// <summary>Awards at most one unlock: a tutorial's own first, else the first that is due by count.</summary>
    public GameUnlock ChallengeUnlock()
    {
        var count = CalculateNoCompletedChallenges();
        var unlocks = Game.gameUnlocks;

        var tutorialKey = PrefKeys.Tutorial(SceneNames.TutorialWorld(Scene.Name));
        if (IsSkillChallengeCompleted(4) && Prefs.GetInt(tutorialKey) == 0
            && unlocks.FirstOrDefault(row => row.unlockName == tutorialKey) is { } tutorial) return Award(tutorial);

        foreach (var (index, row) in unlocks.Index())
        {
            if (count < row.challengesRequired || Prefs.IsSet(row.unlockName)) continue;
            numChallengesTilNextUnlock =
                (unlocks.ElementAtOrDefault(index + 1) ?? row).challengesRequired - row.challengesRequired;
            return Award(row);
        }
        return GameUnlock.Nothing;
    }

    public GameUnlock ReturnDummyUnlock() => Game.gameUnlocks[0];

    static bool IsSlot(int slot) => slot is >= 1 and <= 4;

    GameUnlock Award(GameUnlock unlock)
    {
        Prefs.SetFlag(unlock.unlockName);
        return unlock;
    }

    // A tier brings those below it along, under one message.
    void CheckTiers(float score, string scoreName, Func<string?, int, string> keyOf, Func<LevelChallenge, int, int> targetOf)
    {
        if (currentChallenge is not { } level) return;
        string KeyOf(int tier) => keyOf(Game.levelIdentifier, tier);

        var reached = PrefKeys.Slots.LastOrDefault(tier => score > targetOf(level, tier) && !completed.Contains(KeyOf(tier)));
        if (reached == 0) return;

        for (var tier = 1; tier <= reached; tier++) Complete(KeyOf(tier));
        uiController.ChallengeTextTweenIn(Texts[$"In Game/{Medals[reached - 1]}_{scoreName}_score"]);
    }

    void Complete(string key)
    {
        completed.Add(key);
        bikeState.hasCompletedAnyChallengeOrBeatenHighScore = true;
    }
}

namespace Dirtline.Gameplay.Game;

/// <summary>What the game knows across scenes: the catalogue, the unlocks, the current level and the pause.</summary>
public sealed partial class GameManager : Registry<GameManager>
{
    public const int Worlds = 6;
    public const int LevelsPerWorld = 10;
    public const int ChallengesPerLevel = 12;

    // Set by the scene.
    public IReadOnlyList<LevelChallenge> levelChallenges { get; init; } = [];
    public BikeVerts bikeVerts { get; init; } = new();
    public UIColors uiColors { get; init; } = new();
    public BikeColorway defaultBikeColor { get; init; } = new();
    public Easing inCurve { get; init; } = Ease.OutCubic;
    public Easing outCurve { get; init; } = Ease.InOutQuad;

    /// <summary>For each stored rider choice, the position in the rider table. Both count from 1.</summary>
    public int[] characterOrder { get; init; } = [.. Enumerable.Range(1, 16)];

    /// <summary>The level assumed when a level scene starts with no current level.</summary>
    public int targetTestWorld { get; init; } = 1;

    public int targetTestLevel { get; init; } = 2;

    /// <summary>
    /// A developer's switch, off in the shipped game: T throws the rider into the ragdolls, and Backspace the rider's alone.
    /// </summary>
    public bool ragdollKeysEnabled { get; init; }

    // The current level, and the way between scenes.
    public int currentWorldNumber { get; set; }
    public string? levelIdentifier { get; set; }
    public LevelChallenge? currentLevelChallenges { get; set; }
    public bool isTutorialLevel { get; set; }
    public string levelToLoad { get; set; } = "";
    public string lastPlayedLevel { get; set; } = "";
    public string? PreviousScene { get; set; }
    public int difficultyToLoad { get; set; } = 1;
    public bool shouldDisplayInfoAtStart { get; set; }
    public bool menuMusicIsFading { get; set; }
    public string? currentCharacterName { get; set; }

    // The state of play.
    public bool isPaused { get; set; }
    public bool inGameButtonsEnabled { get; set; } = true;
    public bool tutorialDisplayInProgress { get; set; }
    public bool topTextShouldBeHighlighted { get; set; }
    public List<(string Text, float Delay)> messageQueue { get; } = [];

    // Room for the menus to keep what must outlast their scenes.
    public IReadOnlyList<string> levelNames { get; init; } = [];
    public int challengesTilNextUnlock { get; set; }
    public Vector3 panelPosition { get; set; }
    public Vector2 clippingPanelPosition { get; set; }
    public Vector3 springPanelPosition { get; set; }

    // Copies of the stored options.
    public bool advancedGrindsEnabled { get; private set; }
    public bool _180sEnabled { get; private set; }
    public bool bigHeadModeEnabled { get; set; }
    public bool recordingEnabled { get; private set; }

    /// <summary>The tablet layout, which no desktop has.</summary>
    public bool isIpad { get; private set; }

    protected override void OnCreate()
    {
        base.OnCreate();
        challengeDictionary = levelChallenges.ToDictionary(level => level.Id);
        PopulateDifficulties();
        CreateUnlockChallenges();
        CheckIfIpad();
        SetDebugUnlocks();
        UpdateOptionsBools();
        recordingEnabled = Prefs.IsSet(PrefKeys.RecordReplays);
    }

    public void UpdateOptionsBools()
    {
        advancedGrindsEnabled = Prefs.IsSet(PrefKeys.AdvancedGrindsEnabled);
        _180sEnabled = Prefs.IsSet(PrefKeys.OneEightiesEnabled);
        bigHeadModeEnabled = Prefs.IsSet(PrefKeys.BigHeadEnabled);
    }

    public void CheckIfIpad() => isIpad = false;
}

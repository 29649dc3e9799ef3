namespace Dirtline.Gameplay.Frontend;

/// <summary>A tile of the earlier selection screens: a percentage on a coloured band, or a lock.</summary>
public abstract class PercentageTile : Component
{
    static readonly UIColors Colors = new();

    public float percentageComplete { get; private set; }

    protected int SumOfFlags(string levelId) => OlderKeys.Completions(levelId, tiers: 4).Sum(key => Prefs.GetInt(key));

    protected void ShowPercentage(float percentage)
    {
        percentageComplete = percentage;
        Child<Label>("Percent").Text = $"{percentage}";
        Child<Sprite>("Progress Sprite").Color =
            percentage switch { < 25 => Colors.red, < 50 => Colors.orange, < 75 => Colors.yellow, _ => Colors.green };
    }

    protected void ShowLocked(string buttonName)
    {
        Child<Label>("Percent").Enabled = false;
        Child<HitArea>(buttonName).Enabled = false;
        Child<Sprite>("Progress Sprite").Color = Colors.grey;
        Child<Sprite>("Lock Sprite").Enabled = true;
    }
}

/// <summary>A world's tile. Each stored flag counts as one per cent.</summary>
public sealed class worldDisplay : PercentageTile
{
    public required int worldNumber { get; init; }

    protected override void OnStart()
    {
        var levels = Enumerable.Range(1, GameManager.LevelsPerWorld).Select(level => PrefKeys.LevelId(worldNumber, level));
        if (worldNumber == 1 || Prefs.IsSet(PrefKeys.World(worldNumber))) ShowPercentage(levels.Sum(SumOfFlags));
        else ShowLocked("World Button");
    }
}

/// <summary>The button of the level whose id its object is named after. It opens when the level before is completed.</summary>
public sealed class levelNameSetter : PercentageTile
{
    const int PerCentPerFlag = 10;

    public void SetupButton() => ShowPercentage(SumOfFlags(Owner.Name) * PerCentPerFlag);

    protected override void OnStart()
    {
        var level = GameManager.Instance.ReturnChallengesForLevel(Owner.Name)
            ?? throw new SceneException($"\"{Owner.Name}\" is not named after a level.");
        Child<Label>("Label").Text = level.levelName;
        var levelBefore = PrefKeys.LevelId(level.levelWorld, level.levelNumber - 1);
        if (level.levelNumber == 1 || Prefs.IsSet(OlderKeys.LevelCompleted(levelBefore))) SetupButton();
        else ShowLocked("Button");
    }
}

/*
 * Gives the tiles that derive from it their count-up, coloured band and fade to the next scene. A
 * subclass calls FindParts first, because the other methods work on the parts it stores. After
 * that, either ShowLocked or the AnimateProgressText routine fills the tile.
 */
namespace Dirtline.Gameplay.Frontend;

/// <summary>A tile that counts its completion up, on a band coloured by how far it has come.</summary>
public abstract class ProgressTile : Component
{
    const float CountUpDelay = 0.2f;
    const float CountUpSteps = 50;

    Label percentage = null!;
    Sprite band = null!;
    Sprite lockSprite = null!;
    SceneObject fadeOutPanel = null!;

    protected static GameManager Manager => GameManager.Instance;

    /// <summary>
    /// The arms are tried in order, so 25 is already orange, 99 still green, and 100 or more light
    /// blue.
    /// </summary>
    public void UpdateBGColor(int progress) => band.Color = progress switch
    {
        < 25 => Manager.uiColors.red,
        < 50 => Manager.uiColors.orange,
        < 75 => Manager.uiColors.yellow,
        < 100 => Manager.uiColors.green,
        _ => Manager.uiColors.lightBlue,
    };

    protected void FindParts(string progressName, string lockName)
    {
        percentage = Child<Label>(progressName);
        band = Child<Sprite>($"{progressName} BG");
        lockSprite = Child<Sprite>(lockName);
        fadeOutPanel = Find(MenuExit.FadePanel);
    }

    protected void ShowLocked()
    {
        lockSprite.Enabled = true;
        band.Color = Manager.uiColors.grey;
        percentage.Enabled = false;
    }

    protected IEnumerable<Wait> AnimateProgressText(int target)
    {
        yield return Wait.Seconds(CountUpDelay);
        // A target of 30 gives steps of 0.6, shown as 0, 0, 1, 1, 2 and so on. Zero is kept out,
        // as a step of zero would never end the loop.
        for (var shown = 0f; shown <= target && target > 0; shown += target / CountUpSteps)
        {
            Show((int)shown);
            yield return Wait.Step;
            yield return Wait.Step;
        }
        // The float sum can miss the target, so the exact value is set last.
        Show(target);
    }

    protected void FadeThenLoad() => StartRoutine(nameof(FadeThenLoad), MenuExit.FadeThenLoad(fadeOutPanel));

    void Show(int progress)
    {
        percentage.Text = $"{progress}";
        UpdateBGColor(progress);
    }
}

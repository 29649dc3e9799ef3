namespace Dirtline.Gameplay.Frontend;

/// <summary>One line of the details panel: the target of a score tier, and a tick for each of the four that is done.</summary>
sealed class TierLine(Label label, string term, ScaleTweener[] ticks, IReadOnlyList<Burst> bursts, Func<int, int> targetOf)
{
    const int AllDone = 0;

    static readonly string[] Stars = [" ([f18729] ★ [-]", " ([A7A7A7] ★ [-]", " ([f1d229] ★ [-]", " ([74C4D4] ★ [-]"];

    int displayedTier = 1;

    /// <summary>With 0, clears every tick; otherwise shows that tier's tick, and the target of the next.</summary>
    public void SetCompleted(int tier, bool withAnim)
    {
        if (tier < 0 || tier > ticks.Length) return;
        Display(tier == ticks.Length ? AllDone : tier + 1);
        if (tier == 0)
        {
            foreach (var tick in ticks) tick.StopAtStart();
        }
        else if (withAnim)
        {
            ticks[tier - 1].Replay();
            detailsController.AnimateTick(bursts[tier - 1]);
        }
        else
        {
            ticks[tier - 1].StopAtEnd();
        }
    }

    public void ShowNextTarget()
    {
        if (displayedTier != AllDone) Display(displayedTier % ticks.Length + 1);
    }

    void Display(int tier)
    {
        displayedTier = tier;
        label.Text = label.Runtime.Texts[term] + (tier == AllDone ? "" : $"{Stars[tier - 1]}{targetOf(tier)})");
    }
}

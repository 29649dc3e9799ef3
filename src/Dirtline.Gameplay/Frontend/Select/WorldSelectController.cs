/*
 * Shows a world either as a percentage that counts up or as a lock with the number of challenges
 * still needed, and leads to the level select on a click. On start the tile finds its parts, reads
 * the unlock state and then draws, in that order, since drawing needs both. IsOpen decides what is
 * shown and whether a click counts. A second, separate component raises a tile while it is
 * pressed.
 */
namespace Dirtline.Gameplay.Frontend;

/// <summary>A world's tile: its completion, or what it takes to open it.</summary>
public sealed class WorldSelectController : ProgressTile, IClickReceiver
{
    const int ChallengesPerWorld = GameManager.ChallengesPerLevel * GameManager.LevelsPerWorld;

    bool worldUnlocked;

    public required int world { get; init; }
    public required float numChallengesToUnlockThisWorld { get; init; }

    /// <summary>Treats a locked world as open.</summary>
    public bool testModeEnabled { get; init; }

    bool IsOpen => worldUnlocked || testModeEnabled;

    /// <summary>
    /// World 1 is open without a stored unlock. The answer is cached, so a later unlock shows only
    /// once this and then SetNumChallengesToUnlock have run again.
    /// </summary>
    public void SetWorldUnlocked() => worldUnlocked = world == 1 || Prefs.IsSet(PrefKeys.World(world));

    public void SetNumChallengesToUnlock()
    {
        if (IsOpen) StartRoutine(AnimateProgressText(Manager.ReturnPercentageCompletionForWorld(world)));
        else ShowLocked();
        Child<Label>("Bottom Text").Text = IsOpen ? RemainingText() : LockedText();
        Owner.TryGet<Button>()?.Enabled = IsOpen;
        Owner.TryGet<PressScale>()?.Enabled = IsOpen;
    }

    public void OnClick()
    {
        if (!IsOpen) return;
        Manager.currentWorldNumber = world;
        Manager.levelToLoad = SceneNames.LevelSelect;
        FadeThenLoad();
    }

    protected override void OnStart()
    {
        FindParts("World Progress", "Lock Sprite");
        SetWorldUnlocked();
        SetNumChallengesToUnlock();
    }

    string RemainingText() => (ChallengesPerWorld - Manager.ReturnNumChallengesCompletedForWorld(world)) switch
    {
        0 => " " + Texts["World Select/all_challenges_complete"],
        1 => WithCount("World Select/challenge_remaining", 1),
        var remaining => WithCount("World Select/challenges_remaining", remaining),
    };

    // A finish awards one unlock at most, so a world can be overdue.
    string LockedText() =>
        WithCount(
            "World Select/challenges_to_unlock",
            MathF.Max(0, numChallengesToUnlockThisWorld - Manager.CalculateNoCompletedChallenges()));

    /// <summary>
    /// The translated text must contain the placeholder exactly as written here, or it is returned
    /// without the number.
    /// </summary>
    string WithCount(string term, float count) => Texts[term].Replace("{num_challenges}", $"{count}");
}

/// <summary>Lifts a world's tile while it is pressed.</summary>
public sealed class worldSelectClick : Component, IPressReceiver
{
    const float Lift = 20;
    const float Seconds = 0.2f;

    public void OnPress(bool pressed) => PositionTweener.Begin(Owner, Seconds, new Vector3(0, pressed ? Lift : 0, 0));
}

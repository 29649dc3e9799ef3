namespace Dirtline.Gameplay.Game;

/// <summary>The finish of a practice scene. It earns the tick on the scene's button, and nothing else.</summary>
public sealed class PracticeFinish : Component, IOverlapping
{
    public void OnOverlapping(Collider other)
    {
        var bikeState = Find<bikeState>(ObjectNames.Player);
        if (bikeState is not { isActive: true, hasFinishedLevel: false, hasCrashed: false }) return;
        if (bikeState.WheelsInAir || !bikeState.onGroundForTime) return;
        Find<EndOfLevelController>(ObjectNames.Player).EndOfTutorial();
        Find<UIController>(ObjectNames.UiRoot).TweenOutTopButtons();
        Prefs.SetFlag(PrefKeys.Practice(SceneNames.PracticeNumber(Scene.Name)));
    }
}

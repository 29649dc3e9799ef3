namespace Dirtline.Gameplay.Game;

/// <summary>The finish of a practice scene. It earns the tick on the scene's button, and nothing else.</summary>
public sealed class PracticeFinish : TutorialPart, ITriggerStay
{
    public void OnTriggerStay(Collider other)
    {
        if (!MayInterrupt || bikeState is not { WheelsInAir: false, onGroundForTime: true, hasFinishedLevel: false, isActive: true }) return;
        Find<EndOfLevelController>(ObjectNames.Player).EndOfTutorial();
        uiController.TweenOutTopButtons();
        Prefs.SetFlag(PrefKeys.Practice(SceneNames.PracticeNumber(Scene.Name)));
    }
}

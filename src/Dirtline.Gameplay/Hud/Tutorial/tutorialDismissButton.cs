namespace Dirtline.Gameplay.Hud;

/// <summary>A tutorial card's okay button. The tutorial sets what it does; with no flag set, play goes on.</summary>
public sealed class tutorialDismissButton : Component, IClickReceiver
{
    public bool okayButtonShouldRestart { get; set; }

    /// <summary>Stores the completed challenges, then restarts without counting a retry.</summary>
    public bool okayButtonShouldRestartAndSave { get; set; }

    public bool okayButtonShouldFinishLevel { get; set; }

    /// <summary>Makes no difference: time speeds up whenever play goes on.</summary>
    public bool okayButtonShouldSpeedUpTime { get; set; }

    public void OnClick()
    {
        var uiController = Find<UIController>(ObjectNames.UiRoot);
        var bController = Find<ButtonsController>(ObjectNames.UiRoot);
        var player = Find(ObjectNames.Player);

        // The card has been answered already and is only shrinking away.
        if (!uiController.tutorialVisible) return;

        uiController.overlayActive = false;
        if (okayButtonShouldRestart)
        {
            bController.RestartButtonPressed();
        }
        else if (okayButtonShouldRestartAndSave)
        {
            uiController.RemoveRetry();
            player.Get<challengeController>().SaveCompletedChallenges();
            bController.RestartButtonPressed();
        }
        else if (okayButtonShouldFinishLevel)
        {
            FinishLevel(player, uiController);
        }
        else
        {
            player.Get<inputManager>().TutorialDismissButtonPressed();
        }
    }

    public IEnumerable<Wait> StopTimeAfterNextPhysicsTick()
    {
        yield return Wait.Step;
        yield return Wait.Step;
        Time.Scale = 0;
    }

    static void FinishLevel(SceneObject player, UIController uiController)
    {
        var bikeState = player.Get<bikeState>();
        bikeState.hasFinishedLevel = true;
        uiController.TutorialTweenOut();
        player.Get<EndOfLevelController>().ForceEndOfLevel(0);
        player.Get<Body>().IsKinematic = true;
        bikeState.endOfLevelAnimationPlayed = true;
    }
}

namespace Dirtline.Gameplay.Hud;

/// <summary>
/// The interface of a level: scores, the banner, the looks of the controls, every overlay, and the flow of time.
/// </summary>
public sealed partial class UIController : Component
{
    bikeState bikeState = null!;
    inputManager inputManager = null!;
    ButtonsController buttonsController = null!;

    public required UiRoot UICamera { get; init; }
    public required SceneObject megaWarning { get; init; }

    /// <summary>An overlay holds the screen.</summary>
    public bool overlayActive { get; set; }

    static GameManager Manager => GameManager.Instance;

    protected override void OnCreate()
    {
        buttonsController = Get<ButtonsController>();
        FindBanner();
        FindControls();
        FindScores();
        FindOverlays();
        DetermineTutorialType();
    }

    protected override void OnStart()
    {
        ClearMessageQueue();
        Manager.topTextShouldBeHighlighted = false;
        initalTutorialPosition = tutorialObject.Position;

        if (!string.IsNullOrEmpty(Manager.levelIdentifier)) detailsController.UpdateDisplayedLevel(Manager.levelIdentifier, true);
        if (!Manager.shouldDisplayInfoAtStart) DisableDetailsPanel();
        UICamera.MultiTouch = true;

        bikeState = Find<bikeState>(ObjectNames.Player);
        inputManager = Find<inputManager>(ObjectNames.Player);
        inputManager.UpdateJoystickForScaling(UiRoot.LeastSize.X / Screen.Width);

        fadeOutSprite.Alpha = 0;
        SetUpPhoto();
        HideRecordingButton();
        megaWarning.SetActive(Prefs.AnyMegaOptionIsOn);
        OpenLevel();
        localisedOppo = Texts["In Game/oppo"];
    }

    protected override void OnFrame()
    {
        trickModifierToggle();
        SpinModifierToggle();
        ShowNextMessage();
        isOddFrame = !isOddFrame;
    }

    // Focus can be lost between the end of the fade and the load. That pause must not follow the player out.
    protected override void OnDestroy() => ResumePlay();

    void OpenLevel()
    {
        if (Manager.shouldDisplayInfoAtStart)
        {
            Manager.shouldDisplayInfoAtStart = false;
            StartOfLevelDetailsImmediate();
            Manager.isPaused = true;
        }
        else if (!InTutorialSection)
        {
            TweenInTopButtons();
        }

        ProgressSpecificComponentChanges();
        TutorialSpecificComponentChanges();
        if (InTutorialSection) HideButtonsImmediate();
        else tutorialPanel.DestroyNow();
    }
}

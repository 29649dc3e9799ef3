/*
 * Turns clicks and keys into actions on the ride, the level and the UI. Clicks call the public
 * methods, and OnFrame and AfterFrame send the restart, Escape and pad keys through the same
 * methods. Presses are noted in pressedThisFrame so that contradictory ones can be refused.
 * RestartRide, Pause and LeaveFor hold the steps that several buttons share, and OnCreate finds
 * the partners they need.
 */
namespace Dirtline.Gameplay.Hud;

/// <summary>What the buttons of a level do, and the keys that stand for them.</summary>
public sealed partial class ButtonsController : Component
{
    bikeState bikeState = null!;
    inputManager inputManager = null!;
    bikeController bikeController = null!;
    challengeController challengeController = null!;
    EndOfLevelController levelController = null!;
    UIController uiController = null!;

    // Of two buttons that contradict each other, only the first of a frame acts.
    Presses pressedThisFrame;

    [Flags]
    enum Presses
    {
        None = 0,
        Restart = 1,
        Pause = 2,
        Help = 4,
        LevelSelect = 8,
        MainMenu = 16,
        NextLevel = 32,
        Photo = 64,
        Resume = 128,
    }

    /// <summary>The keys that restart a ride, from the top of the screen or from a bar of buttons.</summary>
    public static readonly Key[] RestartKeys = [Key.Q, Key.PadBack];

    static GameManager Manager => GameManager.Instance;

    bool BackButtonIsUp => uiController.backButtonState != BackButtonState.none;

    bool CanPause => !bikeState.hasCrashed && !bikeState.hasFinishedLevel && !uiController.overlayActive && !Manager.isPaused;

    protected override void OnCreate()
    {
        bikeState = Find<bikeState>(ObjectNames.Player);
        inputManager = Find<inputManager>(ObjectNames.Player);
        bikeController = Find<bikeController>(ObjectNames.Player);
        challengeController = Find<challengeController>(ObjectNames.Player);
        levelController = Find<EndOfLevelController>(ObjectNames.Player);
        uiController = Get<UIController>();
        FindTopButtons();
    }

    protected override void OnStart() => SetUpNextLevelButton();

    protected override void OnFrame()
    {
        if (RestartKeyWentUp()) RestartButtonPressed();
        OfferRestartWhileRiding();
    }

    bool RestartKeyWentUp()
    {
        foreach (var key in RestartKeys)
            if (Input.WentUp(key)) return true;
        return false;
    }

    protected override void AfterFrame()
    {
        // Cleared before the key is handled, so a pause by key stays noted through the next frame
        // and holds off a restart there.
        pressedThisFrame = Presses.None;
        if (!Input.WentDown(Key.Escape) && !Input.WentDown(Key.PadStart)) return;

        // The back button has to come first: while it is up, Accept refuses a resume, and Escape
        // would do nothing on an open pause panel.
        if (BackButtonIsUp) DismissTrickListButtonClicked();
        else if (uiController.pausePanelIsOpen) ResumeButtonPressed();
        else PauseButtonClicked();
    }

    public void RestartButtonPressed()
    {
        // The keys and the tutorial's okay button get here without passing the hit area, so the
        // state is checked again. The okay button clears overlayActive before it calls, or this
        // line would turn it away.
        if (!bikeState.isActive || bikeState.hasFinishedLevel || uiController.overlayActive) return;
        if (BackButtonIsUp || Pressed(Presses.Help | Presses.Pause)) return;
        pressedThisFrame |= Presses.Restart;
        AchievementManager.Instance.Reset();
        RestartRide();
    }

    public void BottomRestartButtonPressed()
    {
        // Needs no active ride, unlike the top button, and leaves the achievements as they are.
        if (Accept(Presses.Restart, unless: Presses.Photo | Presses.Resume | Presses.LevelSelect)) RestartRide();
    }

    public void PauseButtonClicked()
    {
        if (!CanPause || Pressed(Presses.Help | Presses.Restart)) return;
        // Noted only once the checks are passed, so a refused pause does not block another button.
        pressedThisFrame |= Presses.Pause;
        uiController.PauseTweenIn();
        Pause();
    }

    public void HelpButtonClicked()
    {
        if (!CanPause || Pressed(Presses.Restart | Presses.Pause)) return;
        pressedThisFrame |= Presses.Help;
        // Emptied before the banner leaves, or the next queued message could slide in over the
        // help.
        uiController.ClearMessageQueue();
        uiController.TopTextTweenOutNow();
        uiController.TrickHowToTweenIn();
        Pause();
    }

    /// <summary>The lone back button, of the trick help and of the photo.</summary>
    public void DismissTrickListButtonClicked()
    {
        RestoreTopButtons();
        uiController.SoloBackButtonPressed();
    }

    public void ResumeButtonPressed()
    {
        if (!Accept(Presses.Resume, unless: Presses.Photo)) return;
        uiController.TweenOutMenu(immediate: false, shouldTweenInButtons: true);
        RestoreTopButtons();
        uiController.TweenInTopButtons();
        uiController.TweenInCurrentTutorialText();
    }

    public void LevelSelectButtonPressed()
    {
        if (Accept(Presses.LevelSelect, unless: Presses.Photo)) LeaveFor(SceneNames.LevelSelect);
    }

    public void MainMenuButtonPressed()
    {
        if (!Accept(Presses.MainMenu, unless: Presses.Photo)) return;
        LeaveFor(SceneNames.MainMenu);
        // Only the way to the main menu forgets the level; the level select keeps it.
        Manager.levelIdentifier = null;
    }

    public void SharePhotoButtonpressed()
    {
        const Presses Others = Presses.Restart | Presses.MainMenu | Presses.LevelSelect | Presses.NextLevel | Presses.Resume;
        if (Accept(Presses.Photo, unless: Others)) uiController.ShowScreenShot();
    }

    public void DismissLevelDetailsButtonPressed() => uiController.DismissLevelDetails();

    public void NextTutorialButtonPressed()
    {
        Manager.tutorialDisplayInProgress = false;
        // From practice 1 this leads to practice 2. On the last practice, or outside them,
        // levelToLoad stays as it was.
        if (SceneNames.PracticeNumber(Scene.Name) is > 0 and < SceneNames.PracticeScenes and var number)
            Manager.levelToLoad = SceneNames.Practice(number + 1);
        uiController.FadeOutThenLoad();
    }

    /// <summary>
    /// True if at least one of the given bits is noted: Help | Pause is 6, and a noted Pause, 2, is
    /// enough.
    /// </summary>
    bool Pressed(Presses any) => (pressedThisFrame & any) != 0;

    /// <summary>Notes a press on a panel, and says whether it may act.</summary>
    bool Accept(Presses press, Presses unless)
    {
        // Noted even if it is then refused, so a button must not be in its own unless set. After
        // Photo, 64, a Resume makes 192; the Photo bit matches, and the resume is refused.
        pressedThisFrame |= press;
        return !Pressed(unless) && !BackButtonIsUp;
    }

    void Pause()
    {
        DisableTopButtons();
        uiController.TweenOutTopButtons();
        uiController.StopTime();
        // Makes CanPause false, so pause and help cannot open on top of each other.
        Manager.isPaused = true;
    }

    void RestartRide()
    {
        // A restart may come from the pause panel, where Pause has stopped time.
        Time.Scale = 1;
        Manager.isPaused = false;
        bikeController.ResetState();
        inputManager.ResetInputs();
        uiController.Reset();
        uiController.LogRetry();
        EnableTopButtonsExceptRestart();
    }

    void LeaveFor(string scene)
    {
        // Set before the fade, as FadeOutThenLoad is not told the scene.
        Manager.levelToLoad = scene;
        uiController.FadeOutThenLoad();
        MusicManager.Instance.StopMusicAndAmbience();
    }
}

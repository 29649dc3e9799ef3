/*
 * Takes the menu from its main screen to the rider, bike or settings screen and back. An Enable
 * method does nothing unless menuState is main; then LeaveMainScreen records the new state and
 * moves the main pieces out. The Disable methods begin with ReturnToMainScreen, which reverses
 * that, and do not check the state themselves. Rider and bike also share MoveInOn and MoveBackOut.
 * Much of an exit happens later in named routines, so opening a screen has to cancel those that
 * would undo it.
 */
namespace Dirtline.Gameplay.Frontend;

// Opening and closing the three screens.
public sealed partial class mmController
{
    const float RiderSwapSeconds = 0.2f;
    const float BikeExitSeconds = 0.3f;
    const float SettingsExitSeconds = 0.4f;

    public void MenuButtonPressed()
    {
        switch (menuState)
        {
            // While the locked rider is shown no case matches, so the button does nothing until
            // another rider is chosen.
            case menuState.rider when !LockedRiderIsShown:
                playerArrowLeftBounce.StopAtStart();
                playerArrowRightBounce.StopAtStart();
                bottomBarLogoBGTween.Enabled = false;
                // Ends a name change still under way, which would otherwise bring name and logo
                // back in against the exit started next.
                StopRoutine(nameof(UpdatePlayerNameAndLogo));
                DisablePlayerCustomisation();
                break;
            case menuState.settings:
                DisableSettings();
                break;
            case menuState.bike:
                DisableBikeCustomisation();
                bikeCustomiseRotate.DisableColliderAndRotateBackToStart();
                break;
        }
    }

    public void EnablePlayerCustomisation()
    {
        if (menuState != menuState.main) return;
        StopAllRoutines();
        // The routines just stopped may have been about to bring the rider back, and the arrow keys may have changed riders.
        ShowRiderLayer(true);
        playerAnimation.Enabled = true;
        ShowNameAndLogo();

        LeaveMainScreen(menuState.rider);
        MoveInOn(ShownCharacter.characterCamera);
        TweenInLogo();
        TweenInCharacterArrows();
        TweenInPlayerNameBG();
        TweenInPlayerName();
        EnablePanel(playerCustomisationPanel);
    }

    public void DisablePlayerCustomisation()
    {
        ReturnToMainScreen();
        MoveBackOut();
        TweenOutPlayerNameBG();
        TweenOutLogo();
        TweenOutCharacterArrows();
        // The panel stays active for a second so that the exits above can play out. The bottom
        // bar, for one, needs 0.1 + 0.3 = 0.4 seconds.
        DisablePanel(playerCustomisationPanel, 1);
    }

    public void EnableBikeCustomisation()
    {
        if (menuState != menuState.main) return;
        LeaveMainScreen(menuState.bike);
        MoveInOn(cameraBikeCustomiseTarget);
        EnablePanel(bikeCustomiseUI);
        bikeCustomiseTweenTransform.PlayForward();
        bikePanelTween.PlayForward();
        OpenTab(completes: true);

        // A bike screen closed a moment ago may still have these two waiting. Left running, they
        // would put the rider back and set him moving on the screen just opened.
        StopRoutine(nameof(StartAnimationWithDelay));
        StopRoutine(nameof(CullRiderOffWithDelay));
        playerAnimation.Enabled = false;
        bikeCustomiseRotate.EnableCollider();
        bikeCustomiseRotate.SetInitialRot();
        StartRoutine(nameof(CullRiderOnWithDelay), CullRiderOnWithDelay(RiderSwapSeconds));
    }

    public void DisableBikeCustomisation()
    {
        ReturnToMainScreen();
        MoveBackOut();
        bikeCustomiseTweenTransform.PlayBackward();
        bikePanelTween.PlayBackward();
        DisablePanel(bikeCustomiseUI, BikeExitSeconds);
        // The rider is drawn again after 0.2 seconds and starts to move after 0.3, when the bike
        // panel is switched off.
        StartRoutine(nameof(StartAnimationWithDelay), StartAnimationWithDelay(BikeExitSeconds));
        StartRoutine(nameof(CullRiderOffWithDelay), CullRiderOffWithDelay(RiderSwapSeconds));
    }

    public void EnableSettings()
    {
        if (menuState != menuState.main) return;
        LeaveMainScreen(menuState.settings);
        GPGSHelper.EnableGPGSButtons();
        Play(settingsButtonTween, forward: false, delay: 0);
        // Puts the panel at the tween's starting point before it becomes active, so it does not
        // first appear somewhere else. The tweener needs its From point set.
        settingsTweenUI.Owner.Position = settingsTweenUI.From!.Position;
        EnablePanel(settingsUI);
        settingsTweenUI.PlayForward();
    }

    public void DisableSettings()
    {
        ReturnToMainScreen();
        GPGSHelper.DisableGPGSButtons();
        Play(settingsButtonTween, forward: true, delay: 0.3f);
        settingsTweenUI.PlayBackward();
        // Waits as long as the exit takes, so that the list does not jump back to its start while
        // it is still in view.
        StartRoutine(nameof(ResetSettingsScrollAfterDelay), ResetSettingsScrollAfterDelay());
        DisablePanel(settingsUI, SettingsExitSeconds);
    }

    void LeaveMainScreen(menuState screen)
    {
        menuState = screen;
        // The settings screen does without the second camera; rider and bike are drawn through it.
        riderCustomisationCamera.Enabled = screen != menuState.settings;
        TweenInMenuButton();
        TweenOutPlayButtons();
        TweenTitleOut();
        TweenInPatternBackground(shouldBeLight: screen == menuState.bike);
    }

    void ReturnToMainScreen()
    {
        // The routines of the rider screen test this after waiting, so a name change or camera
        // jump still pending gives up.
        menuState = menuState.main;
        TweenOutMenuButton();
        TweenInPlayButtons();
        TweenTitleIn();
        TweenOutPatternBackground();
    }

    // What the rider and the bike screen share, and the settings do without.
    void MoveInOn(SceneObject cameraPoint)
    {
        CameraTween(cameraPoint);
        cameraPanning.mouseSpeed = ClosePanSpeed;
        TweenOutSettingsButton();
        // The panel goes 0.1 seconds after its 0.2 second fade has ended, so the fade is seen in
        // full.
        DisablePanel(hoverPanel, 0.3f);
        FadePanel(hoverPanel, alpha: 0, seconds: 0.2f, delay: 0);
    }

    void MoveBackOut()
    {
        CameraTween(cameraStartPosition);
        cameraPanning.mouseSpeed = MainPanSpeed;
        TweenInSettingsButton();
        // Also cancels the closing that MoveInOn may have left waiting, which would otherwise hide
        // the panel on the main screen.
        EnablePanel(hoverPanel);
        FadePanel(hoverPanel, alpha: 1, FadeSeconds, delay: 0.4f);
    }

    IEnumerable<Wait> StartAnimationWithDelay(float time) => After(time, () => playerAnimation.Enabled = true);

    IEnumerable<Wait> CullRiderOnWithDelay(float time) => After(time, () => ShowRiderLayer(false));

    IEnumerable<Wait> CullRiderOffWithDelay(float time) => After(time, () => ShowRiderLayer(true));

    IEnumerable<Wait> ResetSettingsScrollAfterDelay() => After(SettingsExitSeconds, settingsDraggablePanel.ScrollToStart);
}

/*
 * Sets up the main menu, reads its keys and holds menuState, which decides which screens may open
 * or close. OnStart finds the scene's pieces, brings them to their opening state and then starts
 * the outside services. OnFrame turns keys into calls to the rider arrows and the menu button.
 * LoadWorldSelect leaves the scene through a routine run by the fade panel.
 */
namespace Dirtline.Gameplay.Frontend;

public enum menuState { main, options, rider, bike, settings, credits }

/// <summary>Runs the main menu: its first screen, and the rider, bike and settings screens that open from it.</summary>
public sealed partial class mmController : Component, IProgressResetListener
{
    SceneObject fadeOutPanel = null!;

    public menuState menuState { get; private set; }
    public required string analyticsKey { get; init; }

    public void LoadWorldSelect()
    {
        GameManager.Instance.levelToLoad = SceneNames.WorldSelect;

        // Not one of this controller's routines: opening the rider screen stops all of those.
        fadeOutPanel.Get<Panel>().StartRoutine(MenuExit.FadeThenLoad(fadeOutPanel));
    }

    /// <summary>
    /// A wipe can take away the right to paint part by part, so the lock is checked again.
    /// </summary>
    public void OnProgressReset() => ApplyCustomisationLock();

    protected override void OnStart()
    {
        fadeOutPanel = Find(MenuExit.FadePanel);
        FindCameras();
        FindTweeners();
        FindPanels();
        FindRiderPieces();
        FindBikePieces();

        // From here on the fields filled above are used, so the Find methods have to stay ahead of
        // these calls.
        CompletesScrollListEnabled(true);
        CustomsScrollListEnabled(false);
        CustomColorsEnabled(false);
        UpdateCharacterModel(withAnim: false);
        DisablePanelsAtStart();
        ScaleMenusForIpad();
        Ui.Resized += ScaleMenusForIpad;
        AdjustCameraPositionsAndScales();

        if (!Prefs.IsSet(PrefKeys.FirstLoad)) Prefs.SetFlag(PrefKeys.FirstLoad);
        ApplyCustomisationLock();
        GPGSHelper.Initialize();
        AnalyticsService.Start(Runtime, analyticsKey, writesLog: false);
    }

    protected override void OnFrame()
    {
        if (Input.WentUp(Key.Left)) LeftPlayerButtonPressed();
        else if (Input.WentUp(Key.Right)) RightPlayerButtonPressed();

        // Escape quits from the main screen only; elsewhere it acts as the menu button. The pad's
        // start key does nothing on the main screen, as MenuButtonPressed has no case for it.
        if (Input.WentDown(Key.Escape) && menuState == menuState.main) Runtime.Quit();
        else if (Input.WentDown(Key.Escape) || Input.WentDown(Key.PadStart)) MenuButtonPressed();
    }

    /// <summary>
    /// Undoes the subscription made in OnStart; otherwise a later resize would still call this
    /// controller and its scene objects.
    /// </summary>
    protected override void OnDestroy() => Ui.Resized -= ScaleMenusForIpad;
}

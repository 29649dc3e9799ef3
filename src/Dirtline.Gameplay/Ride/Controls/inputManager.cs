/*
 * Polls the controls once a frame and leaves the results in properties that the bike's other
 * components read. OnCreate finds the partners and on-screen controls, and OnStart reads the
 * unlocks. OnFrame then runs the readers in a fixed order and, before a run, feeds the hidden
 * codes. ResetInputs returns the readers' state to its start for a new attempt.
 */
namespace Dirtline.Gameplay.Ride;

/// <summary>The ride's one source of input. Each frame it turns the controls into a few flags and values.</summary>
public sealed partial class inputManager : Component
{
    // The named inputs of the engine.
    public const string PumpAxis = "Pump";
    public const string LeanAxis = "Rotate";
    public const string SpinAxis = "360";

    bikeState bikeState = null!;
    UIController uiController = null!;
    SceneObject? tutorialsObject;

    /// <summary>Asks the bike controller for a restart; it clears the request as the restart begins.</summary>
    public bool restartCtrl { get; set; }

    public bool touchForceEnabled { get; private set; }

    public void TouchForceEnabled() => touchForceEnabled = Input.HasTouchPressure;

    public bool TouchDownThisFrame() =>
        Input.Touches.Any(touch => touch.Phase == TouchStage.Began) || Input.IsDown(Key.W)
        || pumpButton.PressBeganThisFrame || spinButton.PressBeganThisFrame || trickModifierButton.PressBeganThisFrame;

    public void TutorialDismissButtonPressed() => uiController.TutorialTweenOut();

    public void TutorialResetToNextSectionButtonPressed()
    {
        AchievementManager.Instance.Reset();
        Time.Scale = 1;
        GameManager.Instance.isPaused = false;
        // ResetInputs leaves this request alone, so it is still set when the bike controller looks
        // for it.
        restartCtrl = true;
        ResetInputs();
        uiController.Reset();
    }

    public void ResetInputs()
    {
        ResetPump();
        ResetLean();
        ResetSpin();
        ResetStick();
        // Read again so that an unlock saved since the start counts from this attempt on.
        ReadUnlocks();
        tutorialsObject?.Send<IResettable>(static tutorial => tutorial.Reset());
    }

    protected override void OnCreate()
    {
        bikeState = Get<bikeState>();
        uiController = Find<UIController>(ObjectNames.UiRoot);
        // Null in a scene without tutorials; ResetInputs then skips their reset.
        tutorialsObject = Scene.Find(ObjectNames.Tutorials);
        FindControls();
    }

    protected override void OnStart()
    {
        GameManager.Instance.inGameButtonsEnabled = true;
        ReadUnlocks();
    }

    protected override void OnFrame()
    {
        ReadModifierButtons();
        ReadPump();
        ReadLean();
        ReadSpin();
        ReadStick();
        // Comes after ReadStick, as do the code checks below, which need this frame's trickCtrl.
        ListenForCodes(!bikeState.isActive);
        if (!bikeState.isActive)
        {
            CheckKCode();
            CheckACode();
        }

        // Like their buttons, these keys leave a locked set alone.
        trickModifier ^= Input.WentUp(Key.LeftShift) && trickModifierButton.Enabled;
        trickModifier2 ^= Input.WentUp(Key.CapsLock) && trickModifier2Button.Enabled;
    }

    void ReadUnlocks()
    {
        // Being in the third tutorial world is enough, so its moves work before the lesson is
        // saved as done.
        var knowsThirdLesson = Prefs.IsSet(PrefKeys.Tutorial(3)) || SceneNames.TutorialWorld(Scene.Name) == 3;
        oppoSpinUnlocked = knowsThirdLesson || Prefs.IsSet(PrefKeys.OppoSpinUnlocked);
        // Unlike the line above, this only adds: once true, a later read can't lock it again.
        boostRacerUnlocked |= knowsThirdLesson || Prefs.IsSet(PrefKeys.BoostRacerUnlocked);
    }

    /// <summary>
    /// Returns the pressure of the finger that began the button's press. With no touches at all, as
    /// with keys or a pad, it returns 1. If only other fingers are down it keeps the previous
    /// value: a spin let go at 0.6 stays at 0.6 until the last finger lifts, then reads 1.
    /// </summary>
    float Pressure(ButtonController button, float previous)
    {
        for (var i = 0; i < Input.Touches.Count; i++)
            if (Input.Touches[i].FingerId == button.touchID) return Input.Touches[i].Pressure;
        return Input.Touches.Count == 0 ? 1 : previous;
    }
}

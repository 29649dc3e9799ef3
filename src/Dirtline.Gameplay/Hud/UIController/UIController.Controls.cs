/*
 * Gives and takes away the on-screen controls, keeping two things in step: whether the input
 * manager listens to a control, and how opaque it is drawn. ProgressSpecificComponentChanges
 * settles the two trick-set buttons from saved progress, and TutorialSpecificComponentChanges
 * adjusts the controls and the top text for a tutorial's scene. Both can set the second trick
 * set's button, so the later call decides. FindControls fills the control fields and has to run
 * before anything that touches them.
 */
namespace Dirtline.Gameplay.Hud;

// Which of the on-screen controls the player has, by progress and by the tutorial's section.
public sealed partial class UIController
{
    /// <summary>The height in the world at which the spin button belongs. The scene must put it there.</summary>
    public const float SpinButtonWorldY = -0.4f;

    /// <summary>
    /// Used for the stick's outer ring and the spin button's label; the inner stick and the
    /// trick-set labels are shown at full alpha.
    /// </summary>
    public const float FaintControlAlpha = 0.6f;

    const float SpinPulseScale = 1.1f;
    /// <summary>
    /// The world numbers serve twice in HasTrickSetOf: as the key of the saved tutorial flag, and
    /// to match the tutorial world read from the scene's name.
    /// </summary>
    const int SecondSetWorld = 2;
    const int ThirdSetWorld = 4;

    Sprite joystickOuter = null!, joystickInner = null!;
    SceneObject pump_button = null!;
    ControlParts spin_button = null!, altTrickOne = null!, altTrickTwo = null!;

    public required SceneObject help_button_in_game { get; init; }

    public void EnableJoystick()
    {
        inputManager.EnableJoystick();
        (joystickOuter.Alpha, joystickInner.Alpha) = (FaintControlAlpha, 1);
    }

    public void DisableJoystick()
    {
        inputManager.DisableJoystick();
        joystickOuter.Alpha = joystickInner.Alpha = 0;
    }

    public void EnableSpinButton()
    {
        inputManager.EnableSpinButton();
        spin_button.Label.Alpha = FaintControlAlpha;
    }

    public void DisableSpinButton()
    {
        inputManager.DisableSpinButton();
        spin_button.Label.Alpha = 0;
    }

    public void EnableT2Button()
    {
        inputManager.EnableAltTrick1Toggle();
        altTrickOne.Label.Alpha = 1;
    }

    public void DisableT2Button()
    {
        inputManager.DisableAltTrick1Toggle();
        altTrickOne.Label.Alpha = 0;
    }

    public void EnableT3Button()
    {
        inputManager.EnableAltTrick2Toggle();
        altTrickTwo.Label.Alpha = 1;
    }

    public void DisableT3Button()
    {
        inputManager.DisableAltTrick2Toggle();
        altTrickTwo.Label.Alpha = 0;
    }

    public void EnableHelpButton()
    {
        help_button_in_game.SetActive(true);
        // The top text ends its slide at a different place depending on whether the help button is
        // there, so the target has to change together with the button.
        topTextTween.To = topText_end;
    }

    public void DisableHelpButton()
    {
        help_button_in_game.SetActive(false);
        topTextTween.To = topText_end_tutorials;
    }

    public void FadeOutButtons() => inputManager.DisableButtonsWithAlphaTween();

    public void HideButtonsImmediate() => inputManager.DisableButtonsAndAlphaImmediate();

    /// <summary>
    /// Does not go through the alpha tween that FadeOutButtons uses, whatever the name suggests.
    /// </summary>
    public void FadeOutButtonsImmediate() => HideButtonsImmediate();

    public void ProgressSpecificComponentChanges()
    {
        // The two sets are judged separately. With the second world's tutorial done, the fourth's
        // not, no general unlock and no tutorial scene, the T2 button is on and the T3 button off.
        // The T3 branch comes last, so its call has the final word on the help panel's toggles.
        if (HasTrickSetOf(SecondSetWorld))
        {
            EnableT2Button();
            howToController.EnableT2Toggle();
        }
        else
        {
            DisableT2Button();
            howToController.DisableToggles();
        }

        if (HasTrickSetOf(ThirdSetWorld))
        {
            EnableT3Button();
            howToController.EnableToggles();
        }
        else
        {
            DisableT3Button();
            howToController.DisableT3Toggle();
        }
    }

    public void TutorialSpecificComponentChanges()
    {
        // The saved flag is looked up by the current world's number, while the case below is
        // chosen by the scene's name.
        var isDone = Prefs.IsSet(PrefKeys.Tutorial(Manager.currentWorldNumber));
        switch (SceneNames.TutorialWorld(Scene.Name))
        {
            case 1:
                // A finished tutorial is laid out like its fourth section, with every control that
                // LayOutFirstTutorial handles. If it is unfinished and no section is running, the
                // controls stay as they are.
                if (isDone || InTutorialSection) LayOutFirstTutorial(isDone ? TutorialType.tut_1_4 : tutorialType);
                break;
            case SecondSetWorld:
                // The "or" joins the two patterns, so the test for an unfinished tutorial applies
                // to both sections.
                if (!isDone && tutorialType is TutorialType.tut_1_1 or TutorialType.tut_1_2) DisableT2Button();
                else EnableT2Button();
                if (!isDone) topTextTween.To = topText_end;
                break;
            default:
                topTextTween.To = topText_end;
                break;
        }
    }

    /// <summary>
    /// Only builds the routine; the caller must start it. After the wait, X is kept, while Y
    /// becomes -0.4 and Z becomes 0.
    /// </summary>
    public IEnumerable<Wait> FixSpinButtonHidden(float time) =>
        After(time, () => spin_button.Object.Position = new Vector3(spin_button.Object.Position.X, SpinButtonWorldY, 0));

    public void SetButtonsEnabled()
    {
        // This can only take the button away: once the tricks are unlocked it returns without
        // switching anything on.
        if (Manager.t2t3tricksUnlocked) return;
        altTrickOne.Object.Get<HitArea>().Enabled = false;
        altTrickOne.Label.Alpha = 0;
    }

    public void ScaleButtons(float scale)
    {
        // The pulse must end at the same scale as the button, or the next pulse would leave it at
        // the old size. With a scale of 0.8 it runs from 0.88 to 0.8.
        joystickOuter.Owner.LocalScale = pump_button.LocalScale = spin_button.Object.LocalScale = new Vector3(scale);
        (spin_button.Pulse.From, spin_button.Pulse.To) = (new Vector3(SpinPulseScale * scale), new Vector3(scale));
    }

    /// <summary>Nothing to do: the interface's root scales itself to the screen.</summary>
    public void ScaleUI() { }

    void FindControls()
    {
        joystickOuter = Find<Sprite>(ObjectNames.StickRing);
        joystickInner = Find<Sprite>("Sprite (joystick_inner)");
        pump_button = Find(ObjectNames.PumpButton);
        spin_button = new ControlParts(Find(ObjectNames.SpinButton));
        altTrickOne = new ControlParts(Find(ObjectNames.SecondSetButton));
        altTrickTwo = new ControlParts(Find(ObjectNames.ThirdSetButton));
    }

    // A set is the player's once its world's tutorial is done, and during that tutorial.
    bool HasTrickSetOf(int world) =>
        Prefs.IsSet(PrefKeys.Tutorial(world)) || Manager.t2t3tricksUnlocked || SceneNames.TutorialWorld(Scene.Name) == world;

    // The third section brings the spin; the fourth, the trick stick and its help.
    void LayOutFirstTutorial(TutorialType section)
    {
        // Compares by the enum's declared order, so reordering TutorialType would change which
        // sections have the spin button.
        if (section >= TutorialType.tut_1_3) EnableSpinButton();
        else DisableSpinButton();

        if (section == TutorialType.tut_1_4)
        {
            EnableJoystick();
            EnableHelpButton();
        }
        else
        {
            DisableJoystick();
            DisableHelpButton();
        }
    }

    /// <summary>
    /// Reads the three components once, on construction, so the object must already carry them when
    /// FindControls wraps it.
    /// </summary>
    sealed record ControlParts(SceneObject Object)
    {
        public Label Label { get; } = Object.Get<Label>();
        public Button Button { get; } = Object.Get<Button>();
        public ScaleTweener Pulse { get; } = Object.Get<ScaleTweener>();
    }
}

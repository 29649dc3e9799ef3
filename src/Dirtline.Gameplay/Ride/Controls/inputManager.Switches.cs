/*
 * Keeps two conditions for each on-screen button: whether it is offered, held in the button's own
 * Enabled, and whether the controls as a whole are live, held in the stick ring's hit area. Offer
 * combines the two, so each can change without losing the other. Showing fades the panels in and
 * makes them touchable after a short delay; hiding also calls off any showing still on its way.
 * FindControls has to run before the rest.
 */
namespace Dirtline.Gameplay.Ride;

// Showing, hiding and switching the on-screen controls, as the HUD asks.
public sealed partial class inputManager
{
    const float SecondsUntilTouchable = 0.1f;

    ButtonController pumpButton = null!;
    ButtonController spinButton = null!;
    ButtonController trickModifierButton = null!;
    ButtonController trickModifier2Button = null!;
    ButtonController[] buttons = [];
    AnalogStick joystick = null!;
    HitArea joystickOuterCollider = null!;
    AlphaTweener InGameUIPanelAlphaTween = null!;
    AlphaTweener JoystickAlpha = null!;

    // The HUD runs EnableButtonsWithDelay as its own routine, out of reach of a stop by name. This count calls it off.
    int timesFadedOut;

    // Before the run the hidden codes read both set buttons, so a locked set's button takes presses then too. It stays
    // hidden, and a button that is switched off switches no set.
    bool codesAreListening;

    public void EnableSpinButton() => Offer(spinButton, true);
    public void DisableSpinButton() => Offer(spinButton, false);
    public void EnableAltTrick1Toggle() => Offer(trickModifierButton, true);
    public void DisableAltTrick1Toggle() => Offer(trickModifierButton, false);
    public void EnableAltTrick2Toggle() => SwitchThirdSet(on: true);
    public void DisableAltTrick2Toggle() => SwitchThirdSet(on: false);
    public void EnableJoystick() => joystick.Enabled = true;
    public void DisableJoystick() => joystick.Enabled = false;
    public void UpdateJoystickForScaling(float scale) => joystick.DragScale = new Vector2(scale);
    public void ForceReleasePump() => pumpButton.ForceRelease();
    /// <summary>
    /// Sets the hit area directly, past Offer, so it lasts only until SwitchColliders next works it
    /// out again.
    /// </summary>
    public void EnablePumpCollider() => pumpButton.Owner.Get<HitArea>().Enabled = true;
    public void DisablePumpCollider() => pumpButton.Owner.Get<HitArea>().Enabled = false;

    public void EnableButtons()
    {
        // After a crash the request is dropped, not postponed.
        if (bikeState.hasCrashed) return;
        GameManager.Instance.inGameButtonsEnabled = true;
        Fade(shown: true);
        StartRoutine(nameof(EnableButtonCollidersWithSmallDelay), EnableButtonCollidersWithSmallDelay());
    }

    public IEnumerable<Wait> EnableButtonsWithDelay(float t)
    {
        var fadedOutBefore = timesFadedOut;
        GameManager.Instance.inGameButtonsEnabled = true;
        yield return Wait.Seconds(t);
        // A count of 3 before the wait and 4 after it means the controls were taken away
        // meanwhile, so they stay hidden.
        if (timesFadedOut == fadedOutBefore) EnableButtons();
    }

    public void DisableButtonsWithAlphaTween()
    {
        // Stops touches at once; the routine that TakeControlsAway starts would do so only a frame
        // later.
        SwitchColliders(on: false);
        TakeControlsAway();
        Fade(shown: false);
    }

    public void DisableButtonsAndAlphaImmediate()
    {
        TakeControlsAway();
        InGameUIPanelAlphaTween.StopAtStart();
        JoystickAlpha.StopAtStart();
    }

    /// <summary>
    /// Unlike the other two ways of hiding, this one neither releases the buttons nor raises
    /// timesFadedOut, so a pending EnableButtonsWithDelay still goes ahead.
    /// </summary>
    public void DisableButtonsStartOfLevel()
    {
        StartRoutine(nameof(DisableButtonCollidersWithDelay), DisableButtonCollidersWithDelay());
        Fade(shown: false);
    }

    void FindControls()
    {
        pumpButton = Find<ButtonController>(ObjectNames.PumpButton);
        spinButton = Find<ButtonController>(ObjectNames.SpinButton);
        trickModifierButton = Find<ButtonController>(ObjectNames.SecondSetButton);
        trickModifier2Button = Find<ButtonController>(ObjectNames.ThirdSetButton);
        buttons = [pumpButton, spinButton, trickModifierButton, trickModifier2Button];
        joystick = Find<AnalogStick>("Joystick");
        joystickOuterCollider = Find<HitArea>(ObjectNames.StickRing);
        InGameUIPanelAlphaTween = Find<AlphaTweener>("In Game UI Panel");
        JoystickAlpha = Find<AlphaTweener>("Joystick Panel");
    }

    void TakeControlsAway()
    {
        GameManager.Instance.inGameButtonsEnabled = false;
        // ForceRelease sets no end mark, so a set button held at this moment doesn't toggle its
        // set through it.
        foreach (var button in buttons) button.ForceRelease();
        timesFadedOut++;
        // A pending routine would otherwise make the controls touchable again after they were
        // hidden.
        StopRoutine(nameof(EnableButtonCollidersWithSmallDelay));
        StartRoutine(nameof(DisableButtonCollidersWithDelay), DisableButtonCollidersWithDelay());
    }

    void SwitchThirdSet(bool on)
    {
        // While this is false, turning the second set on by its button leaves trickModifier2 as it
        // is.
        t3Enabled = on;
        Offer(trickModifier2Button, on);
        trickModifier2Button.Owner.TryGet<Label>()?.Enabled = on;
    }

    void Fade(bool shown)
    {
        InGameUIPanelAlphaTween.Play(shown);
        JoystickAlpha.Play(shown);
    }

    void SwitchColliders(bool on)
    {
        // The ring must be switched first, because Offer reads the live state from it.
        joystickOuterCollider.Enabled = on;
        // Each button is offered its own present state, so a locked one stays locked when the
        // controls come back.
        foreach (var button in buttons) Offer(button, button.Enabled);
    }

    // A button that is switched off is invisible, and must not take presses either, but for the codes.
    void Offer(ButtonController button, bool isOffered)
    {
        var isLive = joystickOuterCollider.Enabled;
        var isSetButton = button == trickModifierButton || button == trickModifier2Button;
        button.Enabled = isOffered;
        button.Owner.Get<Button>().Enabled = isOffered && isLive;
        // A locked set button with the codes listening and the ring on gets a hit area but no
        // working Button. Its ButtonController is off, so OnPress records the hold for the codes
        // and marks no press or release.
        button.Owner.Get<HitArea>().Enabled = (isOffered || isSetButton && codesAreListening) && isLive;
    }

    void ListenForCodes(bool listen)
    {
        // Called each frame, so it goes on only when the state changes; both set buttons are then
        // offered again to update their hit areas.
        if (listen == codesAreListening) return;
        codesAreListening = listen;
        Offer(trickModifierButton, trickModifierButton.Enabled);
        Offer(trickModifier2Button, trickModifier2Button.Enabled);
    }

    IEnumerable<Wait> EnableButtonCollidersWithSmallDelay()
    {
        yield return Wait.Seconds(SecondsUntilTouchable);
        SwitchColliders(on: true);
    }

    IEnumerable<Wait> DisableButtonCollidersWithDelay()
    {
        yield return Wait.Frame;
        SwitchColliders(on: false);
    }
}

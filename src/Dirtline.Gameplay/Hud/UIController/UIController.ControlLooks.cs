namespace Dirtline.Gameplay.Hud;

// The trick-set buttons and the spin button light up while their mode is on.
public sealed partial class UIController
{
    const int NormalLook = 1;
    const int HighlightedLook = 2;

    int currentTrickModifierOneTexture = NormalLook;
    int currentTrickModifierTwoTexture = NormalLook;
    int currentSpinTexture = NormalLook;

    public required Color t2t3Normal { get; init; }
    public required Color t2t3Highlight { get; init; }

    // The spin button at rest and pressed: plain, and while it spins the opposite way.
    public required Color whiteColor { get; init; }
    public required Color whiteColorTrans { get; init; }
    public required Color highlightColorOne { get; init; }
    public required Color highlightColorOneTrans { get; init; }

    /// <summary>With both modes on, the first wins, as it does in the choice of a trick.</summary>
    public void trickModifierToggle()
    {
        var (first, second) = (inputManager.trickModifier, inputManager.trickModifier2);
        if (first && currentTrickModifierOneTexture == NormalLook) ToggleAltTrickColor(1, HighlightedLook);
        else if (second && !first && currentTrickModifierTwoTexture == NormalLook) ToggleAltTrickColor(2, HighlightedLook);
        else if (!second && currentTrickModifierTwoTexture == HighlightedLook) ToggleAltTrickColor(2, NormalLook);
        else if (!first && currentTrickModifierOneTexture == HighlightedLook) ToggleAltTrickColor(1, NormalLook);
    }

    /// <param name="button">1 for the second trick set's, 2 for the third's.</param>
    /// <param name="num">1 for the normal look, 2 for the highlighted one.</param>
    public void ToggleAltTrickColor(int button, int num)
    {
        if (button is not (1 or 2) || num is not (NormalLook or HighlightedLook)) return;

        altTrickOne.Button.NormalColor = altTrickTwo.Button.NormalColor = t2t3Normal;
        if (num == HighlightedLook)
        {
            var lit = button == 1 ? altTrickOne : altTrickTwo;
            lit.Button.NormalColor = t2t3Highlight;
            lit.Pulse.Replay();
            currentTrickModifierOneTexture = currentTrickModifierTwoTexture = NormalLook;
        }

        if (button == 1) currentTrickModifierOneTexture = num;
        else currentTrickModifierTwoTexture = num;
    }

    public void SpinModifierToggle()
    {
        if (bikeState.oppoSpinEnabled != (currentSpinTexture == HighlightedLook)) ShowSpinLook();
    }

    void ShowSpinLook()
    {
        var isOppo = bikeState.oppoSpinEnabled;
        currentSpinTexture = isOppo ? HighlightedLook : NormalLook;
        spin_button.Button.NormalColor = isOppo ? highlightColorOne : whiteColor;
        spin_button.Button.PressedColor = isOppo ? highlightColorOneTrans : whiteColorTrans;
        spin_button.Button.ApplyColorNow();
        spin_button.Label.Text = Texts[isOppo ? "Buttons/oppo_spin" : "Buttons/spin_button"];
        spin_button.Pulse.Replay();
    }
}

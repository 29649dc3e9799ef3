/*
 * Lets the player choose one of eight tints for the palette and then pick a colour from it.
 * Choosing a tint repaints the palette material, moves the highlight and remembers whether the
 * tint is gold. A click starts a routine that reads the colour under the pointer and passes it
 * with the gold flag to the mmController, which is looked up on start.
 */
namespace Dirtline.Gameplay.Frontend;

/// <summary>Sits on the palette: tints it, and hands the colour under a click to the menu.</summary>
public sealed class ColorSwatchController : Component, IClickReceiver
{
    Vector3[] swatchPositions = [];
    SceneObject swatchHighlight = null!;
    mmController mmController = null!;
    bool goldSwatchSelected;

    /// <summary>Grey, red, orange, gold, purple, blue, green and teal.</summary>
    public static IReadOnlyList<(float HueAdjust, float Saturation, bool IsGold)> Tints { get; } =
    [
        (0, 1, false), (0.642f, 0, false), (0.716f, 0, false), (0.75f, 0, true),
        (0.42f, 0, false), (0.198f, 0, false), (0, 0, false), (0.06f, 0, false),
    ];

    public required PaletteMaterial origMaterial { get; init; }

    public void Swatch1() => ChooseTint(1);
    public void Swatch2() => ChooseTint(2);
    public void Swatch3() => ChooseTint(3);
    public void Swatch4() => ChooseTint(4);
    public void Swatch5() => ChooseTint(5);
    public void Swatch6() => ChooseTint(6);
    public void Swatch7() => ChooseTint(7);
    public void Swatch8() => ChooseTint(8);

    /// <summary>
    /// The position is taken now, because the routine reads the pixel only at the end of the frame.
    /// </summary>
    public void OnClick() => StartRoutine(nameof(GrabColor), GrabColor(Ui.LastPointerPosition));

    protected override void OnCreate()
    {
        swatchHighlight = Find("Color Highlight");
        // Has to come before Swatch1, which already indexes these positions. The scene needs an
        // object for each tint, Swatch1 to Swatch8.
        swatchPositions = [.. Enumerable.Range(1, Tints.Count).Select(number => Find($"Swatch{number}").LocalPosition)];
        Swatch1();
    }

    protected override void OnStart() => mmController = Find<mmController>(ObjectNames.MenuUiRoot);

    void ChooseTint(int number)
    {
        (var hueAdjust, var saturation, goldSwatchSelected) = Tints[number - 1];
        origMaterial.Tint(hueAdjust, saturation);
        swatchHighlight.LocalPosition = swatchPositions[number - 1];
    }

    IEnumerable<Wait> GrabColor(Vector2 touchPos)
    {
        // Waits until the frame is drawn, so that the pixel read belongs to a finished picture.
        yield return Wait.EndOfFrame;
        mmController.BikeColorSelected(
            Screen.Presenter?.ReadPixel(touchPos) ?? ColorWithoutPicture(touchPos), goldSwatchSelected);
    }

    // With no window nothing is drawn, so the palette is asked what it would show there.
    Color ColorWithoutPicture(Vector2 pixel)
    {
        var rect = Owner.FindAbove<UiRoot>()!.ToScreen(Get<Picture>().WorldRect);
        // Turns the pixel into fractions of the palette's rectangle: with a left edge at 100 and a
        // width of 200, x = 150 gives 0.25.
        return origMaterial.At((pixel - rect.Min) / rect.Size);
    }
}

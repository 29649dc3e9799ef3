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

    /// <param name="number">From 1 to 8.</param>
    public void Swatch(int number)
    {
        (var hueAdjust, var saturation, goldSwatchSelected) = Tints[number - 1];
        origMaterial.Tint(hueAdjust, saturation);
        swatchHighlight.LocalPosition = swatchPositions[number - 1];
    }

    public void OnClick() => StartRoutine(nameof(GrabColor), GrabColor(Ui.LastEventPosition));

    protected override void OnCreate()
    {
        swatchHighlight = Find("Color Highlight");
        swatchPositions = [.. Enumerable.Range(1, Tints.Count).Select(number => Find($"Swatch{number}").LocalPosition)];
        Swatch(1);
    }

    protected override void OnStart() => mmController = Find<mmController>(ObjectNames.MenuUiRoot);

    IEnumerable<Wait> GrabColor(Vector2 touchPos)
    {
        yield return Wait.EndOfFrame;
        mmController.BikeColorSelected(
            Screen.Presenter?.ReadPixel(touchPos) ?? ColorWithoutPicture(touchPos), goldSwatchSelected);
    }

    // With no window nothing is drawn, so the palette is asked what it would show there.
    Color ColorWithoutPicture(Vector2 pixel)
    {
        var rect = Owner.FindAbove<UiRoot>()!.ToScreen(Get<Picture>().WorldRect);
        return origMaterial.At((pixel - rect.Min) / rect.Size);
    }
}

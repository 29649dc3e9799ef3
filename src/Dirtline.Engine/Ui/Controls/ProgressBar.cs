namespace Dirtline.Engine.Ui;

/// <summary>Shows a fraction as the width of a widget whose pivot is on its left.</summary>
public sealed class ProgressBar : Component
{
    public required Widget Fill { get; init; }
    public required float FullWidth { get; init; }
    public float Value { get; set => field = Blend.ToFraction(value); }

    protected override void OnEnable() => AfterFrame();

    protected internal override void AfterFrame() => Fill.Width = FullWidth * Value;
}

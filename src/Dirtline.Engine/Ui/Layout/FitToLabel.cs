namespace Dirtline.Engine.Ui;

/// <summary>Keeps its object's widget just large enough to stand behind a label's text.</summary>
public sealed class FitToLabel : Component
{
    public required Label Label { get; init; }

    /// <summary>Room on each side of the text.</summary>
    public Vector2 Padding { get; init; }

    public void Fit() => Get<Widget>().Size = Label.PrintedSize + 2 * Padding;

    protected internal override void AfterFrame() => Fit();
}

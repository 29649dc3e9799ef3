namespace Dirtline.Gameplay.Frontend;

/// <summary>Covers the screen with slats that narrow to nothing, like a blind.</summary>
public sealed class SlatMask : Component
{
    public required IReadOnlyList<Sprite> Slats { get; init; }
    public required float FullWidth { get; init; }
    public required Color Color { get; set; }

    /// <summary>The share of the screen that is covered.</summary>
    public float Cutoff { get; set; } = 1;

    protected override void OnEnable() => AfterFrame();

    protected override void AfterFrame()
    {
        foreach (var slat in Slats) (slat.Width, slat.Color) = (FullWidth * Cutoff, Color);
    }
}

namespace Dirtline.Gameplay.Ride;

/// <summary>A marker for level objects; it does nothing.</summary>
public sealed class AutoAlignControl : Component
{
    public bool AutoAlignActive { get; init; }
}

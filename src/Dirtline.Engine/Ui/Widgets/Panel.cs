namespace Dirtline.Engine.Ui;

/// <summary>Fades and clips all that lies below its object.</summary>
public sealed class Panel : Component, IFadeable
{
    public float Alpha { get; set; } = 1;

    /// <summary>In the panel's own space. With none, nothing is clipped.</summary>
    public UiRect? ClipRegion { get; set; }

    /// <summary>Moves the clip region. Moving the panel one way and this the other scrolls the content.</summary>
    public Vector2 ClipOffset { get; set; }

    /// <summary>Says that the panel is at rest. Only a hint: widgets are always drawn as they stand.</summary>
    public bool IsStatic { get; set; }

    public UiRect? ShiftedClip => ClipRegion is { } region ? region with { Centre = region.Centre + ClipOffset } : null;
}

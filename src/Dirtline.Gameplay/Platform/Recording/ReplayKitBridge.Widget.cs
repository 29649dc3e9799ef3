/*
 * Holds the widget's settings and works out its place and size from them. WidgetPlacement is
 * computed anew at each read, so it follows a change of screen size or settings.
 */
namespace Dirtline.Gameplay.Platform;

// The recorder's floating widget, in screen pixels with y growing downwards.
public sealed partial class ReplayKitBridge
{
    public WidgetAnchor Anchor { get; set; } = WidgetAnchor.TopRight;
    public Vector2 WidgetPosition { get; set; }
    public float WidgetSize { get; set; } = 100;
    public float WidgetSizeRelative { get; set; } = 0.1f;
    public bool IsWidgetSizeRelative { get; set; } = true;

    public Texture? TextureWidgetIcon { get; init; }
    public Texture? TextureMicrophone { get; init; }
    public Texture? TextureBanner { get; init; }

    public (Vector2 Position, float Size) WidgetPlacement
    {
        get
        {
            // With the defaults on a 1920 by 1080 screen, the size is 108 and the corner is (1812,
            // 0).
            var size = IsWidgetSizeRelative ? WidgetSizeRelative * Screen.Height : WidgetSize;
            var corner = new Vector2(
                Anchor is WidgetAnchor.TopRight or WidgetAnchor.BottomRight ? Screen.Width - size : 0,
                Anchor is WidgetAnchor.BottomLeft or WidgetAnchor.BottomRight ? Screen.Height - size : 0);
            // The offset isn't mirrored by anchor: from a right or bottom corner, negative values
            // move the widget inwards.
            return (corner + WidgetPosition, size);
        }
    }
}

/*
 * Shifts a picture's texture offset by the same small amount on both axes each frame; 1000 frames
 * lower each by 0.5. The acceleration reading sets only the offset at the start, before xAccel and
 * yAccel take over.
 */
namespace Dirtline.Gameplay.Frontend;

/// <summary>Lets its object's picture drift diagonally.</summary>
public sealed class tiltingBackgroundController : Component
{
    const float DriftPerFrame = 0.0005f;
    static readonly Vector2 TiltDivisor = new(2.5f, 3.5f);

    Picture texture = null!;

    public float xAccel { get; set; }
    public float yAccel { get; set; }

    protected override void OnStart()
    {
        texture = Get<Picture>();
        texture.UvOffset = Input.Acceleration.Direction.XY / TiltDivisor;
    }

    protected override void OnFrame()
    {
        xAccel -= DriftPerFrame;
        yAccel -= DriftPerFrame;
        texture.UvOffset = new Vector2(xAccel, yAccel);
    }
}

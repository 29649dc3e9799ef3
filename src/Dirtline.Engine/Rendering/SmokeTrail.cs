namespace Dirtline.Engine.Rendering;

/// <summary>Leaves particles at even distances along its object's path while it emits.</summary>
public sealed class SmokeTrail() : ParticleSource(Capacity)
{
    const int Capacity = 128;

    // Farther than anything moves in a frame: the object was put somewhere else.
    const float Leap = 5;

    Vector3 lastPuff;

    public bool IsEmitting { get; set; }
    public float Spacing { get; init; } = 0.3f;

    protected override void Advance(float seconds)
    {
        base.Advance(seconds);
        var path = Owner.Position - lastPuff;
        if (!IsEmitting || path.Length() > Leap)
        {
            lastPuff = Owner.Position;
            return;
        }

        for (var puffs = (int)(path.Length() / Spacing); puffs > 0; puffs--)
        {
            lastPuff += path.Direction * Spacing;
            Emit(lastPuff);
        }
    }
}

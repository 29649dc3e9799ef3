namespace Dirtline.Engine.Rendering;

/// <summary>Keeps filling an ellipsoid around its object with particles.</summary>
public sealed class EllipsoidEmitter() : ParticleSource(Capacity)
{
    const int Capacity = 160;

    float owed;

    public required Vector3 Radii { get; init; }
    public required float PerSecond { get; init; }

    /// <summary>Runs the emitter ahead, as if that much time had passed.</summary>
    public void Simulate(float seconds)
    {
        for (; seconds > 0; seconds -= Clock.FrameLength) Advance(MathF.Min(seconds, Clock.FrameLength));
    }

    protected override void Advance(float seconds)
    {
        base.Advance(seconds);
        for (owed += PerSecond * seconds; owed >= 1; owed--) Emit(Owner.Position + Radii * PointInBall());
    }
}

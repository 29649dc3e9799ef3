namespace Dirtline.Engine.Rendering;

/// <summary>Throws a number of particles at once from its object, and plays the bursts on its children with it.</summary>
public sealed class ParticleBurst(int size) : ParticleSource(size * OverlappingBursts)
{
    const int OverlappingBursts = 3;

    public void Play()
    {
        for (var i = 0; i < size; i++) Emit(Owner.Position);
        for (var i = 0; i < Owner.Children.Count; i++) Owner.Children[i].TryGet<ParticleBurst>()?.Play();
    }

    public override void Clear()
    {
        base.Clear();
        for (var i = 0; i < Owner.Children.Count; i++) Owner.Children[i].TryGet<ParticleBurst>()?.Clear();
    }
}

namespace Dirtline.Engine.Physics;

/// <summary>
/// A shape that bodies meet. It belongs to the nearest body above it and never meets that body's other colliders.
/// With no body it is part of the scenery.
/// </summary>
public abstract class Collider : Component
{
    bool isPlaced;
    Bounds bounds;

    /// <summary>A trigger stops nothing. It reports what overlaps it, other triggers included.</summary>
    public bool IsTrigger { get; set; }

    public PhysicsMaterial Material { get; set; } = PhysicsMaterial.Default;

    /// <summary>A mask of layers that this collider passes through, whatever the layer table says.</summary>
    public int IgnoredLayers { get; init; }

    /// <summary>Rests on what is beneath it, and passes through what it meets from the side or from below.</summary>
    public bool OnlyLands { get; init; }

    public Body? Body { get; internal set; }
    public int Layer => Owner.Layer;

    internal bool IsSolid => !IsTrigger && Body is not { Collides: false };

    /// <summary>The box around the collider, in the world.</summary>
    public Bounds Bounds
    {
        get
        {
            if (!isPlaced) (bounds, isPlaced) = (Place(), true);
            return bounds;
        }
    }

    protected override void OnEnable()
    {
        Reshaped();
        Owner.MovedInWorld += Reshaped;
        Physics.Add(this);
    }

    protected override void OnDisable()
    {
        Owner.MovedInWorld -= Reshaped;
        Physics.Remove(this);
    }

    private protected void Reshaped() => isPlaced = false;

    /// <summary>Works out the collider's shapes in the world, and returns the box around them.</summary>
    private protected abstract Bounds Place();

    /// <summary>Adds those of the collider's convex pieces that may reach into the region.</summary>
    internal abstract void Gather(in Bounds region, List<Shape> pieces);

    internal abstract bool Raycast(in Ray ray, float length, out float distance, out Vector3 normal);
}

namespace Dirtline.Gameplay.Ride;

/// <summary>The trigger around a wheel. Once a step it turns what it has touched into flags.</summary>
public sealed class WheelCollision : Component, IOverlapping
{
    bool isEmpty = true;
    int lastCollisionLayer;

    /// <summary>The wheel touches anything but a rail.</summary>
    public bool onGround { get; private set; }

    public bool isOverRail { get; private set; }
    public bool isOnManualPad { get; private set; }

    public void OnOverlapping(Collider other)
    {
        if (other.Owner.Layer != Layers.Default) (lastCollisionLayer, isEmpty) = (other.Owner.Layer, false);
    }

    public void ForgetSurface() => (lastCollisionLayer, isOverRail, isOnManualPad) = (Layers.Default, false, false);

    protected override void OnStep()
    {
        if (isEmpty) onGround = isOverRail = isOnManualPad = false;
        else if (lastCollisionLayer == Layers.Rails) (onGround, isOverRail, isOnManualPad) = (false, true, false);
        else if (!onGround) (onGround, isOnManualPad) = (true, lastCollisionLayer == Layers.ManualPad);
        isEmpty = true;
    }
}

/// <summary>The trigger around a peg.</summary>
public sealed class PegCollision : Component, IOverlapping
{
    bool isEmpty = true;
    int lastCollisionLayer;

    public bool onGround { get; private set; }

    public void OnOverlapping(Collider other) => (lastCollisionLayer, isEmpty) = (other.Owner.Layer, false);

    protected override void OnStep()
    {
        onGround = !isEmpty && (onGround || lastCollisionLayer != Layers.Default);
        isEmpty = true;
    }
}

/// <summary>A marker with no behaviour.</summary>
public sealed class wheelGroundCheck : Component;

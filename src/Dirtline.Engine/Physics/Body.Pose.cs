namespace Dirtline.Engine.Physics;

// Where the body is, and keeping its object there. Between steps the object may show an interpolated pose.
public sealed partial class Body
{
    Vector3 position, previousPosition, shownPosition;
    Quaternion rotation, previousRotation, shownRotation;

    /// <summary>Where the last step left the body. Assigning teleports it.</summary>
    public Vector3 Position
    {
        get => CaughtUp().position;
        set => Owner.Position = position = previousPosition = value;
    }

    public Quaternion Rotation
    {
        get => CaughtUp().rotation;
        set => Owner.Rotation = rotation = previousRotation = value;
    }

    /// <summary>Shifts the body without a break in the motion that is shown.</summary>
    public void ShiftTo(Vector3 target)
    {
        var shift = target - Position;
        position = target;
        previousPosition += shift;
        Owner.Position += shift;
        NoteShownPose();
    }

    /// <summary>Follows whatever was done to the object since the body last placed it.</summary>
    internal Body CaughtUp()
    {
        if (Owner.Position != shownPosition) position = previousPosition = shownPosition = Owner.Position;
        if (Owner.Rotation != shownRotation) rotation = previousRotation = shownRotation = Owner.Rotation;
        return this;
    }

    /// <param name="stepFraction">0 for the pose before the last step, 1 for the pose after it.</param>
    internal void Show(float stepFraction)
    {
        if (IsKinematic)
        {
            (position, rotation) = (previousPosition, previousRotation) = (Owner.Position, Owner.Rotation);
        }
        else
        {
            var blends = Interpolates && stepFraction < 1;
            Owner.Position = blends ? Vector3.Lerp(previousPosition, position, stepFraction) : position;
            Owner.Rotation = blends ? Quaternion.Lerp(previousRotation, rotation, stepFraction) : rotation;
        }
        NoteShownPose();
    }

    void NoteShownPose() => (shownPosition, shownRotation) = (Owner.Position, Owner.Rotation);
}

namespace Dirtline.Content.Rig;

/// <summary>A position and a rotation in the rig's space.</summary>
readonly record struct Place(Vector3 Position, Quaternion Rotation)
{
    public Vector3 this[Vector3 localPoint] => Position + Rotation * localPoint;

    public Place Moved(Vector3 by) => this with { Position = Position + by };

    /// <summary>Turned about one of its own points.</summary>
    public Place TurnedAbout(Vector3 localPivot, Quaternion localTurn)
    {
        var rotation = Rotation * localTurn;
        return new Place(this[localPivot] - rotation * localPivot, rotation);
    }
}

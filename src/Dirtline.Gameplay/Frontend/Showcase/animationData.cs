/*
 * Holds a run in memory as one list of positions and one of rotations for each track, packed into
 * 16-bit numbers. Of packs a pose when it is recorded, and Value unpacks it for playback.
 */
namespace Dirtline.Gameplay.Frontend;

/// <summary>A recorded run in memory.</summary>
public sealed class animationData : Component
{
    /// <summary>One for each track.</summary>
    public RecordedPositions[] data { get; set; } = [];

    /// <summary>
    /// The entries are null until the caller fills them.
    /// </summary>
    public void SetNumberOfTransformsInRecording(int numTransforms) => data = new RecordedPositions[numTransforms];
}

/// <summary>The samples of one track.</summary>
public sealed class RecordedPositions
{
    /// <summary>
    /// Both lists grow together: the same index in each belongs to the same sample.
    /// </summary>
    public List<SerializableVector3> position { get; } = [];
    public List<SerializableQuaternion> rotation { get; } = [];
}

/// <summary>A local position, in ninetieths.</summary>
public readonly record struct SerializableVector3(short x, short y, short z)
{
    const float Steps = 90;

    public Vector3 Value => new Vector3(x, y, z) / Steps;

    public static SerializableVector3 Of(Vector3 value) => new(Cut(value.X), Cut(value.Y), Cut(value.Z));

    /// <summary>
    /// Cuts towards zero: 1.234 becomes 111.06, is kept as 111 and reads back as about 1.233.
    /// Values beyond about 364 either way do not fit a short.
    /// </summary>
    internal static short Cut(float value) => (short)(int)(value * Steps);
}

/// <summary>A local rotation, in ninetieths.</summary>
public readonly record struct SerializableQuaternion(short w, short x, short y, short z)
{
    /// <summary>
    /// Normalising makes a division by 90 needless. An all-zero sample has no length to normalise,
    /// so it counts as no rotation.
    /// </summary>
    public Quaternion Value => this == default ? Quaternion.Identity : Quaternion.Normalize(new Quaternion(x, y, z, w));

    public static SerializableQuaternion Of(Quaternion value)
    {
        var axis = SerializableVector3.Of(new Vector3(value.X, value.Y, value.Z));
        return new(SerializableVector3.Cut(value.W), axis.x, axis.y, axis.z);
    }
}

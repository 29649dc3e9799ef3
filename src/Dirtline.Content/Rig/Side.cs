namespace Dirtline.Content.Rig;

/// <summary>The rider's left or right. The right is +x, and faces the camera.</summary>
public sealed record Side(string Name, float Sign)
{
    public static Side Left { get; } = new("Left", -1);
    public static Side Right { get; } = new("Right", 1);
    public static IReadOnlyList<Side> Both { get; } = [Left, Right];

    /// <summary>The name of this side's bone, such as "Left_Knee".</summary>
    public string Bone(string name) => $"{Name}_{name}";

    /// <summary>A point given for the right side, as it lies on this one.</summary>
    public Vector3 Mirror(Vector3 point) => point with { X = point.X * Sign };

    public Vector3 Mirror(float x, float y, float z) => new(x * Sign, y, z);
}

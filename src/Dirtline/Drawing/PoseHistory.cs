namespace Dirtline.Desktop.Drawing;

/// <summary>Remembers where things stood before the last frame, so that a picture can show a moment between two frames.</summary>
sealed class PoseHistory
{
    // Nothing in the game moves or turns this far in one frame unless it was put there.
    const float JumpDistance = 3;
    const float JumpDegrees = 100;

    readonly Dictionary<SceneObject, Pose> before = [];
    readonly HashSet<SceneObject> shown = [];

    /// <summary>The moment to show: 0 is the frame before the last, 1 the last.</summary>
    public float Fraction { get; set; } = 1;

    /// <summary>Call before each frame of the game.</summary>
    public void Remember()
    {
        before.Clear();
        foreach (var item in shown)
            if (item.IsActive) before[item] = Pose.Of(item);
    }

    /// <summary>Only what a picture asks for is remembered for the next one.</summary>
    public void BeginPicture() => shown.Clear();

    public Pose Of(SceneObject item)
    {
        shown.Add(item);
        var now = Pose.Of(item);
        if (Fraction >= 1 || !before.TryGetValue(item, out var then) || IsJump(then, now)) return now;
        return Pose.Between(then, now, Fraction);
    }

    static bool IsJump(Pose from, Pose to) =>
        Vector3.Distance(from.Position, to.Position) > JumpDistance ||
        MathF.Abs(Quaternion.Dot(from.Rotation, to.Rotation)) < float.CosPi(JumpDegrees / 360);
}

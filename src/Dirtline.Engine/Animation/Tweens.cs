namespace Dirtline.Engine.Animation;

/// <summary>One-off motions in game time. Each starts from where its target is now, and dies with it.</summary>
public sealed class Tweens
{
    readonly List<Tween> running = [];

    /// <summary>Calls <paramref name="apply"/> each frame with the eased progress.</summary>
    public Tween Run(SceneObject target, float seconds, Action<float> apply)
    {
        var tween = new Tween(target, seconds, apply);
        running.Add(tween);
        return tween;
    }

    public Tween Move(SceneObject target, Vector3 to, float seconds)
    {
        var from = target.Position;
        return Run(target, seconds, t => target.Position = Vector3.Lerp(from, to, t));
    }

    public Tween MoveLocal(SceneObject target, Vector3 to, float seconds)
    {
        var from = target.LocalPosition;
        return Run(target, seconds, t => target.LocalPosition = Vector3.Lerp(from, to, t));
    }

    /// <summary>Turns the shortest way to world Euler angles.</summary>
    public Tween Rotate(SceneObject target, Vector3 euler, float seconds)
    {
        var (from, to) = (target.Rotation, Quaternion.FromEuler(euler));
        return Run(target, seconds, t => target.Rotation = Quaternion.Slerp(from, to, t));
    }

    /// <summary>Turns the shortest way to local Euler angles.</summary>
    public Tween RotateLocal(SceneObject target, Vector3 euler, float seconds)
    {
        var (from, to) = (target.LocalRotation, Quaternion.FromEuler(euler));
        return Run(target, seconds, t => target.LocalRotation = Quaternion.Normalize(Quaternion.Slerp(from, to, t)));
    }

    /// <summary>Stops the target's tweens where they are, without completing them.</summary>
    public void Cancel(SceneObject target)
    {
        foreach (var tween in running)
            if (tween.Target == target) tween.Cancel();
    }

    public void CancelAll()
    {
        foreach (var tween in running) tween.Cancel();
    }

    internal void Advance(float seconds)
    {
        for (int i = 0, count = running.Count; i < count; i++) running[i].Advance(seconds);
        running.RemoveAll(static tween => tween.HasEnded);
    }
}

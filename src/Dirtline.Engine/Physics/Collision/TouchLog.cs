namespace Dirtline.Engine.Physics;

/// <summary>
/// The pairs of colliders that touch in this step and those that did in the last, in the order in which they were found.
/// </summary>
sealed class TouchLog
{
    public List<(Collider A, Collider B)> Now { get; private set; } = [];
    public List<(Collider A, Collider B)> Before { get; private set; } = [];

    public void BeginStep()
    {
        (Now, Before) = (Before, Now);
        Now.Clear();
    }

    public void Note(Collider a, Collider b)
    {
        if (!Now.Contains((a, b))) Now.Add((a, b));
    }

    public static void Tell<TReceiver>((Collider A, Collider B) pair, Action<TReceiver, Collider> message) where TReceiver : class
    {
        pair.A.Owner.Send(pair.B, message);
        pair.B.Owner.Send(pair.A, message);
    }
}

/*
 * Records the body's pose at start, and restores it when U is released or ResetSign is called.
 */
namespace Dirtline.Gameplay.World;

/// <summary>Lets the U key stand a knocked sign up again.</summary>
public sealed class signController : Component
{
    Body body = null!;
    Vector3 initPos;
    Vector3 initRot;

    public void ResetSign()
    {
        // Without this, the sign would move off again with the speed it was knocked to.
        body.AngularVelocity = body.Velocity = Vector3.Zero;
        body.Position = initPos;
        body.Rotation = Quaternion.FromEuler(initRot);
    }

    protected override void OnStart()
    {
        body = Get<Body>();
        (initPos, initRot) = (body.Position, body.Rotation.ToEuler());
    }

    protected override void OnFrame()
    {
        if (Input.WentUp(Key.U)) ResetSign();
    }
}

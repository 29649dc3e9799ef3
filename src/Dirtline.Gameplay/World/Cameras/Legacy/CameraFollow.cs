/*
 * Settles the camera's place and its offset from the bike in OnStart, then moves it in AfterFrame
 * by one of three rules: a drift after the finish, a view of the crash, or the plain follow.
 * cameraStopped marks that a closing move has fixed its goal, and ResetCameraLocation lifts it and
 * restores the settled pose.
 */
namespace Dirtline.Gameplay.World;

/// <summary>The first follow camera: a fixed offset from the bike, pulled back by its speed.</summary>
public sealed class CameraFollow : Component
{
    const float groundFOV = 30;
    const int SettlingPasses = 50;
    const float RestDistance = 15;
    const float CrashPullBack = 10;
    static readonly Vector3 FinishDrift = new(50, 20, 10);

    readonly SampleRing avgBikeSpeed = new(150);
    Body bike = null!;
    SceneObject player = null!;
    bikeState bikeState = null!;
    Camera mainCam = null!;
    Vector3 cameraOffset, initialPosition, initialRotation, cameraEndTargetPosition;
    bool cameraStopped;
    float newPosZ;

    float BikeHeightInPicture => mainCam.ToViewport(bike.Owner.Position).Y;

    protected override void OnStart()
    {
        mainCam = Camera.Main(Scene) ?? Get<Camera>();
        mainCam.FieldOfView = groundFOV;
        bike = Find<Body>(ObjectNames.Player);
        player = Find(ObjectNames.Hip);
        bikeState = bike.Owner.Get<bikeState>();
        cameraOffset = Owner.Position - bike.Owner.Position;

        // Repeated because each move changes where the bike appears: a bike at 0.7 of the
        // picture's height raises the camera by 0.2, and the passes work towards 0.5.
        for (var pass = 0; pass < SettlingPasses; pass++)
        {
            Owner.Position = new Vector3(
                cameraOffset.X + bike.Owner.Position.X - 0.2f * SampleSpeed(),
                Owner.Position.Y - (0.5f - BikeHeightInPicture),
                cameraOffset.Z - SampleSpeed() / 1.2f);
        }
        (initialPosition, initialRotation) = (Owner.Position, Owner.Euler);
        // Taken only now, as the passes have just found the height.
        cameraOffset.Y = Owner.Position.Y - bike.Owner.Position.Y;
    }

    protected override void AfterFrame()
    {
        if (GameManager.Instance.isPaused) return;
        // Checked first, so a crash after the finish doesn't interrupt the drift.
        if (bikeState.hasFinishedLevel) DriftAway();
        else if (bikeState.hasCrashed) WatchCrash();
        else Follow();
    }

    public void ResetCameraLocation()
    {
        avgBikeSpeed.Clear();
        mainCam.FieldOfView = groundFOV;
        (Owner.Position, Owner.Euler) = (initialPosition, initialRotation);
        cameraStopped = false;
    }

    float SampleSpeed() => avgBikeSpeed.Add(bike.Velocity.Length());

    void DriftAway()
    {
        if (!cameraStopped) (cameraStopped, cameraEndTargetPosition) = (true, Owner.Position + FinishDrift);
        var fraction = Time.Delta * 0.2f;
        Owner.Position = Blend.Linear(Owner.Position, cameraEndTargetPosition, fraction);
        Owner.LocalEuler = Blend.Linear(Owner.LocalEuler, Vector3.Zero, fraction);
    }

    void WatchCrash()
    {
        // Fixed once; recomputed each frame, the depth would run away from the bike.
        if (!cameraStopped) (cameraStopped, newPosZ) = (true, Owner.Position.Z - CrashPullBack);
        var goal = new Vector3(player.Position.X + cameraOffset.X, player.Position.Y + 5 * cameraOffset.Y, newPosZ);
        Owner.Position = Blend.Linear(Owner.Position, goal, Time.Delta * 0.4f);
    }

    void Follow()
    {
        var v = BikeHeightInPicture;
        // Going up, a height from 0.5 to 0.7 counts as no error, and 0.8 gives -0.1, which raises
        // the camera. Otherwise 0.775 is the one aim.
        var (error, rate) = bikeState.isGoingUp ? (Math.Clamp(v, 0.5f, 0.7f) - v, 50) : (0.775f - v, 40);
        // Until the rider has pedalled, the height stands almost still.
        var tweenSpeedMultiplier = bikeState.hasPedalled ? 1 : 0.00001f;

        var (here, followed) = (Owner.Position, bike.Owner.Position);
        var y = Blend.Linear(here.Y, here.Y - error, Time.Delta * rate * tweenSpeedMultiplier);
        // When the ring returns 11, the goal is 15 + 10 = 25 behind the bike. Two samples go in
        // per frame, one here and one below.
        var z = Blend.Linear(here.Z, followed.Z - RestDistance - SampleSpeed() / 1.1f, Time.Delta * 1.001f);
        Owner.Position = new Vector3(cameraOffset.X + followed.X - 0.06f * SampleSpeed(), y, z);
    }
}

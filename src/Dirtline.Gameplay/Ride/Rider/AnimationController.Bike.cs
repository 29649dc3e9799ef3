/*
 * Rolls the tires by the distance they really cover, and yaws the bike while it is in a feeble or
 * a smith. OnStep measures each wheel's speed, and AfterFrame then calls TurnWheels and
 * YawForGrinds to show the result. The two rotation flags remember that a yaw has begun, so its
 * routine starts once a grind and not once a frame.
 */
namespace Dirtline.Gameplay.Ride;

// The wheels' roll, and the few degrees that the bike swings out in a feeble or a smith.
public sealed partial class AnimationController
{
    const float GrindYaw = 5;
    const float GrindYawPerFrame = 0.5f;
    const int StraighteningFrames = 20;

    RollingWheel frontWheel = null!;
    RollingWheel backWheel = null!;
    bool feebleRotationActive;
    bool smithRotationActive;

    protected override void OnStep()
    {
        frontWheel.Roll(bikeState.isActive, bikeState.fwInAir, bikeState.fpInAir);
        backWheel.Roll(bikeState.isActive, bikeState.bwInAir, bikeState.bpInAir);
    }

    void TurnWheels()
    {
        frontWheel.Turn(bikeState.isFakie);
        backWheel.Turn(bikeState.isFakie);
    }

    void YawForGrinds()
    {
        if (bikeState.isFeebling && !feebleRotationActive)
        {
            feebleRotationActive = true;
            StartRoutine(RotateBikeForGrinds(direction: -1));
        }
        else if (bikeState.isSmithing && !smithRotationActive)
        {
            smithRotationActive = true;
            StartRoutine(RotateBikeForGrinds(direction: 1));
        }
        else if (!bikeState.IsInAdvancedGrind && (feebleRotationActive || smithRotationActive))
        {
            feebleRotationActive = smithRotationActive = false;
            StartRoutine(nameof(ResetBikeForGrinds), ResetBikeForGrinds());
        }
    }

    IEnumerable<Wait> RotateBikeForGrinds(int direction)
    {
        // Takes eleven frames, from 0 to 5 degrees in halves; a feeble ends at -5 and a smith at
        // 5.
        for (var yaw = 0f; yaw <= GrindYaw; yaw += GrindYawPerFrame)
        {
            SetYaw(yaw * direction);
            yield return Wait.Frame;
        }
    }

    IEnumerable<Wait> ResetBikeForGrinds()
    {
        for (var frame = 0; frame <= StraighteningFrames; frame++)
        {
            // Blends from the present yaw, not from the one at the start, so the steps compound: 5
            // degrees become 4.75 in frame 1 and 4.275 in frame 2. Frame 20 has a share of 1 and
            // lands on 0.
            SetYaw(Blend.Linear(Angle.Signed(rb.Rotation.ToEuler().Y), 0, (float)frame / StraighteningFrames));
            yield return Wait.Frame;
        }
    }

    void SetYaw(float degrees) => rb.Rotation = Quaternion.FromEuler(rb.Rotation.ToEuler() with { Y = degrees });

    sealed class RollingWheel(SceneObject tire, Vector3 axle)
    {
        const float DegreesPerUnit = 100;

        // The share of its speed that a lifted wheel keeps each step.
        const float KeptInAir = 0.997f;
        const float KeptInGrind = 0.985f;

        Vector3 previousPosition = tire.Position;

        // Units a physics step; negative towards −x.
        float speed;

        public void Roll(bool isRiding, bool isInAir, bool pegIsInAir)
        {
            var moved = tire.Position - previousPosition;
            // Updated even when nobody rides, or the first step of the next ride would count the
            // whole way since as one move.
            previousPosition = tire.Position;
            if (!isRiding) speed = 0;
            else if (isInAir) speed *= pegIsInAir ? KeptInAir : KeptInGrind;
            else speed = MathF.CopySign(moved.Length(), moved.X);
        }

        public void Turn(bool isFakie) => tire.TurnLocal(axle, speed * DegreesPerUnit * (isFakie ? -1 : 1));
    }
}

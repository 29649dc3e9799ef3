using Dirtline.Content.Player;
using Dirtline.Content.Track;

namespace Dirtline.Workshop.Riding;

/// <summary>Where and how a flight will end.</summary>
public readonly record struct Touchdown(float Seconds, float X, float Slope);

/// <summary>What a rider sees of a running level. Nothing here writes to the game.</summary>
public sealed class RideView(Scene scene, Level level)
{
    const float WheelDrop = PlayerBuilder.RideHeight;
    const float PegDrop = 0.57f;
    const float LongestFlight = 8;
    const float Tick = 1 / 30f;

    readonly SceneObject player = scene.Find(ObjectNames.Player) ?? throw new PlayException($"\"{scene.Name}\" is not a level.");

    public Level Level => level;
    public bikeState Ride => field ??= player.Get<bikeState>();
    public inputManager Controls => field ??= player.Get<inputManager>();
    public trickController Tricks => field ??= player.Get<trickController>();
    public ScoreController Score => field ??= player.Get<ScoreController>();
    public ClipPlayer Clips => field ??= player.FindDescendant(ObjectNames.Rig)!.Get<ClipPlayer>();
    Body Body => field ??= player.Get<Body>();
    SceneObject Wrapper => field ??= player.FindDescendant(ObjectNames.RigWrapper)!;

    public Vector3 Position => Body.Position;
    public Vector3 Velocity => Body.Velocity;

    /// <summary>Degrees, nose up positive, from −180 to 180.</summary>
    public float Pitch => Angle.Signed(Body.Rotation.ToEuler().Z);

    /// <summary>Degrees a second.</summary>
    public float PitchRate => float.RadiansToDegrees(Body.AngularVelocity.Z);

    public float Yaw => Wrapper.LocalEuler.Y;

    /// <summary>The slope of what the bike will be on in a moment, rails and pads included.</summary>
    public float SlopeIn(float seconds) => SurfaceUnder(Position.XY + Velocity.XY * seconds).Slope;

    public Touchdown PredictTouchdown()
    {
        var (position, velocity) = (Position.XY, Velocity.XY);
        for (var seconds = 0f; ; seconds += Tick)
        {
            var (height, slope) = SurfaceUnder(position);
            var isClosing = velocity.Y < velocity.X * float.TanPi(slope / 180);
            if ((position.Y <= height && isClosing) || seconds > LongestFlight) return new Touchdown(seconds, position.X, slope);
            velocity = (velocity + PhysicsWorld.Gravity.XY * Tick) * (1 - Body.Drag * Tick);
            position += velocity * Tick;
        }
    }

    // The height at which the bike's origin rests there. Over a jump's hollow a rider looks to the landing, not into the hole.
    (float Height, float Slope) SurfaceUnder(Vector2 point)
    {
        var feature = level.FeatureAt(point.X);
        var slope = level.SlopeAt(point.X);
        if (feature.Flight is { } flight && point.X > flight.Lip.X)
        {
            var isOverLanding = point.X > flight.Knuckle.X - 1 && point.X < flight.LandingEnd.X + 1;
            if (isOverLanding && feature.Kind is FeatureKind.Rail or FeatureKind.Pad)
            {
                var drop = feature.Kind == FeatureKind.Rail ? PegDrop : WheelDrop;
                return (flight.LandingHeight(point.X - flight.Knuckle.X) + drop, -flight.LandingAngle);
            }
            if (point.X < flight.Knuckle.X) slope = 0;
        }
        return (level.HeightAt(point.X) + WheelDrop / float.CosPi(slope / 180), slope);
    }
}

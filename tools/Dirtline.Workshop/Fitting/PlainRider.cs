/*
 * Chooses the keys for a GameDriver before each frame. The constructor subscribes Steer, so the
 * rider is at work as soon as it is made. Steer pumps on the ground and, in the air, turns the
 * bike towards the angle from LandingPitch.
 */
using Dirtline.Content.Track;

namespace Dirtline.Workshop.Fitting;

/// <summary>Pumps whenever a wheel is down and leans to meet the landing, with on/off keys and no tricks.</summary>
public sealed class PlainRider
{
    const float LookAheadSeconds = 0.3f;
    const float CloseEnoughDegrees = 5;
    const float AboveGround = 0.95f;

    readonly GameDriver game;
    readonly Level level;
    readonly bikeState ride;
    readonly Body bike;

    public PlainRider(GameDriver game, Level level)
    {
        (this.game, this.level) = (game, level);
        (ride, bike) = (game.Find<bikeState>(ObjectNames.Player), game.Find<Body>(ObjectNames.Player));
        game.BeforeFrame += Steer;
    }

    /// <summary>Where the rider coasts instead of pumping.</summary>
    public Func<float, bool> CoastsAt { get; init; } = _ => false;

    void Steer()
    {
        Set(Key.Space, !ride.WheelsInAir && !CoastsAt(bike.Position.X));

        // The pitch expected shortly: 10 degrees now, turning at -40 degrees a second, counts as
        // 10 - 12 = -2.
        var pitch = Angle.Signed(bike.Rotation.ToEuler().Z) + float.RadiansToDegrees(bike.AngularVelocity.Z) * LookAheadSeconds;
        var tooHigh = ride.IsAirborne && !ride.isInFullPipe ? pitch - LandingPitch() : 0;
        Set(Key.Right, tooHigh > CloseEnoughDegrees);
        Set(Key.Left, tooHigh < -CloseEnoughDegrees);
    }

    /// <summary>
    /// A rail or pad gives its own angle; otherwise the present flight is followed down to the
    /// ground and the slope there is taken.
    /// </summary>
    float LandingPitch()
    {
        var feature = level.FeatureAt(bike.Position.X);
        if (feature is { Kind: not FeatureKind.Jump, Flight: { } ledge }) return -ledge.LandingAngle;
        var x = new Arc(bike.Position.XY, bike.Velocity.XY, bike.Drag).ComesDownTo(at => level.HeightAt(at) + AboveGround);
        return Math.Clamp(level.SlopeAt(x), -50, 20);
    }

    void Set(Key key, bool isDown)
    {
        if (isDown) game.Hold(key);
        else game.Release(key);
    }
}

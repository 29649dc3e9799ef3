/*
 * Drops the bike onto a straight rail and checks the different ways of grinding it, from both pegs
 * to one peg or a peg and a wheel. OverRail builds the track, sets an option if one is given and
 * throws the bike from just past the knuckle; the last test throws it from before the knuckle
 * instead. The tests then wait for a grind flag on Ride and check the bike's height, angles or
 * speed.
 */
namespace Dirtline.Tests.Content.Player;

public class GrindTests
{
    /// <summary>From the body's origin down to a rail that both pegs rest on.</summary>
    const float PegDepth = 0.56f;

    [Theory]
    [InlineData(10, -3, 0)]
    [InlineData(25, -20, 0)]
    [InlineData(25, -8, 8)]
    [InlineData(18, -8, -8)]
    public void Pegs_land_on_a_rail_and_slide_to_its_end_with_the_wheels_beside_it(float along, float up, float pitch)
    {
        using var track = OverRail(new Vector2(along, up), pitch);
        track.Game.Until(() => track.Ride.isPegging, 1.5f);
        // Stops 1.5 short of the rail's end, so that leaving the rail does not break the checks
        // that hold during the slide.
        while (track.Bike.Position.X < track.Flight.LandingEnd.X - 1.5f)
        {
            Assert.True(track.Ride is { isPegging: true, WheelsInAir: true, fpInAir: false, bpInAir: false, hasCrashed: false });
            Assert.Equal(track.Flight.Knuckle.Y + PegDepth, track.Bike.Position.Y, 0.03f);
            track.Game.Frames(1);
        }
        Assert.True(track.Bike.Velocity.X > along * 0.75f);
        track.Game.Until(() => track.Ride.BothWheelsDown, 2);
        Assert.False(track.Ride.hasCrashed);
    }

    [Theory]
    [InlineData(30, Key.Left)]
    [InlineData(-30, Key.Right)]
    public void Leaning_holds_a_grind_on_one_peg(float pitch, Key lean)
    {
        using var track = OverRail(new Vector2(14, -2), pitch);
        // Works like a rider's balance: before each frame the key is held while the tilt is under
        // 25 degrees and let go beyond that.
        track.Game.BeforeFrame += () =>
            track.Game.Runtime.Input.Set(lean, MathF.Abs(Angle.Signed(track.Bike.Owner.Euler.Z)) < 25);
        track.Game.Until(() => pitch > 0 ? track.Ride.isIcepicking : track.Ride.isNosepicking, 1);
    }

    [Theory]
    [InlineData(22)]
    [InlineData(-22)]
    public void A_wheel_that_follows_the_other_ends_peg_onto_the_rail_rests_on_it_with_the_bike_swung_out(float pitch)
    {
        using var track = OverRail(new Vector2(14, -5), pitch, PrefKeys.AdvancedGrindsEnabled);
        // The sign of the pitch picks the grind to expect, and the wheel that should be resting on
        // the rail must not be in the air.
        bool Grinds() => pitch > 0
            ? track.Ride is { isFeebling: true, bpInAir: false }
            : track.Ride is { isSmithing: true, fpInAir: false };
        float Yaw() => Angle.Signed(track.Bike.Owner.Euler.Y);
        // A further second passes after the grind begins, so the checks below see a settled pose
        // and not the moment of contact.
        track.Game.Until(Grinds, 1).Seconds(1);
        Assert.True(Grinds());
        // Tilt and swing have opposite signs: a pitch of 22 settles at 13 with a yaw of -5, and a
        // pitch of -22 at -13 with a yaw of 5.
        Assert.Equal(13 * MathF.Sign(pitch), Angle.Signed(track.Bike.Owner.Euler.Z), 2f);
        Assert.Equal(-5 * MathF.Sign(pitch), Yaw(), 0.1f);

        track.Game.Until(() => track.Ride.BothWheelsDown, 5);
        Assert.True(track.Ride is { isFeebling: false, isSmithing: false, hasCrashed: false });
        track.Game.Seconds(0.5f);
        Assert.Equal(0, Yaw(), 0.25f);
    }

    [Theory]
    [InlineData(0.15f, false)]
    [InlineData(0.55f, true)]
    public void Arriving_a_little_low_is_forgiven_but_running_into_the_rails_nose_is_not(float low, bool crashes)
    {
        using var track = new TestTrack("rail length=40").Start();
        // Starts 1.2 before the rail. With low at 0.15 the body's origin is 0.41 above the
        // knuckle, and with 0.55 only 0.01.
        track.Throw(track.Flight.Knuckle + new Vector2(-1.2f, PegDepth - low), new Vector2(22, 0)).Game.Seconds(0.8f);
        // Surviving is not enough for the forgiven case: the bike must be on its pegs and have
        // kept more than 19 of its speed of 22.
        Assert.Equal((crashes, !crashes), (track.Ride.hasCrashed, track.Ride.isPegging && track.Bike.Velocity.X > 19));
    }

    static TestTrack OverRail(Vector2 velocity, float pitch, string? option = null)
    {
        var track = new TestTrack("rail length=40");
        if (option is not null) track.Game.Prefs.SetFlag(option);
        return track.Start().Throw(track.Flight.Knuckle + new Vector2(2, 1.6f), velocity, pitch);
    }
}

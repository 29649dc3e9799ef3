namespace Dirtline.Content.Rig;

/// <summary>Where a pose puts the bike. Each place takes points of the bike at rest.</summary>
readonly struct BikePlaces
{
    // Near the bike's balance point, which it turns about once the rider lets go.
    static readonly Vector3 Middle = new(0, -0.1f, 0);

    public BikePlaces(ReadOnlySpan<float> pose)
    {
        Whole = new Place(pose.Point(Channel.Bike), Quaternion.Identity)
            .TurnedAbout(BikeShape.BarCentre, pose.Rotation(Channel.Tilt))
            .TurnedAbout(Middle, Quaternion.FromEuler(pose[Channel.Flip], pose[Channel.Varial], 0));
        Frame = Steered(pose[Channel.Whip]);
        FrontEnd = Steered(pose[Channel.Steer]);
        Cranks = Quaternion.About(Vector3.Right, pose[Channel.Crank]);
    }

    /// <summary>The bike as it would be with neither frame nor bars swung.</summary>
    public Place Whole { get; }

    public Place Frame { get; }
    public Place FrontEnd { get; }
    public Quaternion Cranks { get; }

    Place Steered(float degrees) => Whole.TurnedAbout(BikeShape.HeadTube, Quaternion.About(BikeShape.SteeringAxis, degrees));
}

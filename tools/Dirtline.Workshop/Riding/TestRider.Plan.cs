using Dirtline.Content.Track;

namespace Dirtline.Workshop.Riding;

// Keeping track of where in its plan the rider is.
public sealed partial class TestRider
{
    // How far before the lip the wheels may leave the ramp, and how long a flight must be to be worth a trick.
    const float LipLength = 2;
    const float ShortestFlight = 0.3f;

    readonly Queue<Stage> stages = [];
    readonly Queue<Step> groundSteps = [];
    readonly List<IEnumerator<bool>> scripts = [];
    int featuresBegun;
    Move? move;
    AirStage? air;
    float pitchSinceTakeOff;
    float secondsInGroundStep;

    /// <summary>The feature that the rider took on last.</summary>
    public Feature? Feature { get; private set; }

    /// <summary>The next feature with a take-off, or with something planned.</summary>
    Feature? Coming
    {
        get
        {
            for (var i = featuresBegun; i < View.Level.Features.Count; i++)
            {
                var feature = View.Level.Features[i];
                if (feature.Flight is not null || plan.At(feature) is not null) return feature;
            }

            return null;
        }
    }

    TrickID? NextGroundTrick => groundSteps.TryPeek(out var step) ? step.Trick : null;

    bool IsCoasting =>
        Feature is { Flight: null } && View.Position.X < Feature.End.X && move?.Approach.HasFlag(Approach.Coast) == true;

    void FollowPlan()
    {
        if (!View.Ride.isActive)
        {
            featuresBegun = 0;
            Begin(null);
        }

        if (Coming is { } coming && HasReached(coming)) Begin(coming);
        else if (air is null && stages.TryPeek(out var next) && next is AirStage && IsOffTheEnd()) TakeStage();

        if (air is not null && !View.Ride.IsAirborne) Land();
        if (air is null) CountGroundTime();
        if (air is null && stages.Count == 0 && Coming is not null)
            trickHand.Prepare(plan.At(Coming)?.Stages.FirstOrDefault() as AirStage);

        pitchSinceTakeOff += Angle.Signed(View.Pitch - pitchSinceTakeOff);
        scripts.RemoveAll(static script => !script.MoveNext());
    }

    bool HasReached(Feature feature) => feature.Flight is { } flight
        ? (View.Ride.IsAirborne && View.Position.X > flight.Lip.X - LipLength) || View.Position.X > flight.Knuckle.X
        : View.Position.X > feature.Start.X;

    bool IsOffTheEnd() =>
        View.Ride.IsAirborne && View.Position.X > (Feature?.Flight?.LandingEnd.X ?? 0)
        && View.PredictTouchdown().Seconds > ShortestFlight;

    void Begin(Feature? feature)
    {
        Land();
        stages.Clear();
        groundSteps.Clear();
        (Feature, move) = (feature, feature is null ? null : plan.At(feature));
        if (feature is null) return;

        while (View.Level.Features[featuresBegun] != feature) featuresBegun++;
        featuresBegun++;
        move?.Stages.ForEach(stages.Enqueue);
        if (stages.TryPeek(out var first) && (first is GroundStage || feature.Flight is not null)) TakeStage();
    }

    // A flight and the ground trick after it are taken together, since the flight must end in that trick's attitude.
    void TakeStage()
    {
        groundSteps.Clear();
        secondsInGroundStep = 0;
        if (stages.Peek() is AirStage stage)
        {
            (air, pitchSinceTakeOff) = ((AirStage)stages.Dequeue(), View.Pitch);
            scripts.AddRange(trickHand.DoTricks(stage.Steps).GetEnumerator(), trickHand.Spin(stage.SpinDegrees).GetEnumerator());
        }
        if (stages.TryPeek(out var next) && next is GroundStage) stages.Dequeue().Steps.ForEach(groundSteps.Enqueue);
    }

    void Land()
    {
        air = null;
        scripts.Clear();
        trickHand.LetGo();
    }

    void CountGroundTime()
    {
        if (!groundSteps.TryPeek(out var step)) return;

        if (!View.Ride.IsAirborne) secondsInGroundStep += Clock.FrameLength;
        var timeIsUp = secondsInGroundStep >= step.Seconds;
        if (!timeIsUp && !HasRunOutOfLedge(step)) return;
        groundSteps.Dequeue();
        secondsInGroundStep = 0;
    }

    // A grind ends with its rail. A manual ends with its pad, unless it was given a time.
    bool HasRunOutOfLedge(Step step) =>
        View.Position.X + View.Velocity.X * reflexes.DelaySeconds > Feature?.Flight?.LandingEnd.X
        && Feature.Kind switch
        {
            FeatureKind.Rail => step.Trick is not (TrickID.manual or TrickID.nosemanual),
            FeatureKind.Pad => step.Seconds is null,
            _ => false,
        };
}

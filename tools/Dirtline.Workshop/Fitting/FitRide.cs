/*
 * Rides a level once with a TestRider at the keys and notes what happens in each feature it
 * enters. The constructor starts the game, attaches the rider and then subscribes TakeNotes, which
 * runs after the frames that RideUntil plays. ToTakeOff stops at a lip and returns the launch that
 * LandingFit works from, while ToFinish rides the level through. Both throw an error on the
 * feature's line if the rider fails, and Report can still be called then, since the notes are
 * kept.
 */
using Dirtline.Content.Track;
using Dirtline.Workshop.Riding;

namespace Dirtline.Workshop.Fitting;

/// <summary>One plain run of the test rider through a level, with notes on each feature.</summary>
sealed class FitRide : IDisposable
{
    /// <summary>
    /// Game seconds allowed for one call of RideUntil, not for the ride as a whole.
    /// </summary>
    const float Patience = 240;

    readonly Level level;
    readonly GameDriver game;
    readonly bikeState ride;
    readonly Body bike;
    /// <summary>
    /// In riding order, with the furthest feature reached so far at the end.
    /// </summary>
    readonly List<Notes> passed = [];
    int frames;

    public FitRide(Level level)
    {
        this.level = level;
        game = GameDriver.On(level);
        (ride, bike) = (game.Ride, game.Bike);
        _ = new TestRider(game, level);
        game.AfterFrame += TakeNotes;
    }

    public Arc ToTakeOff(Feature feature)
    {
        // Both conditions are needed: a hop before the lip is airborne too early, and a bike just
        // past the lip may still have a wheel down.
        RideUntil(() => bike.Position.X > feature.Flight!.Lip.X && ride.IsAirborne, $"{feature}");
        return new Arc(bike.Position.XY, bike.Velocity.XY, bike.Drag);
    }

    public void ToFinish() => RideUntil(() => ride.hasFinishedLevel, "the finish");

    public void Report(Action<string> report)
    {
        foreach (var notes in passed.Where(notes => notes.Feature.Kind != FeatureKind.Flat || notes.AirFrames > 0))
            report(notes.ToString());
        var descent = Level.DeckHeight - level.HeightAt(level.FinishX);
        if (ride.hasFinishedLevel)
            report($"finished in {frames * Clock.FrameLength:0.0} s, {level.FinishX:0} along, {descent:0} down");
    }

    public void Dispose() => game.Dispose();

    void RideUntil(Func<bool> arrived, string goal)
    {
        // Reaches also returns true for a crash, so that a crash ends the wait at once; hence the
        // second test.
        if (game.Reaches(() => arrived() || ride.hasCrashed, Patience) && !ride.hasCrashed) return;
        var last = passed[^1];
        // A crash at speed 3 counts as stalled and one at 12 as crashed. Running out of time
        // counts as stalled at any speed.
        var how = ride.hasCrashed && last.Speed >= Notes.StallSpeed ? "crashed" : "stalled";
        throw last.Feature.Line.Error(
            $"the rider {how} in {last.Feature}, at x = {bike.Position.X:0} and speed {last.Speed:0.0}, short of {goal}");
    }

    void TakeNotes()
    {
        // Leaving here keeps the last speed from before the crash, which RideUntil judges by.
        if (ride.hasCrashed) return;
        if (ride.isActive) frames++;
        var feature = level.FeatureAt(bike.Position.X);
        // Only a feature that starts further on gets new notes, so a bike that rolls back adds to
        // those of the furthest one.
        if (passed.Count == 0 || feature.Start.X > passed[^1].Feature.Start.X)
            passed.Add(new Notes(feature, bike.Velocity.Length()));
        passed[^1].Add(bike, ride);
    }

    sealed class Notes(Feature feature, float entrySpeed)
    {
        public const float StallSpeed = 5;

        float distance;
        float height;
        int framesOnTop;

        public Feature Feature => feature;
        public int AirFrames { get; private set; }
        public float Speed { get; private set; }

        public void Add(Body bike, bikeState ride)
        {
            Speed = bike.Velocity.Length();
            if (!ride.PegsInAir || ride.isOnManualPad) framesOnTop++;
            // Without a flight the comparison with null is false, so all airborne frames count;
            // with one, only those from the lip on.
            if (!ride.IsAirborne || bike.Position.X < feature.Flight?.Lip.X) return;
            AirFrames++;
            distance += bike.Velocity.X * Clock.FrameLength;
            height = MathF.Max(height, bike.Position.Y - (feature.Flight?.Lip.Y ?? feature.Start.Y));
        }

        public override string ToString()
        {
            var text = $"{feature,-10} {feature.Line.Keyword,-9} x {feature.Start.X,4:0}  "
                + $"speed in {entrySpeed,4:0.0} out {Speed,4:0.0}  level {feature.End.Y - feature.Start.Y,5:+0.0;-0.0;0}";
            if (AirFrames > 0)
                text += $"  air {AirFrames * Clock.FrameLength:0.0} s  distance {distance,4:0.0}  height {height,4:0.0}";
            if (feature.Kind is FeatureKind.Rail or FeatureKind.Pad) text += $"  on top {framesOnTop * Clock.FrameLength:0.0} s";
            return text;
        }
    }
}

namespace Dirtline.Content.Track.Layout;

/// <summary>Draws the ground from left to right, keeping its place and its heading.</summary>
sealed class TrackPen
{
    /// <summary>How far the ground runs on behind the start and past the finish, so that no end is ever seen.</summary>
    public const float Overrun = 260;

    // Coarser curves cost the bike speed at every corner.
    const float DegreesPerPoint = 2.5f;

    static readonly Vector2 Beginning = new(-Overrun, Level.DeckHeight);

    public Profile Ground { get; } = new(Beginning);
    public Profile Land { get; } = new(Beginning);
    public Profile Lane { get; } = new(Beginning with { Y = 0 });
    public Profile Widening { get; } = new(Beginning with { Y = 0 });
    public List<Pit> Pits { get; } = [];

    public Vector2 Position => Ground.Points[^1];

    /// <summary>Degrees, positive uphill.</summary>
    public float Heading { get; private set; }

    /// <summary>A straight line to a point, with a corner at each end; the heading is level afterwards.</summary>
    public TrackPen To(float x, float y)
    {
        Ground.Add(new Vector2(x, y));
        Heading = 0;
        return this;
    }

    /// <summary>Makes a corner.</summary>
    public TrackPen Head(float heading)
    {
        Heading = heading;
        return this;
    }

    /// <summary>Straight on, by a distance along x.</summary>
    public TrackPen Run(float distance)
    {
        Ground.Add(Position + new Vector2(1, float.TanPi(Heading / 180)) * distance);
        return this;
    }

    public TrackPen Arc(float heading, float radius)
    {
        var side = heading > Heading ? 90 : -90;
        var center = Position + Vector2.FromHeading(Heading + side) * radius;
        var steps = (int)MathF.Ceiling(MathF.Abs(heading - Heading) / DegreesPerPoint);
        for (var step = 1; step <= steps; step++)
            Ground.Add(center - Vector2.FromHeading(float.Lerp(Heading, heading, (float)step / steps) + side) * radius);
        Heading = heading;
        return this;
    }

    /// <summary>Half a wave, level at both ends.</summary>
    public TrackPen Swell(float length, float rise)
    {
        var from = Position;
        var sharpestTurn = float.RadiansToDegrees(MathF.Abs(rise) * MathF.PI * MathF.PI / (2 * length));
        var steps = Math.Max(rise == 0 ? 1 : 8, (int)MathF.Ceiling(sharpestTurn / DegreesPerPoint));
        for (var step = 1; step <= steps; step++)
        {
            var share = (float)step / steps;
            Ground.Add(from + new Vector2(length * share, rise * (1 - float.CosPi(share)) / 2));
        }
        return this;
    }

    /// <summary>Draws a part that is the land itself, not a mound on it.</summary>
    public TrackPen OnLand(Action<TrackPen> draw)
    {
        var first = Ground.Points.Count - 1;
        draw(this);
        foreach (var point in Ground.Points.Skip(first)) Land.Add(point);
        return this;
    }
}

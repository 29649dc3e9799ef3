namespace Dirtline.Content.Track.Layout;

/// <summary>What lies between a lip and what the rider comes down on.</summary>
enum Middle { Deck, Hollow, Chasm, Water }

/// <summary>The ramp that jumps, rails and pads begin with, and the hollow behind it.</summary>
sealed class TakeOff
{
    // A wheelbase of straight ramp lets the bike leave without a spin.
    const float StraightLength = 1.7f;
    const float TopLength = 0.6f;
    const float WallRunPerHeight = 0.45f;
    const float ChasmDepth = 7;
    const float PondDepth = 3;
    const float CrashDepth = 1.2f;

    readonly TrackPen pen;
    readonly float groundLevel;

    /// <summary>Draws the ramp.</summary>
    public TakeOff(DataLine line, TrackPen pen, float defaultLip, float defaultRadius)
    {
        (this.pen, groundLevel) = (pen, pen.Position.Y);
        Angle = line.Number("lip", defaultLip, 0, 70);
        pen.Arc(Angle, line.Number("radius", defaultRadius, 5, 60)).Run(StraightLength * float.CosPi(Angle / 180));
        Lip = pen.Position;
        Gap = line.Number(FitFields.Gap, 14, FitFields.ShortestGap, 300);
        Apex = Lip + new Vector2(line.Number(FitFields.ApexDistance, Gap / 2), line.Number(FitFields.ApexHeight, 4));
        Margin = line.Number("margin", 15, 0, 40) / 100;
    }

    public float Angle { get; }
    public Vector2 Lip { get; }
    public (float From, float To) Hollow { get; private set; }
    public float Gap { get; }
    public Vector2 Apex { get; }
    public float Margin { get; }

    /// <summary>Draws the ground from the lip to a point.</summary>
    /// <param name="floor">How high the floor of a hollow may be at most.</param>
    public void Cross(Middle middle, Vector2 to, float floor)
    {
        pen.To(Lip.X + TopLength, Lip.Y);
        if (middle == Middle.Deck)
        {
            Hollow = (pen.Position.X, pen.Position.X);
            pen.Swell(to.X - pen.Position.X, to.Y - Lip.Y);
            return;
        }

        var rim = MathF.Min(groundLevel, floor);
        var bottom = rim - middle switch { Middle.Chasm => ChasmDepth, Middle.Water => PondDepth, _ => 0 };
        var widestWall = (to.X - pen.Position.X) * 0.4f;
        float WallRun(float top) => Math.Clamp((top - bottom) * WallRunPerHeight, 0.05f, widestWall);

        Hollow = (pen.Position.X + WallRun(Lip.Y), to.X - WallRun(to.Y));
        pen.To(Hollow.From, bottom).To(Hollow.To, bottom).To(to.X, to.Y);
        pen.Land.Add(new Vector2(Lip.X, groundLevel));
        pen.Land.Add(new Vector2(Hollow.From, rim));
        pen.Land.Add(new Vector2(Hollow.To, rim));
        if (middle != Middle.Hollow) pen.Pits.Add(new Pit(Lip.X + TopLength, to.X, rim - CrashDepth, middle == Middle.Water));
    }
}

namespace Dirtline.Content.Track.Layout;

/// <summary>A take-off and a landing. The arguments are what a kind of jump has unless its line says otherwise.</summary>
sealed record JumpShape(float Lip, float Rise, Middle Middle)
{
    const float KnuckleRadius = 9;
    const float FootRadius = 26;
    const float ShallowestHollow = 2;
    const float LongestHipBend = 24;

    // Any sharper and a transfer looks like a jerk sideways.
    const float RunPerShift = 2.5f;

    public float Shift { get; init; }
    public bool IsHip { get; init; }

    public Drawn Draw(DataLine line, TrackPen pen)
    {
        var takeOff = new TakeOff(line, pen, Lip, defaultRadius: 11);
        var knuckle = takeOff.Lip + new Vector2(takeOff.Gap, line.Number("rise", Rise, -60, 20));
        takeOff.Cross(line.Choice<Middle>("middle", Middle), knuckle, knuckle.Y - ShallowestHollow);

        var angle = line.Number("landing", MathF.Round(Math.Clamp(takeOff.Angle / 2, 18, 30)), 5, 50);
        var endX = knuckle.X + line.Number(FitFields.Landing, 18, 0, 300);
        pen.Arc(-angle, KnuckleRadius).Run(MathF.Max(0, endX - pen.Position.X));
        var landingEnd = pen.Position;
        pen.Arc(0, FootRadius);

        var flight = new Flight
        {
            Lip = takeOff.Lip,
            Hollow = takeOff.Hollow,
            Knuckle = knuckle,
            LandingEnd = landingEnd,
            LandingAngle = angle,
            KnuckleRadius = KnuckleRadius,
            Apex = takeOff.Apex,
            Margin = takeOff.Margin,
        };
        return new Drawn(flight, Bend: ChangeLane(line.Number("shift", Shift, -12, 12), flight, pen));
    }

    // A transfer crosses to its new lane in the air. A hip flies straight, and its landing leads there.
    Bend? ChangeLane(float shift, Flight flight, TrackPen pen)
    {
        if (shift == 0) return null;
        var (from, to) = IsHip
            ? (flight.Knuckle.X, MathF.Min(flight.Knuckle.X + LongestHipBend, pen.Position.X))
            : (flight.Lip.X, Math.Clamp(flight.Lip.X + MathF.Abs(shift) * RunPerShift, flight.Knuckle.X, pen.Position.X));
        pen.Lane.Change(from, to, shift);
        return IsHip ? new Bend(from, to, -new Vector2(to - from, shift).Heading) : null;
    }
}

namespace Dirtline.Content.Track.Layout;

/// <summary>A kicker and the ground under a rail or a pad, which stands <paramref name="Height"/> above it.</summary>
sealed record LedgeShape(float Height, float Length)
{
    // Ground lies under the last stretch even of a rail over a pit, and goes on for long enough to come down on.
    const float FarBank = 4;
    const float RunOff = 10;
    const float FootRadius = 30;

    public Drawn Draw(DataLine line, TrackPen pen)
    {
        var takeOff = new TakeOff(line, pen, defaultLip: 20, defaultRadius: 14);
        var angle = line.Number("slope", 0, -8, 25);
        var along = new Vector2(1, -float.TanPi(angle / 180));
        var start = takeOff.Lip + new Vector2(takeOff.Gap, line.Number("rise", 0, -30, 10));
        var end = start + along * (line.Number(FitFields.Landing, 5, 0, 300) + line.Number("length", Length, FarBank + 1, 200));

        var middle = line.Choice<Middle>("middle", Middle.Hollow);
        if (middle == Middle.Deck) throw line.Error($"the field \"middle\" of a {line.Keyword} cannot be \"deck\"");
        var groundStart = (middle == Middle.Hollow ? start - along : end - along * FarBank) - new Vector2(0, Height);
        takeOff.Cross(middle, groundStart, groundStart.Y);
        pen.Head(-angle).Run(end.X + RunOff - pen.Position.X).Arc(0, FootRadius);

        return new Drawn(new Flight
        {
            Lip = takeOff.Lip,
            Hollow = takeOff.Hollow,
            Knuckle = start,
            LandingEnd = end,
            LandingAngle = angle,
            Apex = takeOff.Apex,
            Margin = takeOff.Margin,
        });
    }
}

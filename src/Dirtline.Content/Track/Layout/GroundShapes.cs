/*
 * Draws the parts of a track that keep the wheels on the ground. TrackLayout picks one of these
 * methods by keyword; it reads sizes from the line and moves the pen from the level end of the
 * previous feature to a new level end. Ground that is the land itself goes through OnLand, while
 * humps and rollers leave the land to run straight beneath them. Turns and pipes also return a
 * bend or a loop for the scene; the others return an empty Drawn.
 */
namespace Dirtline.Content.Track.Layout;

/// <summary>The features that are ridden with the wheels down, and so need no fitting.</summary>
static class GroundShapes
{
    const float RollInCrestRadius = 9;
    const float RollInFootRadius = 18;

    // A full pipe's two lanes lie this far apart, on ground that widens over this distance before and after it.
    const float PipeShift = 3.6f;
    const float PipeApron = 8;

    public static Drawn RollIn(DataLine line, TrackPen pen)
    {
        var (drop, angle) = (line.Number("drop", 8, 1, 60), line.Number("angle", 30, 5, 60));
        var dropPerRadius = 1 - float.CosPi(angle / 180);
        // Each arc between level and the angle drops its radius times (1 - cos). At 30 degrees
        // that is 3.6 in all, so a drop of 8 leaves 4.4 for the straight, while a drop of 1
        // shrinks both radii to 28 percent and the straight to nothing.
        var curvesDrop = (RollInCrestRadius + RollInFootRadius) * dropPerRadius;
        var tightening = MathF.Min(1, drop / curvesDrop);
        pen.OnLand(land => land
            .Run(line.Number("deck", 2.5f, 1.5f, 100))
            .Arc(-angle, RollInCrestRadius * tightening)
            .Run((drop - curvesDrop * tightening) / float.TanPi(angle / 180))
            .Arc(0, RollInFootRadius * tightening));
        return default;
    }

    public static Drawn Flat(DataLine line, TrackPen pen)
    {
        var (from, length) = (pen.Position.X, line.Number("length", 20, 1, 1000));
        pen.OnLand(land => land.Swell(length, line.Number("rise", 0, -length / 2, length / 2)));
        if (line.Has("shift")) pen.Lane.Change(from, pen.Position.X, line.Number("shift", min: -length / 3, max: length / 3));
        return default;
    }

    public static Drawn Slope(DataLine line, TrackPen pen) =>
        line.Has("rise") ? Flat(line, pen) : throw line.Error("\"slope\" needs the field \"rise\"");

    public static Drawn Hump(DataLine line, TrackPen pen)
    {
        var length = line.Number("length", 30, 4, 300);
        var height = line.Number("height", 1.2f, -length / 4, length / 4);
        pen.Swell(length / 2, height).Swell(length / 2, -height);
        return default;
    }

    public static Drawn Rollers(DataLine line, TrackPen pen)
    {
        var (count, spacing) = ((int)line.Number("count", 4, 1, 30), line.Number("spacing", 14, 5, 40));
        var height = line.Number("height", 0.9f, 0.1f, spacing / 4);
        // Each roller ends lower by this much, split evenly between its way up and its way down.
        // With 4 rollers, height 0.9 and rise -2 it is 0.5: up 0.65, then down 1.15.
        var stepDown = -line.Number("rise", 0, -count * height, count * height) / count;
        for (var i = 0; i < count; i++) pen.Swell(spacing / 2, height - stepDown / 2).Swell(spacing / 2, -height - stepDown / 2);
        return default;
    }

    public static Drawn Turn(DataLine line, TrackPen pen)
    {
        const float Straight = 4;
        var length = line.Number("length", 20, 8, 100);
        var shift = line.Number("shift", 5, -length / 2, length / 2);
        var from = pen.Position.X + Straight;
        pen.OnLand(land => land.Run(length + 2 * Straight)).Lane.Change(from, from + length, shift);
        return new Drawn(Bend: new Bend(from, from + length, -new Vector2(length, shift).Heading));
    }

    public static Drawn Pipe(DataLine line, TrackPen pen)
    {
        var radius = line.Number("radius", 6.5f, 5, 12);
        var shift = line.Choice<PipeExit>("exit", PipeExit.Near) == PipeExit.Near ? -PipeShift : PipeShift;
        // The lane is read before it changes below, since the loop needs its depth on the way in
        // as well as on the way out.
        var (from, lane) = (pen.Position.X, pen.Lane.Points[^1].Y);
        var center = pen.Position + new Vector2(PipeApron + radius, radius);
        pen.OnLand(land => land.Run(2 * (PipeApron + radius)));
        pen.Lane.Change(center.X - radius, center.X + radius, shift);
        pen.Widening.Change(from, from + PipeApron, PipeShift);
        pen.Widening.Change(center.X + radius, pen.Position.X, -PipeShift);
        return new Drawn(Loop: new Loop(center, radius, lane, lane + shift));
    }

    enum PipeExit { Near, Far }
}

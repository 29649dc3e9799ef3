using Dirtline.Content.Modelling;

namespace Dirtline.Content.Track.Building;

/// <summary>A loop: a strip from the outline tool, rolled up and led across to the next lane over its top.</summary>
static class FullPipe
{
    const float HalfWidth = 1.5f;
    const float Thickness = 1.1f;
    const float RiddenDegrees = 2.5f;
    const int SeenDegrees = 6;
    const int DegreesPerRib = 30;

    // The strip's ends lie just under the ground, where no wheel can catch on them.
    const float Sunk = 0.02f;

    // The bike's origin runs this far inside the wall.
    const float BikeHeight = 1.2f;

    static readonly Color Wall = Color.Hex(0x3FB4E8);
    static readonly Color Rib = Color.Hex(0xF3CE4E);
    static readonly Outline Ink = new(Color.Hex(0x1C2238), Width: 0.0024f, Setback: 1.5f);

    public static void Add(SceneObject holder, Loop loop)
    {
        // Along the strip, x counts degrees from the bottom of the loop and y the distance inwards from its wall.
        Vector3 Roll(Vector3 point)
        {
            var crossed = Math.Clamp(point.X, 90, 270);
            var lane = float.Lerp(loop.EntryLane, loop.ExitLane, (1 - float.SinPi(crossed / 180)) / 2);
            return new Vector3(loop.Center + Vector2.FromHeading(point.X - 90) * (loop.Radius + Sunk - point.Y), lane + point.Z);
        }

        var inner = new Vector2[] { new(0, 0), new(360, 0) }.Divided(_ => RiddenDegrees).ToList();
        var outer = inner.Select(point => point with { Y = -Thickness }).Reverse();
        holder.AddSolid("Full pipe", TrackParts.Slab(inner.Concat(outer), HalfWidth).Bent(Roll));
        holder.AddRiddenModel("Full pipe model", Model(Roll), new Material(), Ink);
        AddTriggers(holder, loop);
    }

    static MeshBuilder Model(Func<Vector3, Vector3> roll)
    {
        Vector3[] Rim(float degrees, float proud) =>
        [
            roll(new(degrees, 0, HalfWidth + proud)), roll(new(degrees, -Thickness - proud, HalfWidth + proud)),
            roll(new(degrees, -Thickness - proud, -HalfWidth - proud)), roll(new(degrees, 0, -HalfWidth - proud)),
        ];

        var model = new MeshBuilder();
        for (var degrees = 0; degrees < 360; degrees += SeenDegrees)
        {
            var isRib = degrees % DegreesPerRib == DegreesPerRib - 3 * SeenDegrees;
            var proud = isRib ? 0.12f : 0;
            model.Paint(isRib ? Rib : Wall).Loft([Rim(degrees, proud), Rim(degrees + SeenDegrees, proud)], capped: isRib);
        }
        return model;
    }

    static void AddTriggers(SceneObject holder, Loop loop)
    {
        var (center, radius) = (loop.Center, loop.Radius);
        var mouth = new Vector3(center.X, center.Y - radius + 1.5f, loop.EntryLane);
        var pipe = holder.AddZone(fullPipeTrigger.ObjectName, mouth, new Vector3(1, 3, 2)).Add(new fullPipeTrigger
        {
            startOfTransition = holder.AddChild("fPipe Rise", new Vector3(center.X + radius, center.Y, loop.EntryLane)),
            endOfTransition = holder.AddChild("fPipe Lane", new Vector3(center.X - radius + BikeHeight, center.Y, loop.ExitLane)),
        });

        holder.AddZone("fPipe End", new Vector3(center.X - radius + 2, center.Y - 1, loop.ExitLane), new Vector3(4, 1, 2))
            .Add(new fullPipeEndTrigger { pipeTrigger = pipe });
    }
}

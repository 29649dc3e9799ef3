/*
 * Places a theme's plantings, then the ripples, along the stretch of the course that can come into
 * view. Plant divides that stretch into steps, PlantClump tries a few spots in each, and TryClump
 * or TryRow passes single props to TryPlace, which checks the ground and adds them to a group.
 * Claims last across plantings, so earlier ones get the first choice of room. All choices draw on
 * one seeded source, so an extra draw changes everything placed after it.
 */
namespace Dirtline.Content.Scenery;

/// <summary>Scatters a world's props over its terrain, in groups that are dropped onto the ground and batched as one.</summary>
sealed class Planter(SceneObject root, Course course, Terrain terrain, Theme theme)
{
    const int Attempts = 5;
    const float ShoreWidth = 2.5f;
    /// <summary>
    /// The width in x of a bucket of claims. Only neighbouring buckets are searched, so the rooms
    /// of two props must not add up to more than this, or an overlap could be missed.
    /// </summary>
    const float LargestRoom = 40;
    const float LevelWater = 0.04f;

    readonly RandomSource dice = new(course.Seed);
    readonly Dictionary<(string Band, int Index), PropGroup> groups = [];
    readonly Dictionary<int, List<(Vector2 Place, float Room)>> claims = [];

    public void Plant()
    {
        foreach (var planting in theme.Plantings.Concat(Ripples.Plantings))
        {
            // Each level has more of some things and less of others.
            var every = planting.Every * dice.Range(0.8f, 1.25f);
            var (from, to) = course.InViewAt(planting.Band.To);
            // The step must be above 0, or this would not end.
            for (var x = from; x < to; x += every) PlantClump(planting, x, every);
        }
        // Waits until the end, because several plantings can add to the same group.
        foreach (var group in groups.Values) group.Finish();
    }

    void PlantClump(Planting planting, float x, float stretch)
    {
        for (var attempt = 0; attempt < Attempts; attempt++)
            if (TryClump(planting, x + stretch * dice.Range(0, 0.8f))) return;
    }

    bool TryClump(Planting planting, float x)
    {
        var band = planting.Band;
        var depth = dice.Range(band.From, band.To);
        // At least half the clump, rounded up: 3 of 5.
        var count = dice.Range((planting.Clump + 1) / 2, planting.Clump + 1);
        if (planting.Pitch > 0) return TryRow(planting, x, terrain.ZAt(x, depth), count);

        for (var i = 0; i < count; i++)
        {
            var spread = i == 0 ? 0 : planting.Spread;
            var along = x + dice.Range(-spread, spread);
            var z = terrain.ZAt(along, Math.Clamp(depth + dice.Range(-spread, spread), band.From, band.To));
            var isPlaced = TryPlace(planting, new Vector2(along, z), planting.Scale * dice.Range(0.82f, 1.15f));
            // The first prop stands at the clump's centre and decides whether the spot will do;
            // later ones that do not fit are left out.
            if (i == 0 && !isPlaced) return false;
        }
        return true;
    }

    // A row ends where it meets the course or anything else in its way.
    bool TryRow(Planting planting, float x, float z, int count)
    {
        for (var i = 0; i < count; i++)
        {
            var along = x + i * planting.Pitch;
            // The row keeps its z while the course may bend towards it. A row cut short still
            // counts as planted, but one without a first prop is tried elsewhere.
            if (z < terrain.ZAt(along, 1) || !TryPlace(planting, new Vector2(along, z), planting.Scale)) return i > 0;
        }
        return true;
    }

    bool TryPlace(Planting planting, Vector2 place, float scale)
    {
        var (prop, band) = (planting.Prop, planting.Band);
        var room = prop.Room * scale;
        // Spans comes first, as beyond the last column At would only extend the slope of the end
        // cells.
        if (!terrain.Spans(place.X) || !Suits(prop.Footing, terrain.At(place.X, place.Y).Shore, room)) return false;

        var steepest = prop.Footing == Footing.Water ? LevelWater : prop.Steepest;
        // The added 1 keeps the reach, which is divided by, above 0 for props without room.
        if (SteepnessAt(place, MathF.Max(room, planting.Pitch) / 2 + 1) > steepest || IsClaimed(place, room)) return false;
        // Props without room claim nothing, but still keep out of the room of others.
        if (room > 0) ClaimsAround(place.X, 0).Add((place, room));

        // Floor keeps x just below 0 in chunk −1, where a plain cast would put it in chunk 0.
        var key = (band.Name, (int)MathF.Floor(place.X / band.ChunkLength));
        var group = groups.GetOrMake(key, _ => new PropGroup(root.AddChild(band.Name + " props"), terrain, theme));
        group.Add(prop, dice.Pick(prop.Models), place, dice.Range(-prop.Turn, prop.Turn),
            scale, castsShade: band.To < Band.Far.From);
        return true;
    }

    static bool Suits(Footing footing, float shore, float room) => footing switch
    {
        Footing.Land => shore > 1 + room / 2,
        Footing.Water => shore < -ShoreWidth,
        Footing.Shore => MathF.Abs(shore) < ShoreWidth,
        _ => true,
    };

    // Each side by itself: the two banks of a gully are as high as each other.
    float SteepnessAt(Vector2 place, float reach)
    {
        float Height(float along) => terrain.At(place.X + along, place.Y).Position.Y;
        var middle = Height(0);
        // Measures the rise per unit along x only. With banks 2 higher at a reach of 2 this gives
        // 1, where comparing the two ends would give 0.
        return MathF.Max(MathF.Abs(Height(reach) - middle), MathF.Abs(Height(-reach) - middle)) / reach;
    }

    bool IsClaimed(Vector2 place, float room)
    {
        for (var step = -1; step <= 1; step++)
            foreach (var claim in ClaimsAround(place.X, step))
                if (Vector2.Distance(claim.Place, place) < claim.Room + room) return true;
        return false;
    }

    List<(Vector2 Place, float Room)> ClaimsAround(float x, int step)
    {
        var index = (int)MathF.Floor(x / LargestRoom) + step;
        // Makes a missing bucket, so that a new claim can be added straight to the result.
        return claims.GetOrMake(index, _ => []);
    }
}

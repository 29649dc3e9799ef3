/*
 * Closes the level in with zones and a floor box on the crash layer, and draws the water of
 * flooded pits. Add puts one wall 25 to 35 before x = 0 and another where the finish gate's zone
 * ends, so a change to FinishGate.ZoneLength moves that wall too. It then lays the floor and hands
 * each pit to AddPit.
 */
using Dirtline.Content.Modelling;

namespace Dirtline.Content.Track.Building;

/// <summary>The places that end a run: pits, water, and the world behind, beyond and below the track.</summary>
static class Boundaries
{
    const float BehindStart = 25;
    const float WallThickness = 10;
    const float FloorDepth = 25;
    const float FloorWidth = 200;
    const float PitDepth = 10;

    public static void Add(SceneObject track, Level level, TrackLook look)
    {
        var beyond = level.FinishX + FinishGate.ZoneLength;
        track.AddZone("Behind the start", level, -BehindStart - WallThickness, -BehindStart).Layer = Layers.CrashGeometry;
        track.AddZone("Beyond the finish", level, beyond, beyond + WallThickness).Layer = Layers.CrashGeometry;

        // The box is centred here, so its top lies 25 - 5 = 20 below the lowest ground, level with
        // the underside of GroundCollider's slabs.
        var floor = track.AddChild(
            "Below the track", new Vector3((level.MinX + level.MaxX) / 2, level.LowestGround - FloorDepth, 0));
        floor.Layer = Layers.CrashGeometry;
        floor.Add(new BoxCollider { Size = new Vector3(level.MaxX - level.MinX, WallThickness, FloorWidth) });

        foreach (var pit in level.Pits) AddPit(track, level, pit, look);
    }

    static void AddPit(SceneObject track, Level level, Pit pit, TrackLook look)
    {
        // Stops 0.3 short of the verge's edge, so the water's front stands just inside it.
        const float Reach = Level.HalfWidth + GroundModel.VergeWidth - 0.3f;
        // Half the depth below the pit's level, which puts the zone's top exactly at that level.
        var center = level.InLane(new Vector2((pit.FromX + pit.ToX) / 2, pit.Level - PitDepth / 2));
        track.AddZone("Pit", center, new Vector3(pit.ToX - pit.FromX, PitDepth, FloorWidth)).Layer = Layers.CrashGeometry;
        if (!pit.IsFlooded) return;

        Vector3 Corner(float x, float down, float z) => level.Across(new Vector3(x, pit.Level - down, z));
        var (nearLeft, nearRight) = (Corner(pit.FromX, 0, -Reach), Corner(pit.ToX, 0, -Reach));
        track.AddModel("Water", new MeshBuilder()
            .Paint(look.Water).Face(Corner(pit.FromX, 0, Reach), Corner(pit.ToX, 0, Reach), nearRight, nearLeft)
            .Paint(look.Water.Shaded(0.8f))
            .Face(nearLeft, nearRight, Corner(pit.ToX, PitDepth, -Reach), Corner(pit.FromX, PitDepth, -Reach)));
    }
}

/*
 * Gathers a level's track under one scene object: first the parts that span the whole level, then
 * a child for each feature. A child gets a rail, pad or full pipe only if its feature calls for
 * one, but its zones in every case.
 */
using Dirtline.Content.Track.Building;

namespace Dirtline.Content.Track;

/// <summary>Builds everything of a level that is ridden on or ridden through.</summary>
public static class TrackBuilder
{
    public static SceneObject Add(Scene scene, Level level, TrackLook look)
    {
        var track = scene.Create("1. Track");
        track.Add<AutoAlignControl>();
        GroundCollider.Add(track, level);
        new GroundModel(level, look).AddTo(track);
        LaneChanges.Add(track, level);
        Boundaries.Add(track, level, look);
        FinishGate.Add(track, level, look);

        foreach (var feature in level.Features)
        {
            var holder = track.AddChild(feature.ToString());
            if (feature is { Kind: FeatureKind.Rail, Flight: { } rail }) Ledges.AddRail(holder, level, rail);
            if (feature is { Kind: FeatureKind.Pad, Flight: { } pad }) Ledges.AddPad(holder, level, pad, look);
            if (feature.Loop is { } loop) FullPipe.Add(holder, loop);
            FeatureZones.Add(holder, level, feature);
        }

        // Comes last, so that the components and children added above are in place when the track
        // wakes.
        scene.Wake(track);
        return track;
    }
}

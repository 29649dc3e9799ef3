namespace Dirtline.Content.Track.Building;

/// <summary>The zones and props that a feature's kind or its line asks for.</summary>
static class FeatureZones
{
    // The gap's volume stays clear of the bike while it is still on the ramp, or already on the knuckle.
    const float GapInset = 2.5f;

    // From the bike's origin up to the rider's chest.
    const float BellReach = 1.4f;

    // The camera answers slowly, so it starts to pull back before the feature.
    const float ZoomLead = 25;

    // Leaving any zoom zone ends the zoom, so the rider must be out of one before entering the next.
    const float ZoomClearance = 4;

    public static void Add(SceneObject holder, Level level, Feature feature)
    {
        var (from, to, extras) = (feature.Start.X, feature.End.X, feature.Extras);
        if (feature.Kind == FeatureKind.Rollers) holder.AddZone("Roller area", level, from, to).Add<rollerTriggerScript>();
        if (feature.Kind == FeatureKind.Manual) holder.AddZone("Manual area", level, from, to).Add<ManualAreaTriggerController>();
        if (extras.HasPhotographer) Photographer.Add(holder, level, feature);

        if (extras.Zoom is { } zoom && ZoomStart(level, feature) is var start && start < ZoomEnd(feature))
            holder.AddZone("Zoom zone", level, start, ZoomEnd(feature)).Add(new ZoomBoostController { zoomBoostAmount = zoom });

        if (extras.SlowMotion is { } speed)
        {
            var at = feature.Flight is { } high ? (high.Lip.X + high.Apex.X) / 2 : from;
            holder.AddZone("Slow motion", level, at, at + 1).Add(new slowMoTrigger { slowmoSpeed = speed });
        }

        if (feature.Flight is not { } flight) return;
        if (extras.GapSlot is { } slot)
        {
            var inset = MathF.Min(GapInset, (flight.Knuckle.X - flight.Lip.X) * 0.4f);
            holder.AddZone("Gap", level, flight.Lip.X + inset, flight.Knuckle.X - inset)
                .Add(new ClearTheGapController { gapID = slot });
            GapFlags.Add(holder, level, flight);
        }
        if (extras.BellHeight is { } height)
            Scenery.Cowbell.Add(holder, level.InLane(flight.Apex) + Vector3.Up * (BellReach + height));
    }

    // It is as slow to come back, and the speed of a big landing pulls it back as well.
    static float ZoomEnd(Feature feature) =>
        feature is { Kind: FeatureKind.Jump, Flight: { } flight } ? flight.Knuckle.X : feature.End.X;

    static float ZoomStart(Level level, Feature feature) => level.Features
        .Where(earlier => earlier.Extras.Zoom is not null && earlier.Start.X < feature.Start.X)
        .Select(earlier => ZoomEnd(earlier) + ZoomClearance).Append(feature.Start.X - ZoomLead).Max();
}

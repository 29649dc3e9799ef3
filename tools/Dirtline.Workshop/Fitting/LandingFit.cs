using Dirtline.Content.Player;
using Dirtline.Content.Track;

namespace Dirtline.Workshop.Fitting;

/// <summary>Places a landing, a rail or a pad so that it catches a flight, and slower and faster ones too.</summary>
static class LandingFit
{
    // How far the bike's origin is above what its wheels, or its pegs, rest on.
    const float AboveWheels = PlayerBuilder.RideHeight;
    const float AbovePegs = 0.55f;

    // Even the slowest rider passes over the knuckle by this much, and comes down this far beyond it.
    const float Clearance = 0.3f;
    const float Overshoot = 2.5f;

    // The fitted rider pumps perfectly, so few are faster; those come down where the landing has begun to level out.
    const float FasterShareOfMargin = 0.6f;

    public static IEnumerable<(string Name, float Value)> Fields(Feature feature, Arc flown)
    {
        var flight = feature.Flight!;
        var (lip, slow) = (flight.Lip, flown.Faster(-flight.Margin));
        var above = feature.Kind == FeatureKind.Rail ? AbovePegs : AboveWheels;

        var highestRise = slow.Top.Y - above - Clearance - lip.Y;
        if (flight.Knuckle.Y - lip.Y > highestRise)
        {
            throw feature.Line.Error(
                $"{feature} cannot be reached: leaving the lip at {flown.Velocity.Length():0.0}, less {flight.Margin:P0}, " +
                $"a rider clears a rise of {highestRise:0.0} at most. Lower \"rise\", steepen \"lip\" or bring more speed");
        }

        var nearest = MathF.Max(slow.Top.X, lip.X + FitFields.ShortestGap);
        var knuckle = MathF.Max(nearest, slow.ComesDownTo(_ => flight.Knuckle.Y + above) - Overshoot);
        var longest = feature.Kind == FeatureKind.Jump ? flown.Faster(flight.Margin * FasterShareOfMargin) : flown;
        var touchdown = longest.ComesDownTo(x => flight.LandingHeight(x - knuckle) + above);
        return
        [
            (FitFields.Gap, knuckle - lip.X),
            (FitFields.Landing, MathF.Max(0, touchdown - knuckle)),
            (FitFields.ApexDistance, flown.Top.X - lip.X),
            (FitFields.ApexHeight, flown.Top.Y - lip.Y),
        ];
    }
}

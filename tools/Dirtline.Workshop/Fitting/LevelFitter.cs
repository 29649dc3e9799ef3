namespace Dirtline.Workshop.Fitting;

/// <summary>Fits a level in riding order, since each take-off's speed comes from the landing before it.</summary>
public static class LevelFitter
{
    /// <summary>Rewrites the fitted fields, then rides the whole level and reports on it line by line.</summary>
    public static void Fit(LevelText text, Action<string> report)
    {
        var takeOffs = text.Parse().Features.Index().Where(entry => entry.Item.Flight is not null).ToList();
        foreach (var (_, takeOff) in takeOffs) text.SetFit(takeOff.Line, []);

        foreach (var (index, _) in takeOffs)
        {
            var level = text.Parse();
            var feature = level.Features[index];
            using var ride = new FitRide(level);
            try
            {
                text.SetFit(feature.Line, LandingFit.Fields(feature, ride.ToTakeOff(feature)));
            }
            catch (ContentException)
            {
                ride.Report(report);
                throw;
            }
        }

        using var whole = new FitRide(text.Parse());
        try
        {
            whole.ToFinish();
        }
        finally
        {
            whole.Report(report);
        }
    }
}

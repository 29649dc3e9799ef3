/*
 * Rides the "best" plan of every level at two screen sizes and checks after each frame how the
 * camera frames the rider. FaultsOfBestRun plays one level in its own Visit and gathers faults,
 * and the test joins the faults of all levels into one message. The landing check looks back
 * through stored camera matrices, so it judges what earlier frames showed.
 */
using Dirtline.Content.Challenges;
using Dirtline.Workshop.Proving;
using Dirtline.Workshop.Riding;

namespace Dirtline.Tests.Content.Player;

public class FramingTests
{
    const float RiderHeight = 3;
    const float WheelDrop = 0.95f;

    /// <summary>How far from the bike's origin a head or a limb may be in a flip.</summary>
    const float Reach = 2;

    /// <summary>
    /// A share of the picture's height: on a screen 720 high, the rider must span at least 72
    /// pixels.
    /// </summary>
    const float LeastSize = 0.1f;
    /// <summary>
    /// Shorter flights are not checked for a late view of the landing.
    /// </summary>
    const int ShortestFlight = Clock.FramesPerSecond / 2;
    const int FramesOfWarning = (int)(0.8f * Clock.FramesPerSecond);

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    public void In_every_level_the_rider_is_big_enough_and_in_the_clear_and_sees_each_landing_in_time(int width, int height)
    {
        var faults = LevelCatalogue.All.OnAllCores(entry => FaultsOfBestRun(entry, new(width, height)))
            .SelectMany(found => found).ToList();
        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    static IEnumerable<string> FaultsOfBestRun(LevelChallenge entry, ScreenSize size)
    {
        using var visit = new Visit(entry);
        visit.SkipLessons();
        var game = visit.Game.Resize(size).Open(entry.levelFileName);
        using var rider = new TestRider(game, PlanFiles.For(entry.levelFileName).Single(plan => plan.Name == "best"));
        var (camera, lastButton) = (Camera.Main(game.Scene)!, game.Find<HitArea>("HelpButton"));

        Dictionary<string, float> faults = [];
        List<Matrix4x4> shots = [];
        var framesInAir = 0;
        void Check(bool holds, string fault)
        {
            // TryAdd keeps the first place, so a fault that lasts for many frames is reported once
            // per level.
            if (!holds) faults.TryAdd(fault, rider.View.Position.X);
        }

        game.AfterFrame += () =>
        {
            var bike = rider.View.Position;
            var feet = bike + Vector3.Down * WheelDrop;
            shots.Add(camera.Owner.WorldMatrix);
            Check(camera.ToViewport(feet + Vector3.Up * RiderHeight).Y - camera.ToViewport(feet).Y >= LeastSize,
                "the rider is tiny");

            var topLeft = camera.ToViewport(bike + new Vector3(-Reach, Reach, 0));
            Check(IsInView(topLeft) && IsInView(camera.ToViewport(feet)), "the rider leaves the picture");
            // Viewport Y grows upwards, so the rider is under the buttons when this corner is left
            // of the last button's right edge and above its lower edge. A button without a
            // rectangle counts as clear.
            var underButtons = lastButton.ScreenRect is { } button && topLeft.X * size.Width < button.Max.X
                && topLeft.Y * size.Height > button.Min.Y;
            Check(!underButtons, "the rider is under the buttons");

            // framesInAir still holds the count up to the previous frame here, so it must be
            // updated only after this check.
            if (framesInAir >= ShortestFlight && !rider.View.Ride.IsAirborne)
                Check(shots.TakeLast(FramesOfWarning).All(shot => WasInView(feet, shot, camera)), "the landing shows too late");
            framesInAir = rider.View.Ride.IsAirborne ? framesInAir + 1 : 0;
        };
        Check(rider.RideToEnd(), "the run ends early");
        // Select runs after the visit has been disposed, which works because it reads only the
        // dictionary and the entry.
        return faults.Select(fault => $"{entry.levelFileName} at x = {fault.Value:0}: {fault.Key}.");
    }

    static bool IsInView(Vector3 viewport) => viewport is { X: > 0 and < 1, Y: > 0 and < 1 };

    /// <summary>
    /// Takes the point into the old camera's space and out again through the present camera's
    /// matrix. Projecting the result with the present camera then gives the place that the point
    /// had in the old picture. A matrix without an inverse counts as not in view.
    /// </summary>
    static bool WasInView(Vector3 point, Matrix4x4 cameraThen, Camera camera) => Matrix4x4.Invert(cameraThen, out var toCamera)
        && IsInView(camera.ToViewport(Vector3.Transform(point, toCamera * camera.Owner.WorldMatrix)));
}

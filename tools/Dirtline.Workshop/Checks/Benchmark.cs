using System.Text.Json.Nodes;
using Dirtline.Desktop.Drawing;
using Dirtline.Workshop.Pictures;

namespace Dirtline.Workshop.Checks;

/// <summary>Measures how fast a level loads, plays and draws.</summary>
sealed class Benchmark(string level) : IDisposable
{
    const int Loads = 5;
    const int WarmUpFrames = 300 * Clock.FramesPerSecond;
    const int TimedFrames = 120 * Clock.FramesPerSecond;
    const int WarmUpPictures = 30;
    const int TimedPictures = 900;
    const int FramesPerPicture = 2;

    readonly GameDriver game = new GameDriver().UnlockEverything().Open(level);

    bikeState Ride => game.Find<bikeState>(ObjectNames.Player);

    /// <summary>The level with the most triangles.</summary>
    public static string HeaviestLevel() => (
        from world in Enumerable.Range(1, GameManager.Worlds)
        from number in Enumerable.Range(1, GameManager.LevelsPerWorld)
        select SceneNames.Level(world, number))
        .Where(scene => GameContent.Setup.Scenes(scene) is not null).MaxBy(TrianglesIn)!;

    public JsonObject Measure(bool withWindow)
    {
        var results = new JsonObject { ["level"] = level };
        MeasurePlay(results);
        if (withWindow) MeasureDrawing(results);
        results["levelLoadMs"] = Share(0.5, [.. Enumerable.Range(0, Loads).Select(_ => Milliseconds(() => game.Open(level)))]);
        return results;
    }

    public void Dispose() => game.Dispose();

    static int TrianglesIn(string level)
    {
        using var game = new GameDriver().Open(level);
        return game.Scene.FindAll<MeshRenderer>().Sum(renderer => renderer.Mesh?.TriangleCount ?? 0);
    }

#pragma warning disable RS0030 // Measuring speed is the one use for the wall clock.
    static double Milliseconds(Action work)
    {
        var began = System.Diagnostics.Stopwatch.GetTimestamp();
        work();
        return System.Diagnostics.Stopwatch.GetElapsedTime(began).TotalMilliseconds;
    }
#pragma warning restore RS0030

    static double Share(double share, List<double> samples) => Math.Round(samples.Order().ElementAt((int)(share * samples.Count)), 1);

    void MeasurePlay(JsonObject results)
    {
        var ride = Ride;
        for (var frame = 0; frame < WarmUpFrames; frame++) RideOneFrame(ride);

        long bytes = 0, ridingFrames = 0;
        var elapsed = Milliseconds(() =>
        {
            for (var frame = 0; frame < TimedFrames; frame++)
            {
                var before = GC.GetAllocatedBytesForCurrentThread();
                if (!RideOneFrame(ride)) continue;
                bytes += GC.GetAllocatedBytesForCurrentThread() - before;
                ridingFrames++;
            }
        });
        if (ridingFrames == 0) throw new PlayException($"The bike never got going in \"{level}\".");
        results["realtimeFactor"] = Math.Round(TimedFrames * Clock.FrameLength * 1000 / elapsed, 1);
        results["bytesPerFrame"] = bytes / ridingFrames;
    }

    void MeasureDrawing(JsonObject results)
    {
        var ride = Ride;
        List<double> times = [];
        List<DrawCount> counts = [];
        Studio.Use((window, renderer) =>
        {
            window.Show();
            for (var picture = -WarmUpPictures; picture < TimedPictures; picture++)
            {
                for (var frame = 0; frame < FramesPerPicture; frame++) RideOneFrame(ride);
                var time = Milliseconds(() => renderer.Present(game.Runtime));
                if (picture < 0) continue;
                times.Add(time);
                counts.Add(renderer.Count);
            }
        });
        results["drawMsMedian"] = Share(0.5, times);
        results["drawMsP99"] = Share(0.99, times);
        results["triangles"] = counts.Max(count => count.Triangles);
        results["drawCalls"] = counts.Max(count => count.DrawCalls);
    }

    /// <returns>Whether the frame was one of riding, and not of waiting, crashing or restarting.</returns>
    bool RideOneFrame(bikeState ride)
    {
        var isOver = ride.hasCrashed || ride.hasFinishedLevel;
        var isBeat = game.Runtime.Time.Frame % Clock.FramesPerSecond == 0;
        game.Runtime.Input.Set(Key.Enter, !ride.isActive && isBeat);
        game.Runtime.Input.Set(Key.Q, isOver && isBeat);
        game.Runtime.Input.Set(Key.Space, !isOver && (ride.isActive || !isBeat));
        game.Frames(1);
        return ride is { isActive: true, hasCrashed: false, hasFinishedLevel: false };
    }
}

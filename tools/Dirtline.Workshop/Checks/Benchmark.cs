/*
 * Times the loading, playing and drawing of one level. The constructor loads each candidate in a
 * fresh game, keeps the level with the most triangles and creates the game that the later
 * measurements share. Measure warms up with an untimed ride, times the play and the reloads, draws
 * only if a window is wanted, and collects it all in one JsonObject. Ride serves all of these: it
 * takes the rider through the level's plans and calls a pair of actions around each counted frame,
 * with which the measuring methods start and stop their counters.
 */
using System.Diagnostics;
using System.Text.Json.Nodes;
using Dirtline.Content.Challenges;
using Dirtline.Desktop;
using Dirtline.Desktop.Drawing;
using Dirtline.Workshop.Pictures;
using Dirtline.Workshop.Proving;
using Dirtline.Workshop.Riding;

#pragma warning disable RS0030 // Measuring speed is the one use for the wall clock.

namespace Dirtline.Workshop.Checks;

/// <summary>Measures how fast a level loads, plays and draws, while the test rider goes through all its plans for it.</summary>
sealed class Benchmark : IDisposable
{
    const int Loads = 5;
    const int WarmUpFrames = 300 * Clock.FramesPerSecond;
    const int TimedFrames = 120 * Clock.FramesPerSecond;
    const int DrawnFrames = 20 * Clock.FramesPerSecond;
    /// <summary>
    /// The first 30 pictures are left out of the drawing times, but still count towards the maxima
    /// of triangles and draw calls.
    /// </summary>
    const int WarmUpPictures = 30;

    readonly string levelName;
    readonly double slowestFirstLoad;
    readonly GameDriver game;

    /// <param name="level">By default the one with the most triangles.</param>
    public Benchmark(string? level)
    {
        // A player's first level comes after the rehearsal too.
        Rehearsal.Play();
        // ToList makes each level load just once, here. The results are gone through twice below,
        // and a lazy sequence would load everything again.
        var firstLoads = (level is null ? AllLevels : [level]).Select(FirstLoad).ToList();
        levelName = firstLoads.MaxBy(load => load.Triangles).Level;
        // The slowest of all candidates, which need not be the level chosen above.
        slowestFirstLoad = Math.Round(firstLoads.Max(load => load.Milliseconds), 1);
        game = new GameDriver().UnlockEverything();
    }

    static IEnumerable<string> AllLevels => LevelCatalogue.All.Select(level => level.levelFileName);

    public JsonObject Measure(bool withWindow)
    {
        var results = new JsonObject { ["level"] = levelName };
        Ride(WarmUpFrames, () => { }, () => { });
        MeasurePlay(results);
        results["levelLoadMs"] = Percentile(
            50, [.. Enumerable.Range(0, Loads).Select(_ => Milliseconds(() => game.Open(levelName)))]);
        results["firstLoadMs"] = slowestFirstLoad;
        if (withWindow) MeasureDrawing(results);
        return results;
    }

    public void Dispose() => game.Dispose();

    static (string Level, double Milliseconds, int Triangles) FirstLoad(string level)
    {
        using var game = new GameDriver();
        var time = Milliseconds(() => game.Open(level));
        return (level, time, game.Scene.FindAll<MeshView>().Sum(renderer => renderer.Mesh?.TriangleCount ?? 0));
    }

    static double Milliseconds(Action work)
    {
        var watch = Stopwatch.StartNew();
        work();
        return watch.Elapsed.TotalMilliseconds;
    }

    /// <summary>
    /// The index rounds down: of 5 samples, rank 50 takes index 2, the middle one. The rank must
    /// stay below 100, and there must be a sample.
    /// </summary>
    static double Percentile(int rank, List<double> samples) =>
        Math.Round(samples.Order().ElementAt(rank * samples.Count / 100), 1);

    void MeasurePlay(JsonObject results)
    {
        var (watch, bytes) = (new Stopwatch(), 0L);
        Ride(TimedFrames, Start, Stop);
        results["realtimeFactor"] = Math.Round(TimedFrames * Clock.FrameLength / watch.Elapsed.TotalSeconds, 1);
        results["bytesPerFrame"] = bytes / TimedFrames;

        void Start()
        {
            // Subtracting here and adding in Stop leaves the sum of what the timed frames
            // allocated, on this thread alone.
            bytes -= GC.GetAllocatedBytesForCurrentThread();
            watch.Start();
        }

        void Stop()
        {
            watch.Stop();
            bytes += GC.GetAllocatedBytesForCurrentThread();
        }
    }

    void MeasureDrawing(JsonObject results)
    {
        List<double> times = [];
        List<DrawCount> counts = [];
        Studio.Use((window, renderer) =>
        {
            window.Show();
            Ride(DrawnFrames, renderer.RememberPoses, () =>
            {
                times.Add(Milliseconds(() => renderer.Present(game.Runtime, fraction: 0.5f)));
                counts.Add(renderer.Count);
            });
        });
        results["drawMsMedian"] = Percentile(50, times[WarmUpPictures..]);
        results["drawMsP99"] = Percentile(99, times[WarmUpPictures..]);
        results["triangles"] = counts.Max(count => count.Triangles);
        results["drawCalls"] = counts.Max(count => count.DrawCalls);
    }

    /// <summary>Rides run after run. The two calls enclose the game's own work in each frame, and not the rider's.</summary>
    void Ride(int frames, Action before, Action after)
    {
        // A level without plans gets Plan.None, so the remainder below never divides by zero. With
        // 3 plans, runs 0 to 3 take plans 0, 1, 2 and 0.
        var plans = PlanFiles.For(levelName).DefaultIfEmpty(Plan.None).ToList();
        for (var run = 0; frames > 0; run++)
        {
            game.Open(levelName).Seconds(1).Tap(Key.Enter);
            using var rider = new TestRider(game, plans[run % plans.Count]);
            // The frames up to here are neither counted nor measured, as the actions are attached
            // only afterwards.
            game.Until(() => rider.View.Ride.isActive);

            game.BeforeFrame += before;
            game.AfterFrame += after;
            // The frames left over when a run ends early go to the next run, so the total always
            // comes to what was asked for.
            for (; frames > 0 && !rider.RunIsOver; frames--) game.Frames(1);
            game.BeforeFrame -= before;
            game.AfterFrame -= after;
        }
    }
}

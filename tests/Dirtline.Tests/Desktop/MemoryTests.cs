/*
 * Guards against two kinds of waste: things that stay alive after their level is left, and memory
 * allocated while riding. The first test plays the same levels in several laps and compares what
 * survives each. The second sums the bytes that this thread allocates between the hooks before and
 * after a frame.
 */
using System.Runtime.CompilerServices;
using Dirtline.Desktop.Drawing;
using Dirtline.Workshop.Pictures;
using Dirtline.Workshop.Proving;
using Dirtline.Workshop.Riding;

namespace Dirtline.Tests.Desktop;

public sealed class MemoryTests
{
    [WindowFact]
    public void A_hundred_level_loads_keep_no_more_alive_than_the_first_twenty()
    {
        using var game = new TestGame();
        game.UnlockEverything().Resize(new(160, 90));
        var mixer = new Mixer(game.Runtime);
        game.AfterFrame += mixer.Follow;
        // Holds its keys weakly, so that watching a thing does not keep it alive. After a
        // collection, the count is the number of things from all laps so far that something else
        // still holds.
        ConditionalWeakTable<object, object?> everSeen = [];
        Renderer renderer = null!;
        // The renderer is created, used and disposed only inside Studio.Use.
        Studio.Use(_ => renderer = new Renderer());

        (int Things, int OnGraphicsCard, int Sounds) PlayTwentyLevels()
        {
            foreach (var world in (int[])[3, 6])
            {
                game.Open(SceneNames.MainMenu).Frames(5);
                for (var level = 1; level <= GameManager.LevelsPerWorld; level++)
                {
                    game.Open(SceneNames.Level(world, level)).Tap(Key.Space, frames: 20);
                    Studio.Use(_ => renderer.Capture(game.Runtime));
                    foreach (var thing in ThingsIn(game.Scene)) everSeen.TryAdd(thing, null);
                }
            }
            // The scene still open is counted too, but each lap ends on the same level, so its
            // share stays equal.
            GC.Collect();
            return (everSeen.Count(), renderer.CopiesHeld, mixer.ClipsHeld);
        }

        var laps = Enumerable.Range(0, 5).Select(_ => PlayTwentyLevels()).ToList();
        Studio.Use(_ => renderer.Dispose());
        Assert.All(laps, lap => Assert.Equal(laps[0], lap));
    }

    [Fact]
    public void Riding_through_tricks_spins_grinds_and_manuals_allocates_under_a_kilobyte_a_frame()
    {
        const string Level = "6_7";
        using var game = new TestGame();
        game.UnlockEverything().Open(Level).Seconds(1);
        using var rider = new TestRider(game, PlanFiles.For(Level).Single(plan => plan.Name == "best"));

        var (bytes, firstFrame) = (0L, game.Runtime.Time.Frame);
        // Subtracting the counter before a frame and adding it after leaves the difference: 5000
        // and then 5600 add 600.
        game.BeforeFrame += () => bytes -= GC.GetAllocatedBytesForCurrentThread();
        game.AfterFrame += () => bytes += GC.GetAllocatedBytesForCurrentThread();

        Assert.True(rider.RideToEnd());
        // The limit is for the average over the ride; a single frame may take more.
        Assert.InRange(bytes / (game.Runtime.Time.Frame - firstFrame), 0, 1024);
    }

    /// <summary>
    /// Lists the scene's objects with their meshes and textures. OfType drops the nulls of views
    /// that have no material or texture.
    /// </summary>
    static IEnumerable<object> ThingsIn(Scene scene) => ((object?[])
    [
        .. scene.Roots.SelectMany(root => root.SelfAndDescendants()),
        .. scene.FindAll<MeshView>().SelectMany(item => (object?[])[item.Mesh, item.Material?.Texture]),
    ]).OfType<object>();
}

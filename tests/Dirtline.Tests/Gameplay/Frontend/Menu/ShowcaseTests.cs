/*
 * Checks the riders that cross the ramps behind the main menu: the recorded runs, their playback,
 * the swap of rider and bike, and the handling of a broken file. Plans from MenuRamps name the
 * shipped run files, and a fresh recording is held to the same rules as those. Recordings and
 * made-up content folders go into the temporary folder, so the shipped content is only read.
 */
using Dirtline.Content.Menu;
using Dirtline.Content.Player;
using Dirtline.Workshop.Riding;
using static Dirtline.Tests.Gameplay.Frontend.MenuPlay;

namespace Dirtline.Tests.Gameplay.Frontend;

public sealed class ShowcaseTests : IDisposable
{
    const string Rider = "Showcase Rider";
    const int Tracks = 38;

    readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    static List<Plan> Plans => Plan.AllIn(MenuRamps.Plans);

    static string Shipped(Plan plan) => ContentFolder.PathOf(Path.Combine(RunFile.Folder, plan.Name + RunFile.Extension));

    [Fact]
    public void Every_run_rolls_on_the_ramps_flies_twice_and_begins_and_ends_out_of_view()
    {
        using var game = AtMenu().Resize(new(2560, 1080)).Frames(1);
        var (camera, lane) = (game.Find<Camera>(ObjectNames.MenuCamera), game.Find(MenuRamps.LaneName));
        var fresh = RunRecording.Make(Plans[0], folder.Root);
        // A file is a 12-byte header and 14 bytes per track and sample, so one sample of 38 tracks
        // takes 532 bytes. Single also demands that recording leaves just one file.
        Assert.Equal(12 + 14 * Tracks * fresh.SampleCount, new FileInfo(Directory.GetFiles(folder.Root).Single()).Length);

        Assert.All(Plans.Select(plan => RunFile.Read(Shipped(plan), Tracks)).Append(fresh), run =>
        {
            var path = run.Tracks[0].position.ConvertAll(sample => sample.Value);
            // Height of the wheels over the ramp below, as the ride height is taken off the body's
            // position.
            var clearance = path.ConvertAll(point => point.Y - PlayerBuilder.RideHeight - MenuRamps.Level.HeightAt(point.X));
            Assert.InRange(clearance.Min(), -0.15f, 0.05f);
            // Each step from below 2 to 2 or more counts as one flight: heights of 1.5, 2.1, 2.4,
            // 1 give one.
            Assert.Equal(2, clearance.Zip(clearance.Skip(1)).Count(pair => pair is ( < 2, >= 2)));
            // The view spans 0 to 1 across, so the run must start past the left edge and end past
            // the right one, with 0.04 to spare.
            Assert.True(camera.ToViewport(lane.ToWorld(path[2])).X < -0.04f);
            Assert.True(camera.ToViewport(lane.ToWorld(path[^1])).X > 1.04f);
        });
    }

    [Fact]
    public void A_run_moves_every_frame_and_waits_while_another_screen_is_open()
    {
        using var game = AtMenu();
        var rider = game.Find(Rider);
        game.Until(() => rider.Position.X > 0 && rider.Position.Y > 0);
        // Operands are evaluated from left to right: the old position is read first, then the
        // frame runs, then the new position is read.
        var steps = Enumerable.Range(0, 30).Select(_ => -rider.Position.X + game.Frames(1).Find(Rider).Position.X).ToList();
        Assert.All(steps, step => Assert.InRange(step, 0.15f, 0.35f));

        var stoppedAt = game.Clicks("Bike Button").Find(Rider).Position;
        Assert.Equal(stoppedAt, game.Seconds(3).Find(Rider).Position);
        // The run must go on from where it stopped, so the first move after Escape is a small one
        // and not a jump.
        Assert.InRange(game.Tap(Key.Escape).Find(Rider).Position.X - stoppedAt.X, 0.1f, 1);
    }

    [Fact]
    public void Each_run_has_another_rider_who_is_never_the_players_or_the_special_one()
    {
        using var game = AtMenu();
        var swapper = game.Find<ChangeCharacterAndBikeRandomly>(Rider);
        var paint = game.PaintOf("mainMenuIdle", BikePart.Frame);
        List<int> shown = [swapper.currentCharacter];
        // Waits for a swap made by play itself. It also keeps the first rider from entering the
        // list twice, which the check for equal neighbours would reject.
        game.Until(() => swapper.currentCharacter != shown[0]);
        for (var draw = 0; draw < 200; draw++)
        {
            shown.Add(swapper.currentCharacter);
            swapper.SwapCharacterModelMeshAndSkin();
        }

        // Riders 2 to 15: number 1 is the player's in a new game, and 16 is the special one.
        Assert.Equal(Enumerable.Range(2, 14), shown.Distinct().Order());
        Assert.DoesNotContain(shown.Zip(shown.Skip(1)), pair => pair.First == pair.Second);
        Assert.Equal(paint, game.PaintOf("mainMenuIdle", BikePart.Frame));
    }

    /// <summary>
    /// The headers have, in turn, a huge third number, a wrong track count, a zero in second place,
    /// and only 4 of the 12 bytes. The first three are followed by the samples of a good run, the
    /// last by nothing.
    /// </summary>
    [Theory]
    [InlineData(Tracks, 30, int.MaxValue)]
    [InlineData(int.MaxValue, 30, 10)]
    [InlineData(Tracks, 0, 10)]
    [InlineData(Tracks)]
    public void A_bad_file_is_reported_and_the_good_ones_go_on_playing(params int[] header)
    {
        Directory.CreateSymbolicLink(folder.PathOf("fonts"), ContentFolder.PathOf("fonts"));
        var runs = Directory.CreateDirectory(folder.PathOf(RunFile.Folder)).FullName;
        var good = File.ReadAllBytes(Shipped(Plans[0]));
        File.WriteAllBytes(Path.Combine(runs, "run_1.dat"), good);
        var samples = header.Length < 3 ? [] : good[12..];
        File.WriteAllBytes(Path.Combine(runs, "run_2.dat"), [.. header.SelectMany(BitConverter.GetBytes), .. samples]);

        using var game = new TestGame(GameContent.Setup with { ContentFolder = folder.Root }).Open(SceneNames.MainMenu);
        var player = game.Find<animationPlayer>(Rider);
        Assert.All(Enumerable.Range(0, 40), _ => Assert.True(player.LoadRandomAnimFromFile()));

        // The file is reported once, however often the forty loads above come upon it.
        Assert.Single(game.LogLines, line => line.Contains("run_2.dat"));
        Assert.True(game.Reaches(() => game.Find(Rider).Position is { X: > 20, Y: > 0 }));
    }
}

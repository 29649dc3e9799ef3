using Dirtline.Content.Menu;
using Dirtline.Content.Track;

namespace Dirtline.Workshop.Riding;

/// <summary>
/// Makes one of the main menu's recorded runs: the test rider rides the menu's jumps with the recorder on board.
/// </summary>
public static class RunRecording
{
    // From the first lip to where the rider is out of view on the widest screen, before and after the jumps.
    const float LeadIn = 40;
    const float RunOut = 72;

    /// <returns>The run, as read back from the file that was put into the folder.</returns>
    public static RunFile Make(Plan plan, string folder)
    {
        var scratch = Directory.CreateTempSubdirectory();
        try
        {
            var tracks = Ride(plan, scratch.FullName);
            var path = Path.Combine(Directory.CreateDirectory(folder).FullName, plan.Name + RunFile.Extension);
            File.Move(Path.Combine(scratch.FullName, plan.Name + RunFile.Extension), path, overwrite: true);
            return RunFile.Read(path, tracks);
        }
        finally
        {
            scratch.Delete(recursive: true);
        }
    }

    /// <returns>The number of tracks recorded.</returns>
    static int Ride(Plan plan, string dataFolder)
    {
        var level = MenuRamps.Level;
        using var game = GameDriver.On(level, GameContent.Setup with { DataFolder = dataFolder });
        var player = game.Find(ObjectNames.Player);
        var parts = player.Add<animationPartsList>();
        player.Add<animationData>();
        var recorder = player.Add(new animationRecorder { targetFileName = plan.Name });

        using var rider = new TestRider(game, level, plan);
        var lip = level.Find(FeatureKind.Jump, 1)!.Flight!.Lip.X;
        game.Until(() => player.Position.X > lip - LeadIn);
        recorder.shouldRecord = true;
        game.Until(() => player.Position.X > lip + RunOut || rider.RunIsOver);
        if (rider.RunIsOver) throw new PlayException($"\"{plan.Name}\" ended early, at {level.FeatureAt(player.Position.X)}.");

        game.Tap(Key.Zero);
        return parts.targetTransforms.Count;
    }
}

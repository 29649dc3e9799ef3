/*
 * Plays random input for a number of frames and, on failure, leaves a script that repeats it. The
 * seed, scene and unlocked state come from StartOptions, which the play command reads too, so the
 * printed options fit both.
 */
using System.CommandLine;
using Dirtline.Workshop.Checks;

namespace Dirtline.Workshop.Verbs;

static class MonkeyVerb
{
    public static Command Create()
    {
        var frames = new Option<int>("--frames") { Description = "How long to play.", DefaultValueFactory = _ => 100_000 };
        var start = new StartOptions();
        var command = new Command("monkey", "Tries random keys, clicks, resizes and focus changes.") { frames };
        start.AddTo(command);
        command.SetAction(given => Run(start.Read(given), given.GetValue(frames)));
        return command;
    }

    static void Run(Opening opening, int frames)
    {
        using var game = opening.NewGame();
        var monkey = new Monkey(game, opening.Seed);
        try
        {
            // Opening is inside the try, so a scene that fails to open is reported with its seed
            // as well.
            game.Open(opening.Scene);
            monkey.Play(frames);
        }
        catch (Exception failure)
        {
            var script = Path.Combine(Directory.CreateTempSubdirectory("dirtline-monkey-").FullName, "script.txt");
            File.WriteAllLines(script, [.. monkey.Lines, "print"]);
            // A PlayException shows only its message; any other exception is printed whole, with
            // its stack trace.
            throw new PlayException($"""
                {(failure is PlayException ? failure.Message : failure)}
                Seed {opening.Seed} failed at frame {game.Runtime.Time.Frame} in "{game.Scene.Name}". To repeat it:
                play {script} {opening.AsOptions}
                """);
        }
        Console.WriteLine(monkey.Reach);
        Console.WriteLine($"Seed {opening.Seed} survived {frames} frames.");
    }
}

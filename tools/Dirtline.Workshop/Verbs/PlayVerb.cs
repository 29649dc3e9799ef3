/*
 * Plays a script of commands against a new game. The script and start options are read before the
 * game is made; size and drawing are then settled before the scene opens and the lines run.
 */
using System.CommandLine;
using Dirtline.Workshop.Scripts;

namespace Dirtline.Workshop.Verbs;

static class PlayVerb
{
    public static Command Create()
    {
        var script = new Argument<string>("script") { Description = "A file of commands, or - for standard input." };
        var data = new Option<string>("--data") { Description = "The folder of the save; otherwise a fresh one, not kept." };
        var size = new Option<string>("--size") { Description = "The screen, as 1280x720." };
        var window = new Option<bool>("--window") { Description = "Shows the game as it is played." };
        var start = new StartOptions();
        var command = new Command("play", "Plays a script through the real input path.") { script, data, size, window };
        start.AddTo(command);

        command.SetAction(given =>
        {
            var path = given.GetRequiredValue(script);
            // Standard input is read to its end first, because the lines are searched for pictures
            // before any of them is played.
            var lines = path == "-" ? Console.In.ReadToEnd().Split('\n') : File.ReadAllLines(path);
            var opening = start.Read(given);

            using var game = opening.NewGame(given.GetValue(data));
            if (given.GetValue(size) is { } screen) game.Resize(ScreenSize.Parse(screen));
            // Drawing is turned on only when needed: --window takes precedence, and otherwise a
            // script that takes pictures asks for it.
            if (given.GetValue(window)) game.Watch();
            else if (Script.TakesPictures(lines)) game.Draw();
            new Script(game.Open(opening.Scene), Console.Out).Play(lines, path);
        });
        return command;
    }
}

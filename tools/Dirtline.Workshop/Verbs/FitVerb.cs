/*
 * Fits level files in place, several at once. Each level is read, shaped in memory and written
 * back on its own, with its messages gathered in a private list. A level that fails gives false
 * instead of stopping the others, and the failures are named together at the end.
 */
using System.CommandLine;
using Dirtline.Content.Track;
using Dirtline.Workshop.Fitting;

namespace Dirtline.Workshop.Verbs;

static class FitVerb
{
    public static Command Create()
    {
        var levels = new Argument<string[]>("level")
        {
            Description = "A name such as 1_2, or a file.",
            Arity = ArgumentArity.OneOrMore,
        };
        var command = new Command("fit", "Shapes each landing, rail and pad to the flight that leads to it.") { levels };
        command.SetAction(given => FitAll(given.GetRequiredValue(levels)));
        return command;
    }

    static void FitAll(string[] levels)
    {
        // Distinct keeps a repeated argument from having two tasks write one file at once.
        var results = levels.Distinct().OnAllCores(level => (Level: level, WasFitted: TryFit(level)));
        var failed = results.Where(result => !result.WasFitted).Select(result => result.Level).Order().ToList();
        if (failed.Count > 0) throw new PlayException($"Could not fit {string.Join(", ", failed)}; nothing was written there.");
    }

    // A level's report is printed in one piece, since several are fitted at once.
    static bool TryFit(string level)
    {
        List<string> report = [level];
        try
        {
            var isFile = level.EndsWith(Level.Extension, StringComparison.Ordinal);
            Fit(isFile ? level : Level.PathOf(level), line => report.Add("  " + line));
            return true;
        }
        catch (Exception failure) when (failure is ContentException or IOException)
        {
            // Only content and file errors count as a failed level. Other exceptions leave this
            // method, though the report is still printed first.
            report.Add("  FAILED: " + failure.Message);
            return false;
        }
        finally
        {
            Console.WriteLine(string.Join(Environment.NewLine, report));
        }
    }

    static void Fit(string path, Action<string> report)
    {
        var text = new LevelText(Path.GetFileName(path), File.ReadAllLines(path));
        LevelFitter.Fit(text, report);
        // Writing comes last, so an exception while fitting leaves the file as it was. Lines end
        // in \n on every platform.
        File.WriteAllText(path, string.Join('\n', text.Lines) + '\n');
    }
}

using System.Collections.Concurrent;
using System.CommandLine;
using Dirtline.Content.Track;
using Dirtline.Workshop.Fitting;

namespace Dirtline.Workshop.Verbs;

static class FitVerb
{
    public static Command Create()
    {
        var levels = new Argument<string[]>("level") { Description = "A name such as 1_2, or a file.", Arity = ArgumentArity.OneOrMore };
        var command = new Command("fit", "Shapes each landing, rail and pad to the flight that leads to it.") { levels };
        command.SetAction(given => FitAll(given.GetRequiredValue(levels)));
        return command;
    }

    static void FitAll(string[] levels)
    {
        ConcurrentBag<string> failed = [];
        Parallel.ForEach(levels.Distinct(), level =>
        {
            List<string> report = [level];
            try
            {
                var isFile = level.EndsWith(Level.Extension, StringComparison.Ordinal);
                Fit(isFile ? level : Level.PathOf(level), line => report.Add("  " + line));
            }
            catch (Exception failure) when (failure is ContentException or IOException)
            {
                report.Add("  FAILED: " + failure.Message);
                failed.Add(level);
            }
            Console.WriteLine(string.Join(Environment.NewLine, report));
        });
        if (!failed.IsEmpty) throw new PlayException($"Could not fit {string.Join(", ", failed.Order())}; nothing was written there.");
    }

    static void Fit(string path, Action<string> report)
    {
        var text = new LevelText(Path.GetFileName(path), File.ReadAllLines(path));
        LevelFitter.Fit(text, report);
        File.WriteAllText(path, string.Join('\n', text.Lines) + '\n');
    }
}

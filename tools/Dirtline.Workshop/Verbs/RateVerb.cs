/*
 * Rates the chosen levels in parallel, printing each result as it is ready, and exits with 1 if
 * any failed.
 */
using System.CommandLine;
using Dirtline.Workshop.Proving;

namespace Dirtline.Workshop.Verbs;

static class RateVerb
{
    public static Command Create()
    {
        var levels = new LevelsArgument();
        var command =
            new Command("rate", "Plans a newcomer's run and a best run, and sets the levels' score tiers from them.") { levels };
        // OnAllCores has rated the whole list before TrueForAll looks at it, so an early failure
        // skips no level.
        command.SetAction(given => levels.Chosen(given).OnAllCores(Rate).TrueForAll(wasRated => wasRated) ? 0 : 1);
        return command;
    }

    static bool Rate(LevelChallenge level)
    {
        try
        {
            Console.WriteLine($"{level.levelFileName}: {Rating.Rate(level)}");
            return true;
        }
        catch (PlayException failure)
        {
            Console.Error.WriteLine($"{level.levelFileName}: FAILED. {failure.Message}");
            return false;
        }
    }
}

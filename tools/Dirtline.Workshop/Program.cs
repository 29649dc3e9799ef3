/*
 * Hands the command line to one of the verbs and returns its exit code. Failures of the expected
 * kinds end as a one-line message on the error stream and exit code 1, while others pass through
 * with their stack trace.
 */
using System.CommandLine;
using Dirtline.Desktop.Windowing;
using Dirtline.Workshop.Verbs;

namespace Dirtline.Workshop;

static class Program
{
    static int Main(string[] arguments)
    {
        var workshop = new RootCommand("Dirtline's tools for building, playing and measuring the game.")
        {
            PlayVerb.Create(),
            RateVerb.Create(),
            ProveVerb.Create(),
            FitVerb.Create(),
            RecordVerb.Create(),
            SheetVerb.Create(),
            MonkeyVerb.Create(),
            BenchVerb.Create(),
        };

        try
        {
            // The library's own handler would catch exceptions first, so it is turned off to let
            // them reach the filter below.
            return workshop.Parse(arguments).Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
        }
        catch (Exception failure) when (
            failure is PlayException or ContentException or SceneException or DisplayException
            or IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine(failure.Message);
            return 1;
        }
    }
}

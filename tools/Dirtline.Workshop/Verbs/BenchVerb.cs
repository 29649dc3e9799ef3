/*
 * Builds the bench command, which passes the --scene value, null when absent, to a Benchmark and
 * prints its result as JSON.
 */
using System.CommandLine;
using Dirtline.Workshop.Checks;

namespace Dirtline.Workshop.Verbs;

static class BenchVerb
{
    public static Command Create()
    {
        var level = new Option<string?>("--scene") { Description = "The level to measure; by default the heaviest." };
        var window = new Option<bool>("--window") { Description = "Measures drawing too." };
        var command = new Command("bench", "Measures the game's speed. The last line is JSON.") { level, window };
        command.SetAction(given =>
        {
            // The benchmark is disposed only after its result has been printed, when the action
            // ends.
            using var benchmark = new Benchmark(given.GetValue(level));
            Console.WriteLine(benchmark.Measure(given.GetValue(window)).ToJsonString());
        });
        return command;
    }
}

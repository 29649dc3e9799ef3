using System.Diagnostics;

namespace Dirtline.Tests.Engine.Storage;

/// <summary>
/// The test assembly run as a program: it saves a rising count for ever, and prints each count that is on the disk.
/// </summary>
static class SavingProcess
{
    public static readonly string[] Keys = [.. Enumerable.Range(0, 720).Select(number => $"key_{number}")];

    public static Process Start(string folder)
    {
        var host = Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet";
        var start =
            new ProcessStartInfo(host, [typeof(SavingProcess).Assembly.Location, folder]) { RedirectStandardOutput = true };

        // A killed runtime would leave its debugging pipes behind.
        start.Environment["DOTNET_EnableDiagnostics"] = "0";
        return Process.Start(start)!;
    }

    static void Main(string[] arguments)
    {
        var prefs = new Preferences(arguments[0], new Log());
        for (var count = prefs.GetInt(Keys[0]) + 1; ; count++)
        {
            foreach (var key in Keys) prefs.SetInt(key, count);
            if (!prefs.Flush()) return;
            Console.WriteLine(count);
        }
    }
}

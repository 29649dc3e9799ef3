/*
 * Keeps the latest log lines in memory through Note, and Write puts them into crash.log between a
 * heading and the exception.
 */
using System.Collections.Concurrent;

namespace Dirtline.Desktop;

/// <summary>Leaves an unexpected exception, with the log lines that led up to it, in the data folder.</summary>
sealed class CrashLog(string folder, TextWriter console)
{
    const int LinesKept = 100;

    readonly ConcurrentQueue<string> recent = [];

    public void Note(LogLevel level, string line)
    {
        recent.Enqueue($"{level}: {line}");
        // Each call adds one line and drops at most one: the 101st pushes out the first.
        if (recent.Count > LinesKept) recent.TryDequeue(out _);
    }

    public void Write(Exception failure)
    {
        var path = Path.Combine(folder, "crash.log");
        try
        {
            Directory.CreateDirectory(folder);
            File.WriteAllLines(path, [$"{DateTime.UtcNow:u} on {Environment.OSVersion}", .. recent, failure.ToString()]);
            console.WriteLine($"Dirtline stopped: {failure.Message} The details are in {path}");
        }
        catch (Exception refusal) when (refusal is IOException or UnauthorizedAccessException)
        {
            // Without a file, the console gets the whole exception and not just its message, so
            // the stack trace still reaches somebody.
            console.WriteLine($"Dirtline stopped, and could not write {path}: {failure}");
        }
    }
}

using System.Collections.Concurrent;

namespace Dirtline.Engine;

public enum LogLevel { Info, Warning, Error }

/// <summary>The debug log: plain lines, handed to whoever listens.</summary>
public sealed class Log
{
    readonly ConcurrentQueue<(LogLevel Level, string Line)> posted = [];

    public event Action<LogLevel, string>? Written;

    public void Info(string line) => Written?.Invoke(LogLevel.Info, line);
    public void Warning(string line) => Written?.Invoke(LogLevel.Warning, line);
    public void Error(string line) => Written?.Invoke(LogLevel.Error, line);

    public void WriteProblemsTo(TextWriter writer) => Written += (level, line) =>
    {
        if (level != LogLevel.Info) writer.WriteLine(line);
    };

    /// <summary>For other threads: listeners get the line on the game's thread, with the next frame.</summary>
    public void Post(LogLevel level, string line) => posted.Enqueue((level, line));

    internal void DeliverPosted()
    {
        while (posted.TryDequeue(out var entry)) Written?.Invoke(entry.Level, entry.Line);
    }
}

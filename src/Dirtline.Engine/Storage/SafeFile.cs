using System.Text;

namespace Dirtline.Engine.Storage;

/// <summary>
/// A text file that survives kills, damage and folders that can't be written. It is only ever replaced whole, and so is the
/// spare copy beside it. Nothing here throws for a fault of the disk: it goes to the log, and play goes on.
/// </summary>
public sealed class SafeFile(string path, Log log) : IDisposable
{
    // Writes come in bursts; waiting a moment makes one save of them.
    static readonly TimeSpan GatherTime = TimeSpan.FromMilliseconds(100);
    static readonly TimeSpan RetryTime = TimeSpan.FromSeconds(2);

    readonly Lock writing = new();
    readonly AutoResetEvent changed = new(false);
    readonly ManualResetEventSlim closing = new();
    Func<string>? pending;
    Thread? writer;
    bool failing;
    bool mustNotWrite;

    string SparePath => path + ".bak";

    /// <summary>Reads the file, or its spare copy if the file is damaged. Call it before the first <see cref="Save"/>.</summary>
    /// <param name="parse">Gives null for a damaged text.</param>
    /// <returns>Null when there is no good copy.</returns>
    public T? Load<T>(Func<string, T?> parse) where T : class
    {
        if (Read(path, parse) is { } own) return own.Value;
        if (Read(SparePath, parse) is not { } spare) return null;

        log.Warning($"Using the last good copy of {path}.");
        Save(() => spare.Text);
        return spare.Value;
    }

    /// <summary>Has the file replaced shortly, and returns at once.</summary>
    /// <param name="compose">Gives the whole text. It is called on another thread.</param>
    public void Save(Func<string> compose)
    {
        if (mustNotWrite) return;
        Volatile.Write(ref pending, compose);
        if (writer is null)
        {
            writer = new Thread(WriteUntilClosed) { IsBackground = true, Name = Path.GetFileName(path) };
            writer.Start();
        }
        changed.Set();
    }

    /// <summary>Waits until all that was saved is on the disk, and says whether it is.</summary>
    public bool Flush()
    {
        lock (writing)
        {
            if (Interlocked.Exchange(ref pending, null) is not { } compose) return !mustNotWrite;
            try
            {
                var bytes = Encoding.UTF8.GetBytes(compose());
                Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
                Replace(path, bytes);
                Replace(SparePath, bytes);
                failing = false;
            }
            catch (Exception error) when (IsDiskFault(error))
            {
                if (!failing)
                    log.Post(LogLevel.Warning, $"{path} cannot be written, so progress is not being saved: {error.Message}");
                failing = true;
                Interlocked.CompareExchange(ref pending, compose, null);
            }
            return !failing;
        }
    }

    public void Dispose()
    {
        closing.Set();
        changed.Set();
        writer?.Join();
        Flush();
    }

    void WriteUntilClosed()
    {
        var saved = true;
        while (!closing.IsSet)
        {
            changed.WaitOne(saved ? Timeout.InfiniteTimeSpan : RetryTime);
            if (!closing.Wait(GatherTime)) saved = Flush();
        }
    }

    (T Value, string Text)? Read<T>(string copy, Func<string, T?> parse) where T : class
    {
        if (!File.Exists(copy)) return null;
        try
        {
            var text = File.ReadAllText(copy);
            if (parse(text) is { } value) return (value, text);
            SetAside(copy, "is damaged");
        }
        catch (Exception error) when (IsDiskFault(error))
        {
            SetAside(copy, "cannot be read");
        }
        return null;
    }

    void SetAside(string copy, string problem)
    {
        var aside = Enumerable.Range(1, int.MaxValue)
            .Select(number => $"{copy}.damaged-{number}").First(name => !Path.Exists(name));
        try
        {
            File.Move(copy, aside);
            log.Warning($"{copy} {problem}, and has been set aside as {Path.GetFileName(aside)}.");
        }
        catch (Exception error) when (IsDiskFault(error))
        {
            // Someone may yet rescue it, which matters more than this run's progress.
            mustNotWrite = true;
            log.Warning($"{copy} {problem} and cannot be set aside, so progress is not being saved: {error.Message}");
        }
    }

    static void Replace(string target, byte[] bytes)
    {
        var draft = target + ".new";
        using (var stream = new FileStream(draft, FileMode.Create, FileAccess.Write, FileShare.None))
        {
            stream.Write(bytes);
            stream.Flush(flushToDisk: true);
        }
        File.Move(draft, target, overwrite: true);
    }

    static bool IsDiskFault(Exception error) => error is IOException or UnauthorizedAccessException;
}

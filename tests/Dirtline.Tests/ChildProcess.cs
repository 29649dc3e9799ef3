/*
 * Starts a program with both its outputs redirected and lets a test read them. Game and Start
 * return a running child, to be followed with ReadUntil and disposed of by the caller, while Run
 * and Workshop wait for the end and return the Outcome. A timer kills a child that takes too long;
 * its output then ends, so a blocked read returns instead of hanging the test.
 */
using System.Diagnostics;

namespace Dirtline.Tests;

/// <summary>A program that a test runs and reads. One that hangs is killed, which ends its output.</summary>
public sealed class ChildProcess : IDisposable
{
    static readonly TimeSpan LongestWait = TimeSpan.FromMinutes(5);

    readonly CancellationTokenSource patience = new(LongestWait);
    readonly Process process;
    readonly Task<string> errors;

    ChildProcess(string program, IEnumerable<string> arguments, params (string Name, string? Value)[] environment)
    {
        var start = new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (var (name, value) in environment) start.Environment[name] = value;
        process = Process.Start(start)!;
        // Read in the background from the start, since a child that fills this pipe would
        // otherwise stop while the test waits on its standard output.
        errors = process.StandardError.ReadToEndAsync();
        patience.Token.Register(process.Kill);
    }

    public int Id => process.Id;

    /// <summary>The real program, reporting its state as it is played.</summary>
    public static ChildProcess Game(string dataFolder, params (string Name, string? Value)[] environment) =>
        new("dotnet", [Built("Dirtline")], [("DIRTLINE_DATA", dataFolder), ("DIRTLINE_TRACE", "1"), .. environment]);

    /// <summary>Any program, reporting as it runs.</summary>
    public static ChildProcess Start(
        string program, IEnumerable<string> arguments, params (string Name, string? Value)[] environment) =>
        new(program, arguments, environment);

    /// <summary>
    /// The assembly is looked for beside the tests' own.
    /// </summary>
    public static string Built(string project) => Path.Combine(AppContext.BaseDirectory, project + ".dll");

    public static Outcome Workshop(params string[] arguments) => Run("dotnet", [Built("Dirtline.Workshop"), .. arguments]);

    public static Outcome Run(string program, params string[] arguments)
    {
        using var child = new ChildProcess(program, arguments);
        return child.Finish();
    }

    /// <summary>Reads on to the first line that fits.</summary>
    public string ReadUntil(Func<string, bool> fits)
    {
        // Each call starts the five minutes afresh, so a long session is fine as long as every
        // single wait is short enough.
        patience.CancelAfter(LongestWait);
        var last = "";
        while (process.StandardOutput.ReadLine() is { } line)
        {
            if (fits(line)) return line;
            last = line;
        }

        // Output that ends without a fitting line means that the child ended or was killed, so its
        // last line and its errors go into the message.
        throw new PlayException($"The program ended first, after: {last}\n{errors.Result}");
    }

    public Outcome Finish()
    {
        // Read before waiting for the exit, because a child with a full pipe can't end. The time
        // allowed is what remains from the start or the last ReadUntil.
        var output = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        return new Outcome(process.ExitCode, output.Trim(), errors.Result.Trim());
    }

    public void Dispose()
    {
        // The timer goes first, so that it can't call Kill on a disposed process.
        patience.Dispose();
        // Does nothing if the program has already ended, as it has after Finish.
        process.Kill();
        process.WaitForExit();
        process.Dispose();
    }

    public sealed record Outcome(int ExitCode, string Output, string Errors);
}

namespace Dirtline.Tests.Desktop;

/// <summary>Real keys and buttons, pressed on the display.</summary>
static class Xdotool
{
    public static string Run(string arguments)
    {
        var outcome = ChildProcess.Run("xdotool", arguments.Split(' '));
        Assert.True(outcome.ExitCode == 0, $"xdotool {arguments}: {outcome.Errors}");
        return outcome.Output;
    }

    /// <returns>The id of the process's window.</returns>
    public static string Focus(int processId)
    {
        var window = Run($"search --sync --all --onlyvisible --pid {processId} --name Dirtline");
        Run($"windowfocus --sync {window}");
        return window;
    }
}

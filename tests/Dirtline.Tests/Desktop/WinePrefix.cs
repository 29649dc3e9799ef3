namespace Dirtline.Tests.Desktop;

/// <summary>A Windows of the test's own, under Wine: a new prefix, whose processes all end with it.</summary>
sealed class WinePrefix : IDisposable
{
    // Making a prefix would offer to download Wine's own .NET and browser, and every prefix adds menu entries to the desktop.
    // A .NET program needs Wine's mscoree all the same: it is how the runtime loads the libraries that hold no native code.
    const string WhileMade = "mscoree,mshtml=;winemenubuilder.exe=d";
    const string WhilePlayed = "mshtml=;winemenubuilder.exe=d";

    // The runtime maps the code that it makes twice, once to write and once to run, as it does on Windows by default. Under Wine
    // freeing such code fails: the program ended with an internal error as soon as the collector freed a dynamic method.
    static readonly (string, string?) NoDoubleMappedCode = ("DOTNET_EnableWriteXorExecute", "0");

    readonly TempFolder folder = new();

    /// <summary>Makes the prefix, and asks its Windows where programs keep their data.</summary>
    /// <returns>That folder, as a path on this machine.</returns>
    public string MakeApplicationData()
    {
        var outcome = Run(WhileMade, "wine", "cmd", "/c", "winepath -u %APPDATA%");
        Assert.True(outcome.ExitCode == 0 && Path.IsPathRooted(outcome.Output), $"Wine made no prefix: {outcome.Errors}");
        return outcome.Output;
    }

    /// <summary>A Windows program, and what it prints on its standard output.</summary>
    public ChildProcess Start(string program, params (string Name, string? Value)[] environment) =>
        ChildProcess.Start("wine", [program], [.. Settings(WhilePlayed), NoDoubleMappedCode, .. environment]);

    public void Dispose()
    {
        Run(WhilePlayed, "wineserver", "--kill");
        Run(WhilePlayed, "wineserver", "--wait");
        folder.Dispose();
    }

    // The processes that Wine starts for the prefix inherit the program's output, so this returns once the prefix's server ends.
    ChildProcess.Outcome Run(string overrides, string program, params string[] arguments)
    {
        using var child = ChildProcess.Start(program, arguments, Settings(overrides));
        return child.Finish();
    }

    (string, string?)[] Settings(string overrides) =>
        [("WINEPREFIX", folder.Root), ("WINEDEBUG", "-all"), ("WINEDLLOVERRIDES", overrides)];
}

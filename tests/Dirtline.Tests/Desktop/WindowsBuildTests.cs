namespace Dirtline.Tests.Desktop;

/// <summary>
/// The published Windows build, played under Wine on the display as a player would: by keys, and with its save where Windows
/// keeps the data of programs. A fault that only Windows shows, in a path, a native library or a content file, shows here.
/// </summary>
[Collection(WindowFactAttribute.OnScreen)]
public sealed class WindowsBuildTests : IDisposable
{
    readonly TempFolder build = new();
    readonly WinePrefix windows = new();

    public void Dispose()
    {
        windows.Dispose();
        build.Dispose();
    }

    [WindowFact(usesXdotool: true, usesWine: true)]
    public void Enter_leads_the_Windows_build_from_the_splash_to_a_level_whose_finish_it_saves_in_the_application_data()
    {
        var program = Publish();
        var data = Path.Combine(windows.MakeApplicationData(), "Dirtline");
        using (var before = new Preferences(data, new Log())) Array.ForEach(FirstLevel.Lessons, flag => before.SetFlag(flag));

        // With no folder named, the program keeps its save where Windows says.
        using var game = windows.Start(program, ("DIRTLINE_DATA", null), ("DIRTLINE_TRACE", "1"), ("LC_ALL", "C"));
        game.SettleIn(SceneNames.MainMenu);
        Xdotool.Focus(game.Id);
        foreach (var scene in (string[])[SceneNames.WorldSelect, SceneNames.LevelSelect, FirstLevel.Scene])
        {
            Xdotool.Run("key Return");
            game.SettleIn(scene);
        }
        FirstLevel.Pump(watching: game.SeeTheFinish);

        // The end panel leads back to the menus by mouse alone, and a Windows player closes the window by keys.
        Xdotool.Run("key alt+F4");

        var outcome = game.Finish();
        Assert.True(outcome.ExitCode == 0, outcome.Errors);
        using var after = new Preferences(data, new Log());
        Assert.True(after.GetInt(PrefKeys.RunsCompleted) == 1, $"The finish is not saved in {data}.\n{outcome.Errors}");
    }

    /// <summary>Publishes the program for Windows, built apart from the tests' own build so as to leave it alone.</summary>
    /// <returns>The program to start.</returns>
    string Publish()
    {
        var project = Path.GetFullPath(ContentFolder.PathOf("../src/Dirtline"));
        var published = build.PathOf("published");
        var outcome = ChildProcess.Run(
            "dotnet", "publish", project, "-c", "Release", "--self-contained", "-r", "win-x64", "-o", published,
            "--artifacts-path", build.PathOf("artifacts"), "--disable-build-servers");
        Assert.True(outcome.ExitCode == 0, $"{outcome.Output}\n{outcome.Errors}");
        return Path.Combine(published, "Dirtline.exe");
    }
}

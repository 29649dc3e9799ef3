using Dirtline.Desktop.Windowing;

namespace Dirtline.Tests;

/// <summary>
/// A test that opens a window. Those that show one share the keyboard, and so belong to <see cref="OnScreen"/>.
/// </summary>
public sealed class WindowFactAttribute : FactAttribute
{
    public const string OnScreen = "On screen";

    /// <param name="usesXdotool">Whether the test presses real keys and buttons.</param>
    /// <param name="usesWine">Whether the test plays the Windows build.</param>
    public WindowFactAttribute(bool usesXdotool = false, bool usesWine = false)
    {
        if (!Window.HasDisplay) Skip = "There is no display to open a window on.";
        else if (OperatingSystem.IsMacOS()) Skip = "macOS allows windows on the main thread alone, and tests run on others.";
        else if (usesXdotool && !IsInstalled("xdotool")) Skip = "Real key presses need xdotool, which is not installed.";
        else if (usesWine && !IsInstalled("wine")) Skip = "The Windows build is played under Wine, which is not installed.";
    }

    static bool IsInstalled(string program) => (Environment.GetEnvironmentVariable("PATH") ?? "")
        .Split(Path.PathSeparator).Any(folder => File.Exists(Path.Combine(folder, program)));
}

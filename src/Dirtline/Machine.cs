using System.Runtime.InteropServices;

namespace Dirtline.Desktop;

/// <summary>What the player's computer says about itself.</summary>
static class Machine
{
    const int WindowsLanguageBits = 0x3FF;

    static readonly (string Name, string Code, int WindowsId)[] Languages =
    [
        ("German", "de", 0x07), ("Spanish", "es", 0x0A), ("French", "fr", 0x0C),
        ("Italian", "it", 0x10), ("Russian", "ru", 0x19),
    ];

    public static string DataFolder => Variable("DIRTLINE_DATA") ?? Path.Combine(ApplicationData, "Dirtline");

    /// <summary>Whether to report the game's state on standard output as it is played.</summary>
    public static bool WantsTrace => Variable("DIRTLINE_TRACE") is not null;

    /// <summary>The system's language by its English name; English for one that the game does not speak.</summary>
    public static string Language
    {
        get
        {
            var locale = Variable("LC_ALL") ?? Variable("LC_MESSAGES") ?? Variable("LANG") ?? "";
            var windowsId = OperatingSystem.IsWindows() ? GetUserDefaultUILanguage() & WindowsLanguageBits : 0;
            var spoken = Array.Find(Languages, language => language.WindowsId == windowsId || locale.StartsWith(language.Code));
            return spoken.Name ?? "English";
        }
    }

    static string ApplicationData =>
        Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData, Environment.SpecialFolderOption.DoNotVerify);

    static string? Variable(string name) => Environment.GetEnvironmentVariable(name) is { Length: > 0 } value ? value : null;

    [DllImport("kernel32.dll")]
    static extern ushort GetUserDefaultUILanguage();
}

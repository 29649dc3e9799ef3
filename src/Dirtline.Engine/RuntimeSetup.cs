namespace Dirtline.Engine;

/// <summary>What a game is given from outside: its content, and the machine it runs on.</summary>
public sealed record RuntimeSetup
{
    /// <summary>The recipe of a scene, by name; null when there is no such scene.</summary>
    public Func<string, Action<Scene>?> Scenes { get; init; } = _ => null;

    /// <summary>Makes the resource at a path; null when there is none.</summary>
    public Func<string, object?> Resources { get; init; } = _ => null;

    /// <summary>The texts of a language by term, given the language's English name.</summary>
    public Func<string, IReadOnlyDictionary<string, string>> Languages { get; init; } = _ => new Dictionary<string, string>();

    /// <summary>The read-only files that ship with the game.</summary>
    public string ContentFolder { get; init; } = "";

    /// <summary>Where the save and other written files live. With none, nothing outlasts the run.</summary>
    public string? DataFolder { get; init; }

    public string SystemLanguage { get; init; } = "English";
    public int ScreenWidth { get; init; } = 1280;
    public int ScreenHeight { get; init; } = 720;
    public int Seed { get; init; } = 1;
    public Log Log { get; init; } = new();
}

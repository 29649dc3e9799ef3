namespace Dirtline.Gameplay.Common;

/// <param name="Code">What the save holds.</param>
/// <param name="Name">In English, as the texts and the system name it.</param>
public sealed record Language(string Code, string Name)
{
    /// <summary>In the order in which the settings offer them.</summary>
    public static IReadOnlyList<Language> All { get; } =
    [
        new("en", "English"), new("fr", "French"), new("it", "Italian"),
        new("sp", "Spanish"), new("ge", "German"), new("ru", "Russian"),
    ];

    public static Language English => All[0];

    /// <summary>The term of the language's name for itself.</summary>
    public string Term => $"Main Menu/{Code}";

    public Language Next() => All.SkipWhile(language => language != this).ElementAtOrDefault(1) ?? English;

    /// <summary>The stored language, or the system's until one is stored; none for a code that the game doesn't know.</summary>
    public static Language? Chosen(Runtime runtime)
    {
        if (!runtime.Prefs.Has(PrefKeys.Language))
            return All.FirstOrDefault(language => language.Name == runtime.Setup.SystemLanguage, English);
        var code = runtime.Prefs.GetString(PrefKeys.Language);
        return code == "" ? English : All.FirstOrDefault(language => language.Code == code);
    }
}

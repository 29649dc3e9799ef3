namespace Dirtline.Gameplay.Frontend;

/// <summary>The settings button that names the language and moves on to the next. The first language is the system's.</summary>
public sealed class LanguageToggleController : Component, IClickReceiver
{
    static readonly (string Code, string Name)[] Languages =
        [("en", "English"), ("fr", "French"), ("it", "Italian"), ("sp", "Spanish"), ("ge", "German"), ("ru", "Russian")];

    public required LocalisedLabel localise { get; init; }

    /// <summary>The stored language's place in the table; −1 for a code that is not in it.</summary>
    int Stored => Prefs.GetString(PrefKeys.Language) is { Length: > 0 } code
        ? Array.FindIndex(Languages, language => language.Code == code)
        : 0;

    public void ApplyStoredLanguage()
    {
        var systems = Math.Max(0, Array.FindIndex(Languages, language => language.Name == Runtime.Setup.SystemLanguage));
        if (!Prefs.Has(PrefKeys.Language)) Choose(systems);
        else if (Stored >= 0) Choose(Stored);
    }

    public void OnClick()
    {
        if (Stored >= 0) Choose((Stored + 1) % Languages.Length);
    }

    protected override void OnStart() => ApplyStoredLanguage();

    void Choose(int index)
    {
        var (code, name) = Languages[index];
        localise.Term = $"Main Menu/{code}";
        Prefs.SetString(PrefKeys.Language, code);
        Texts.Language = name;
    }
}

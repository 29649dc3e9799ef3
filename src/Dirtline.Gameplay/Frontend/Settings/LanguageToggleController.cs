namespace Dirtline.Gameplay.Frontend;

/// <summary>The settings button that names the language and moves on to the next. The first language is the system's.</summary>
public sealed class LanguageToggleController : Component, IClickReceiver
{
    public required LocalisedLabel localise { get; init; }

    public void ApplyStoredLanguage() => Choose(Language.Chosen(Runtime));

    public void OnClick() => Choose(Language.Chosen(Runtime)?.Next());

    protected override void OnStart() => ApplyStoredLanguage();

    void Choose(Language? language)
    {
        if (language is null) return;
        localise.Term = language.Term;
        Prefs.SetString(PrefKeys.Language, language.Code);
        Texts.Language = language.Name;
    }
}

namespace Dirtline.Engine.Storage;

/// <summary>The game's texts by term ("Main Menu/play"), in the current language.</summary>
public sealed class Localisation(Func<string, IReadOnlyDictionary<string, string>> loadLanguage)
{
    readonly HashSet<string> missingTerms = [];
    IReadOnlyDictionary<string, string>? table;

    public event Action? LanguageChanged;

    /// <summary>The language's English name.</summary>
    public string Language
    {
        get;
        set
        {
            if (field == value) return;
            field = value;
            table = null;
            LanguageChanged?.Invoke();
        }
    } = "English";

    /// <summary>Terms that were asked for but have no text.</summary>
    public IReadOnlyCollection<string> MissingTerms => missingTerms;

    /// <summary>The term's text; the term itself when it has none.</summary>
    public string this[string term]
    {
        get
        {
            table ??= loadLanguage(Language);
            if (table.TryGetValue(term, out var text)) return text;
            missingTerms.Add(term);
            return term;
        }
    }
}

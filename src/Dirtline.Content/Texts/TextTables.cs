using System.Collections.Concurrent;

namespace Dirtline.Content.Texts;

/// <summary>Reads a language's file: one "term = text" a line, with "\n" for a line break.</summary>
public static class TextTables
{
    static readonly ConcurrentDictionary<string, IReadOnlyDictionary<string, string>> Loaded = [];
    static readonly ConcurrentDictionary<string, IReadOnlyDictionary<string, string>> Completed = [];

    /// <summary>The language's texts, with those that are worded from the challenges' rules.</summary>
    public static IReadOnlyDictionary<string, string> For(string language) => Completed.GetOrAdd(language, Complete);

    /// <summary>Only what the language's file holds.</summary>
    public static IReadOnlyDictionary<string, string> Written(string language) =>
        Loaded.GetOrAdd(language, name => Read(DataFile.Read(ContentFolder.PathOf($"texts/{name.ToLowerInvariant()}.txt"))));

    static IReadOnlyDictionary<string, string> Complete(string language)
    {
        Dictionary<string, string> table = new(Written(language));
        foreach (var (term, text) in new ChallengeTexts(Written(language)).All()) table.TryAdd(term, text);
        return table;
    }

    public static IReadOnlyDictionary<string, string> Read(DataFile file)
    {
        Dictionary<string, string> table = [];
        foreach (var line in file.Lines)
        {
            if (line.Text.Split(" = ", 2) is not [var term, var text]) throw line.Error("expected \"term = text\"");
            if (!table.TryAdd(term, text.Replace("\\n", "\n"))) throw line.Error($"the term \"{term}\" is given twice");
        }
        return table;
    }
}

/*
 * Splits one line of text into a keyword, bare words and named fields, and hands the fields out as
 * typed, checked values. The constructor does the splitting. Number, Color and Choice fetch a
 * given field through String, which also notes its name in fieldsAskedFor. Once a reader has taken
 * what it wants, RejectUnknownFields compares those names with the fields on the line. Failures
 * are built by Error, which adds the file name and line number.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Dirtline.Content.Data;

/// <summary>
/// One entry of a data file: a keyword, then bare words and fields such as <c>lip=45</c> or <c>name="Ada Quessa"</c>.
/// </summary>
public sealed partial class DataLine
{
    readonly string fileName;
    readonly Dictionary<string, string> fields = [];
    readonly HashSet<string> fieldsAskedFor = [];

    /// <summary>
    /// File name and number are set first, because Error needs them if a field is given twice. The
    /// keyword is the first bare word, even when a field precedes it; a line of fields alone has an
    /// empty keyword.
    /// </summary>
    public DataLine(string fileName, int number, string section, string text)
    {
        (this.fileName, LineNumber, Section, Text) = (fileName, number, section, text);
        List<string> words = [];
        foreach (Match token in Token().Matches(text))
        {
            var (name, value) = (token.Groups["name"], token.Groups["value"].Value);
            if (!name.Success) words.Add(value);
            else if (!fields.TryAdd(name.Value, value)) throw Error($"the field \"{name.Value}\" is given twice");
        }
        Keyword = words.FirstOrDefault("");
        Words = [.. words.Skip(1)];
    }

    public int LineNumber { get; }
    public string Section { get; }
    public string Text { get; }
    public string Keyword { get; }

    /// <summary>The bare words after the keyword.</summary>
    public IReadOnlyList<string> Words { get; }

    public bool Has(string name) => fields.ContainsKey(name);

    /// <param name="missing">What an absent field reads as. With none, the field must be there.</param>
    public string String(string name, string? missing = null)
    {
        fieldsAskedFor.Add(name);
        return fields.GetValueOrDefault(name) ?? missing ?? throw Error($"\"{Keyword}\" needs the field \"{name}\"");
    }

    public float Number(string name, float? missing = null, float min = float.MinValue, float max = float.MaxValue)
    {
        // The fallback skips the range check, so a default may lie outside min and max.
        if (!Has(name) && missing is { } fallback) return fallback;
        var value = ParseNumber(String(name), $"the field \"{name}\"");
        return value >= min && value <= max
            ? value
            : throw Error($"the field \"{name}\" is {value}, but must lie between {min} and {max}");
    }

    /// <summary>A colour written as six hexadecimal digits.</summary>
    public Color Color(string name, Color? missing = null)
    {
        if (!Has(name) && missing is { } fallback) return fallback;
        return String(name) is { Length: 6 } digits && int.TryParse(digits, NumberStyles.HexNumber, null, out var rgb)
            ? Engine.Rendering.Color.Hex(rgb)
            : throw Error($"the field \"{name}\" must be a colour of six hexadecimal digits");
    }

    public T Choice<T>(string name, T? missing = null) where T : struct, Enum =>
        !Has(name) && missing is { } fallback ? fallback : ParseChoice<T>(String(name), $"the field \"{name}\"");

    /// <summary>
    /// The invariant culture keeps the decimal point the same on any machine. NaN and infinity can
    /// parse as floats, so IsFinite refuses them.
    /// </summary>
    public float ParseNumber(string text, string what) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var value) && float.IsFinite(value)
            ? value
            : throw Error($"{what} must be a number, not \"{text}\"");

    /// <summary>
    /// Enum.Parse alone would also accept a number such as 3, so the text must first match a name.
    /// </summary>
    public T ParseChoice<T>(string text, string what) where T : struct, Enum =>
        Enum.GetNames<T>().Contains(text, StringComparer.OrdinalIgnoreCase)
            ? Enum.Parse<T>(text, ignoreCase: true)
            : throw Error($"{what} cannot be \"{text}\"");

    /// <summary>Call when the line has been read, so that a misspelt field is not passed over in silence.</summary>
    public void RejectUnknownFields()
    {
        if (fields.Keys.Except(fieldsAskedFor).FirstOrDefault() is { } name)
            throw Error($"\"{Keyword}\" has no field \"{name}\"");
    }

    public ContentException Error(string problem) => new($"{fileName}, line {LineNumber}: {problem}.");

    /// <summary>
    /// The quoted form is tried first, so name="Ada Quessa" yields one value, with its space and
    /// without its quotes.
    /// </summary>
    [GeneratedRegex("""(?:(?<name>[\w-]+)=)?(?:"(?<value>[^"]*)"|(?<value>\S+))""")]
    private static partial Regex Token();
}

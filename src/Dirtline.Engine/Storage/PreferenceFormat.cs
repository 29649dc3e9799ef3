/*
 * Turns the preference map into JSON text and back for Preferences, which passes Parse to
 * SafeFile.Load and gives Compose a snapshot. JSON has a single number type, so both directions
 * rely on IsFloat: the spelling of a number decides whether it loads as a float or an int. Entries
 * that cannot be represented are skipped, and the rest are kept.
 */
using System.Globalization;
using System.Text;
using System.Text.Json;

namespace Dirtline.Engine.Storage;

/// <summary>
/// The store as one flat JSON object. A float always has a point or an exponent, which tells it from an integer.
/// </summary>
static class PreferenceFormat
{
    /// <summary>Null when the text is no JSON object. Values that the store cannot hold are left out.</summary>
    public static Dictionary<string, object>? Parse(string text)
    {
        try
        {
            using var document = JsonDocument.Parse(text);
            Dictionary<string, object> values = [];
            // A root that is an array or bare value throws InvalidOperationException here, and so
            // gives null. For a repeated key, the last usable value wins.
            foreach (var entry in document.RootElement.EnumerateObject())
                if (ValueOf(entry.Value) is { } value) values[entry.Name] = value;
            return values;
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException)
        {
            return null;
        }
    }

    public static string Compose(IEnumerable<KeyValuePair<string, object>> values)
    {
        using var text = new MemoryStream();
        // Disposing the writer flushes it, so its block must end before the stream is read.
        using (var json = new Utf8JsonWriter(text, new JsonWriterOptions { Indented = true }))
        {
            json.WriteStartObject();
            foreach (var (key, value) in values.OrderBy(entry => entry.Key, StringComparer.Ordinal))
            {
                if (value is int whole) json.WriteNumber(key, whole);
                else if (value is string words) json.WriteString(key, words);
                else if (value is float number && float.IsFinite(number))
                {
                    var digits = number.ToString(CultureInfo.InvariantCulture);
                    json.WritePropertyName(key);
                    // 2f prints as "2" and is written as 2.0; as a bare 2 it would load as an int,
                    // and GetFloat would report it missing.
                    json.WriteRawValue(IsFloat(digits) ? digits : digits + ".0");
                }
            }
            json.WriteEndObject();
        }
        return Encoding.UTF8.GetString(text.ToArray()) + "\n";
    }

    /// <summary>
    /// 3000000000 overflows an int and 1e99 a float, so both give null.
    /// </summary>
    static object? ValueOf(JsonElement value) => value.ValueKind switch
    {
        JsonValueKind.String => value.GetString(),
        JsonValueKind.Number when IsFloat(value.GetRawText()) =>
            value.TryGetSingle(out var number) && float.IsFinite(number) ? number : null,
        JsonValueKind.Number => value.TryGetInt32(out var whole) ? whole : null,
        _ => null,
    };

    static bool IsFloat(string digits) => digits.AsSpan().ContainsAny('.', 'e', 'E');
}

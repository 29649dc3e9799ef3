using System.Text.RegularExpressions;
using Dirtline.Content.Track;

namespace Dirtline.Workshop.Fitting;

/// <summary>The text of a level file, in which nothing but the fitted fields is ever changed.</summary>
public sealed partial class LevelText(string fileName, IEnumerable<string> text)
{
    const string CommentMark = " # ";

    // The fitted fields stand in a column of their own, clear of what the designer wrote.
    const int FitColumn = 46;

    readonly string[] lines = [.. text];

    public IReadOnlyList<string> Lines => lines;

    public Level Parse() => new(new DataFile(fileName, lines));

    public void SetFit(DataLine line, IEnumerable<(string Name, float Value)> fields)
    {
        var parts = lines[line.LineNumber - 1].Split(CommentMark, 2);
        var designed = FitField().Replace(parts[0], "").TrimEnd().PadRight(FitColumn);
        parts[0] = string.Concat([designed, .. fields.Select(field => $" {field.Name}={field.Value:0.0}")]);
        lines[line.LineNumber - 1] = string.Join(CommentMark, parts);
    }

    [GeneratedRegex(@"\s+" + FitFields.Prefix + @"\w+=\S+")]
    private static partial Regex FitField();
}

using System.Globalization;

namespace Dirtline.Engine.Ui;

/// <summary>A character to print, with the colour that markup gave it, if any.</summary>
readonly record struct Letter(char Character, float Advance, Color? Color);

/// <summary>A run of letters on one line. Its width is in ems.</summary>
readonly record struct TextLine(int Start, int Length, float Width);

/// <summary>A text with its markup read, broken into lines. It is refilled in place, since scores change every frame.</summary>
sealed class TextLayout
{
    const string EndOfColor = "[-]";
    const int ColorCodeLength = 8;

    readonly Stack<Color> colors = [];

    public List<Letter> Letters { get; } = [];
    public List<TextLine> Lines { get; } = [];

    /// <summary>Of the widest line, in ems.</summary>
    public float Width { get; private set; }

    public void Read(string text, Typeface typeface, bool capitals)
    {
        Letters.Clear();
        colors.Clear();
        for (var i = 0; i < text.Length; i++)
        {
            var rest = text.AsSpan(i);
            if (rest.StartsWith(EndOfColor))
            {
                colors.TryPop(out _);
                i += EndOfColor.Length - 1;
            }
            else if (rest is ['[', _, _, _, _, _, _, ']', ..]
                && int.TryParse(rest[1..7], NumberStyles.AllowHexSpecifier, null, out var rgb))
            {
                colors.Push(Color.Hex(rgb));
                i += ColorCodeLength - 1;
            }
            else
            {
                var character = capitals ? char.ToUpperInvariant(text[i]) : text[i];
                Letters.Add(new Letter(character, typeface.Advance(character), colors.TryPeek(out var color) ? color : null));
            }
        }
    }

    /// <summary>
    /// Breaks at line ends and, where a line would grow wider than the limit, at spaces. A word is never split.
    /// </summary>
    public void Break(float widthLimit)
    {
        Lines.Clear();
        Width = 0;
        for (var start = 0; start < Letters.Count;)
        {
            var line = LineFrom(start, widthLimit);
            Lines.Add(line);
            Width = MathF.Max(Width, line.Width);
            start += line.Length + 1;
        }
    }

    public string TextOf(TextLine line) =>
        string.Concat(Letters.GetRange(line.Start, line.Length).Select(letter => letter.Character));

    TextLine LineFrom(int start, float widthLimit)
    {
        TextLine? toLastSpace = null;
        var (end, width) = (start, 0f);
        for (; end < Letters.Count && Letters[end].Character != '\n'; end++)
        {
            if (Letters[end].Character == ' ') toLastSpace = new TextLine(start, end - start, width);
            width += Letters[end].Advance;
            if (width > widthLimit && toLastSpace is { } line) return line;
        }
        return new TextLine(start, end - start, width);
    }
}

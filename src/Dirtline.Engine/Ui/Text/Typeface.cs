/*
 * Reads a font's measures and character widths from its bytes and keeps one Typeface for each
 * folder and face. Of finds it or builds it; the constructor needs the file first and unitsPerEm
 * next, because Table reads the one and Ems divides by the other. ReadAdvances then fills the
 * dictionary behind Has and Advance.
 */
using System.Buffers.Binary;
using System.Collections.Concurrent;

namespace Dirtline.Engine.Ui;

public enum Face { Text, Heading }

/// <summary>The measurements of an OpenType font, in ems, read straight from its file.</summary>
public sealed class Typeface
{
    // Where the format keeps things, in bytes from the start of the file or of their table.
    const int TableCountAt = 4, TableListAt = 12, TableEntrySize = 16, TableOffsetAt = 8;
    const int UnitsPerEmAt = 18, AscentAt = 4, DescentAt = 6, WidthCountAt = 34, CapHeightAt = 88;

    static readonly string[] FileNames = ["Inter-Bold.otf", "Inter-ExtraBoldItalic.otf"];
    /// <summary>
    /// GetOrAdd may build the same typeface on two threads at once, but keeps and returns only one.
    /// </summary>
    static readonly ConcurrentDictionary<(string Folder, Face Face), Typeface> Loaded = [];

    readonly Dictionary<char, float> advances = [];
    readonly byte[] file;
    readonly float unitsPerEm;

    Typeface(string path)
    {
        file = System.IO.File.ReadAllBytes(path);
        unitsPerEm = Unsigned(Table("head"u8) + UnitsPerEmAt);
        Ascent = Ems(Table("hhea"u8) + AscentAt);
        // The file gives the descent as a negative height; the sign is turned to make it a
        // distance below the baseline.
        Descent = -Ems(Table("hhea"u8) + DescentAt);
        CapHeight = Ems(Table("OS/2"u8) + CapHeightAt);
        ReadAdvances();
    }

    public ReadOnlySpan<byte> File => file;
    public float Ascent { get; }
    public float Descent { get; }
    public float CapHeight { get; }

    public static Typeface Of(string contentFolder, Face face) =>
        Loaded.GetOrAdd(
            (contentFolder, face), static key => new Typeface(Path.Combine(key.Folder, "fonts", FileNames[(int)key.Face])));

    public bool Has(char character) => advances.ContainsKey(character);

    /// <summary>How far the pen moves on; nothing for a character that the font lacks.</summary>
    public float Advance(char character) => advances.GetValueOrDefault(character);

    // The character map of format 4 lists ranges of characters, in four parallel arrays.
    void ReadAdvances()
    {
        var (widths, widthCount) = (Table("hmtx"u8), Unsigned(Table("hhea"u8) + WidthCountAt));
        var maps = Table("cmap"u8);
        // Takes the first map of format 4; a font without one makes First throw.
        var map = Enumerable.Range(0, Unsigned(maps + 2))
            .Select(i => maps + Offset(maps + 8 + 8 * i)).First(at => Unsigned(at) == 4);
        // This length is in bytes, two for each range, so range serves as the offset into all four
        // arrays.
        var arrayLength = Unsigned(map + 6);
        for (var range = 0; range < arrayLength; range += 2)
        {
            var last = Unsigned(map + 14 + range);
            var first = Unsigned(map + 16 + arrayLength + range);
            var shift = Unsigned(map + 16 + 2 * arrayLength + range);
            var link = map + 16 + 3 * arrayLength + range;
            // Stopping short of the last code passes over the end marker of the list.
            for (var code = first; code <= last && code < char.MaxValue; code++)
            {
                // A link of zero means the code itself is shifted; otherwise the link is a
                // distance in bytes, from its own position, to a list of glyphs.
                var listed = Unsigned(link) == 0 ? code : Unsigned(link + Unsigned(link) + 2 * (code - first));
                // The sum wraps at 65536, which lets a shift go backwards: code 65 with shift
                // 65500 gives glyph 29.
                var glyph = (ushort)(listed + shift);
                // Glyph 0 stands for a missing character and gets no entry. Glyphs past the end of
                // the width list share its last width.
                if (listed != 0 && glyph != 0) advances[(char)code] = Ems(widths + 4 * Math.Min(glyph, widthCount - 1));
            }
        }
    }

    int Table(ReadOnlySpan<byte> tag)
    {
        for (var entry = TableListAt; entry < TableListAt + TableEntrySize * Unsigned(TableCountAt); entry += TableEntrySize)
            if (file.AsSpan(entry).StartsWith(tag)) return Offset(entry + TableOffsetAt);
        throw new InvalidDataException($"The font has no {System.Text.Encoding.ASCII.GetString(tag)} table.");
    }

    int Unsigned(int at) => BinaryPrimitives.ReadUInt16BigEndian(file.AsSpan(at));
    int Offset(int at) => BinaryPrimitives.ReadInt32BigEndian(file.AsSpan(at));
    float Ems(int at) => (short)Unsigned(at) / unitsPerEm;
}

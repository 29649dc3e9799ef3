namespace Dirtline.Content.Data;

/// <summary>
/// A text file that a designer edits: one entry a line, grouped under "[section]" headings.
/// A line that starts with "#" is a comment, and so is the rest of a line from " # " on.
/// </summary>
public sealed class DataFile
{
    public DataFile(string name, IEnumerable<string> text)
    {
        Name = name;
        List<DataLine> lines = [];
        var section = "";
        foreach (var (index, raw) in text.Index())
        {
            var content = raw.Split(" # ")[0].Trim();
            if (content is ['[', .. var heading, ']']) section = heading;
            else if (content is not ([] or ['#', ..])) lines.Add(new DataLine(name, index + 1, section, content));
        }
        Lines = lines;
    }

    public string Name { get; }
    public IReadOnlyList<DataLine> Lines { get; }

    public static DataFile Read(string path)
    {
        try
        {
            return new DataFile(Path.GetFileName(path), File.ReadAllLines(path));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw new ContentException($"{Path.GetFileName(path)} cannot be read: {error.Message}");
        }
    }

    public IEnumerable<DataLine> Section(string section) => Lines.Where(line => line.Section == section);
}

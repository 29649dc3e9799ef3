namespace Dirtline.Content.Data;

/// <summary>The folder of files that a designer edits: beside a published program, or at the top of the source tree.</summary>
public static class ContentFolder
{
    public static string Root => field ??= Locate();

    public static string PathOf(string relativePath) => Path.Combine(Root, relativePath);

    static string Locate()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            var candidate = Path.Combine(folder.FullName, "content");
            if (Directory.Exists(Path.Combine(candidate, "texts"))) return candidate;
        }
        throw new ContentException($"There is no content folder in or above {AppContext.BaseDirectory}.");
    }
}

namespace Dirtline.Content.Challenges;

/// <summary>The achievements for three lines in one run, from content/achievements.txt.</summary>
public static class TrickRunAchievements
{
    static readonly Lazy<DataFile> File = new(() => DataFile.Read(ContentFolder.PathOf("achievements.txt")));

    public static string NameTerm(string key) => $"Achievements/{key}_name";

    public static string DescriptionTerm(string key) => $"Achievements/{key}_description";

    /// <summary>Fresh records each time, since they also hold the state of a run.</summary>
    public static List<TrickRunAchievement> Read() =>
    [
        .. File.Value.Lines.GroupBy(line => line.Section).Select(section =>
            section.Select(line => LineNotation.Read(line, line.Words)).ToList() is [var first, var second, var third]
                ? new TrickRunAchievement(NameTerm(section.Key), section.Key, DescriptionTerm(section.Key), first, second, third)
                : throw section.First().Error("an achievement needs three lines")),
    ];
}

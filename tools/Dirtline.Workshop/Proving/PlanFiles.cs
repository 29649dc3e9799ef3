using Dirtline.Workshop.Riding;

namespace Dirtline.Workshop.Proving;

/// <summary>The test rider's plans for each level, which are kept beside the tests.</summary>
public static class PlanFiles
{
    const string Lesson = "lesson ";

    public static string PathOf(string level) =>
        Path.GetFullPath(ContentFolder.PathOf($"../tests/Dirtline.Tests/Plans/{level}.plan"));

    /// <summary>The plans for whole runs.</summary>
    public static List<Plan> For(string level) =>
        All(level).FindAll(plan => !plan.Name.StartsWith(Lesson, StringComparison.Ordinal));

    public static Plan ForLesson(string level, int lesson) =>
        All(level).Find(plan => plan.Name == $"{Lesson}{lesson}")
        ?? throw new PlayException($"\"{level}\" has no plan [{Lesson}{lesson}].");

    /// <summary>Replaces one plan of a level's file, or adds it at the end.</summary>
    public static void Write(string level, string planName, IEnumerable<string> lines)
    {
        var heading = $"[{planName}]";
        var blocks = File.Exists(PathOf(level)) ? File.ReadAllText(PathOf(level)).Trim().Split("\n\n") : [];
        var kept = blocks.Where(block => block.Length > 0 && !block.Split('\n').Contains(heading));
        File.WriteAllText(PathOf(level), string.Join("\n\n", kept.Append(string.Join('\n', lines.Prepend(heading)))) + '\n');
    }

    static List<Plan> All(string level) => File.Exists(PathOf(level)) ? Plan.AllIn(DataFile.Read(PathOf(level))) : [];
}

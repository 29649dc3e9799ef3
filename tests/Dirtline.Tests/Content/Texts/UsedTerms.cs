/*
 * Gathers terms from three places: literals in the source, labels in opened scenes, and names that
 * the game puts together at run time. TranslationTests compares the set with the tables in both
 * directions, so a composed term left out here is reported as unused, and one listed without a
 * text as missing. The set is built once and shared, as building it reads the source tree and
 * opens many scenes.
 */
using System.Text.RegularExpressions;
using Dirtline.Content.Challenges;
using Dirtline.Content.Texts;

namespace Dirtline.Tests.Content.Texts;

/// <summary>Every term that the game may ask for.</summary>
static class UsedTerms
{
    public static IReadOnlySet<string> All { get; } = new HashSet<string>([.. InSource(), .. BoundToLabels(), .. Composed()]);

    // A literal is taken for a term when it starts with one of the English file's categories.
    static IEnumerable<string> InSource()
    {
        var categories = TextTables.Written(Language.English.Name).Keys.Select(term => term.Split('/')[0]).Distinct();
        // Only word characters may stand between the slash and the closing quote. "Buttons/back"
        // matches, but an interpolated "Bike Parts/{part.Key}" does not, which is why Composed has
        // to list such terms.
        var literal = new Regex($"\"((?:{string.Join('|', categories)})/\\w+)\"");
        return from path in Directory.EnumerateFiles(ContentFolder.PathOf("../src"), "*.cs", SearchOption.AllDirectories)
               from match in literal.Matches(File.ReadAllText(path))
               select match.Groups[1].Value;
    }

    static List<string> BoundToLabels()
    {
        string[] scenes =
        [
            SceneNames.Splash, SceneNames.MainMenu, SceneNames.WorldSelect, SceneNames.LevelSelect,
            .. Enumerable.Range(1, SceneNames.TutorialWorlds).Select(world => SceneNames.Level(world, 1)),
            .. Enumerable.Range(1, SceneNames.PracticeScenes).Select(SceneNames.Practice),
        ];
        List<string> terms = [];
        foreach (var scene in scenes)
        {
            using var game = TestGame.In(scene);
            // Inactive objects are searched too, as a panel may be hidden when its scene opens.
            // AddRange reads the labels before the game is disposed.
            terms.AddRange(game.Scene.Roots.SelectMany(root => root.FindAll<LocalisedLabel>(includeInactive: true))
                .Select(label => label.Term).Where(term => term != ""));
        }
        return terms;
    }

    /// <summary>
    /// Builds these terms with the game's own helpers where there are some, so that they follow its
    /// keys and slots; the rest are spelled out as patterns and must be kept in step by hand. A
    /// trick whose NameTerm is null is dropped by OfType.
    /// </summary>
    static string[] Composed()
    {
        // GameManager.Instance is read below, so a game stays open until the array is filled.
        using var game = TestGame.In(SceneNames.Splash);
        return
        [
            .. Language.All.Select(language => language.Term),
            .. BikeColorway.Parts.Select(part => $"Bike Parts/{part.Key}"),
            .. LevelCatalogue.All.SelectMany(level => PrefKeys.Slots.Select(level.ChallengeTerm).Append(level.NameTerm)),
            .. GameManager.Instance.gameUnlocks.SelectMany(
                unlock => new[] { unlock.notificationTitle, unlock.notificationDescription }),
            .. GPGSHelper.AchievementKeys.Select(TrickRunAchievements.NameTerm),
            .. GPGSHelper.AchievementKeys.Select(TrickRunAchievements.DescriptionTerm),
            .. TrickTable.All.Select(trick => TrickTable.NameTerm(trick.id)).OfType<string>(),
            .. Remarks.positiveMessages,
            .. Remarks.negativeMessages,
            .. PrefKeys.Slots.Select(slot => $"In Game/skill_challenge_{slot}_complete"),
            .. Each("In Game/{0}_trick_score", "bronze silver gold platinum"),
            .. Each("In Game/{0}_level_score", "bronze silver gold platinum"),
            .. Each("Main Menu/{0}_should_be_glintar", "morlet tavrin"),
            .. Each("Challenge Rules/{0}", "finish racers line lines bell photo gap combo jumps once repeat hold achievement"),
            .. Each("Challenge Rules/score_{0}", "only without only_third_set without_third_set"),
        ];
    }

    /// <summary>
    /// Puts each word into the pattern: "In Game/{0}_level_score" with "bronze silver" gives "In
    /// Game/bronze_level_score" and "In Game/silver_level_score".
    /// </summary>
    static IEnumerable<string> Each(string pattern, string words) =>
        words.Split(' ').Select(word => string.Format(pattern, word));
}

/*
 * Turns the level arguments of a command into catalogue entries, which the verbs then work
 * through.
 */
using System.CommandLine;
using Dirtline.Content.Challenges;

namespace Dirtline.Workshop.Verbs;

/// <summary>Levels by name, or whole worlds by number; with none given, the whole game.</summary>
sealed class LevelsArgument : Argument<string[]>
{
    public LevelsArgument() : base("level") =>
        (Description, Arity) = ("A level such as 1_2, or a world such as 3. By default, all of them.", ArgumentArity.ZeroOrMore);

    /// <summary>
    /// The pattern needs at least one name, so null and an empty array both choose the whole
    /// catalogue. Distinct drops levels named twice, as in "3 3".
    /// </summary>
    public List<LevelChallenge> Chosen(ParseResult given) =>
        given.GetValue(this) is [_, ..] names ? [.. names.SelectMany(Named).Distinct()] : [.. LevelCatalogue.All];

    static List<LevelChallenge> Named(string name) =>
        LevelCatalogue.All.Where(level => level.levelFileName == name || $"{level.levelWorld}" == name).ToList() is [_, ..] levels
            ? levels
            : throw new PlayException($"There is no level or world \"{name}\".");
}

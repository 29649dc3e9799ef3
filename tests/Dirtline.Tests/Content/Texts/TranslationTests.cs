/*
 * Holds the text tables of each language against the terms in UsedTerms, the placeholders of the
 * English table and the characters of the fonts, and checks which language a game starts in.
 * TextTables.Written gives the entries that a language's file spells out, while TextTables.For
 * also holds the challenge texts made from them. The checks of whole tables pass what they find to
 * AssertNo, so a failure names the offending items.
 */
using System.Text.RegularExpressions;
using Dirtline.Content.Texts;

namespace Dirtline.Tests.Content.Texts;

public class TranslationTests
{
    static readonly IReadOnlyDictionary<string, string> English = TextTables.Written(Language.English.Name);

    public static TheoryData<string> Languages => [.. Language.All.Select(language => language.Name)];

    [Theory]
    [MemberData(nameof(Languages))]
    public void A_language_has_every_term_that_the_game_uses_and_no_other(string language)
    {
        // Missing terms are sought in the full table, since a challenge's text need not be written
        // out. Unused ones are sought only among the written terms.
        AssertNo("missing", UsedTerms.All.Except(TextTables.For(language).Keys));
        AssertNo("unused", TextTables.Written(language).Keys.Except(UsedTerms.All));
    }

    [Theory]
    [MemberData(nameof(Languages))]
    public void A_text_has_the_placeholders_of_the_English_one(string language)
    {
        var written = TextTables.Written(language);

        // Only terms that both tables have are compared; a missing one is reported by the test of
        // terms.
        AssertNo("differs",
            English.Keys.Intersect(written.Keys).Where(term => Placeholders(written[term]) != Placeholders(English[term])));

        // A challenge's text is complete: nothing is left to fill in, and no term stands where its text should.
        AssertNo("unfinished", TextTables.For(language).ExceptBy(written.Keys, entry => entry.Key).Select(entry => entry.Value)
            .Where(text => text.ContainsAny('{', '/')));
    }

    [Theory]
    [MemberData(nameof(Languages))]
    public void Both_fonts_have_every_character_in_either_case(string language)
    {
        var characters = TextTables.For(language).Values.SelectMany(
            text => text + text.ToUpperInvariant() + text.ToLowerInvariant());

        // Except also drops duplicates, so a character is reported once for each face, however
        // many texts use it.
        AssertNo("not in the font",
            from character in characters.Except("\n")
            from face in Enum.GetValues<Face>()
            where !Typeface.Of(ContentFolder.Root, face).Has(character)
            select $"U+{(int)character:X4} ({face})");
    }

    [Fact]
    public void A_term_that_is_given_twice_is_refused()
    {
        var file = new DataFile("french.txt", ["Buttons/back = Retour", "Buttons/okay = OK", "Buttons/back = Précédent"]);

        Assert.Contains("Buttons/back", Assert.Throws<ContentException>(() => TextTables.Read(file)).Message);
    }

    /// <summary>
    /// The stored language wins over the system's: "ru" on a German system loads Russian. With none
    /// stored the system's counts, and Japanese, which has no table, gives English. A stored "xx"
    /// also gives English, not the system's German.
    /// </summary>
    [Theory]
    [InlineData("German", null, SceneNames.Splash, "Lädt")]
    [InlineData("German", "ru", SceneNames.Splash, "Загрузка")]
    [InlineData("English", "fr", "1_2", "Chargement")]
    [InlineData("Japanese", null, "1_2", "Loading")]
    [InlineData("German", "", SceneNames.MainMenu, "Loading")]
    [InlineData("German", "xx", SceneNames.MainMenu, "Loading")]
    public void The_stored_language_or_else_the_systems_holds_from_the_first_scene(
        string system, string? stored, string scene, string loading)
    {
        using var game = TestGame.Speaking(system);
        if (stored is not null) game.Prefs.SetString(PrefKeys.Language, stored);

        Assert.Equal(loading, game.Open(scene).Runtime.Texts["Loading/loading"]);
    }

    /// <summary>
    /// Sorted, so a translation may reorder them: "{b} of {a}" and "{a}, {b}" both give "{a}{b}".
    /// The closing brace is optional in the pattern, so that an unclosed "{a" is found and differs
    /// from "{a}".
    /// </summary>
    static string Placeholders(string text) =>
        string.Concat(Regex.Matches(text, @"\{\w*\}?").Select(match => match.Value).Order());

    static void AssertNo(string fault, IEnumerable<string> found) => Faults.AssertNone(found.Select(item => $"{fault}: {item}"));
}

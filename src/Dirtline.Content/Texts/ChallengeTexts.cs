/*
 * Turns challenge rules into text in one language. All pairs the term of each level challenge and
 * trick-run achievement with its wording; Describe chooses a pattern by the type of challenge, and
 * Fill puts the worded tricks and numbers into it. Patterns and words alike are looked up in the
 * table given to the constructor.
 */
using Dirtline.Content.Challenges;
using static Dirtline.Gameplay.Common.SkillChallengeType;

namespace Dirtline.Content.Texts;

/// <summary>
/// Words each challenge from its rule and a language's patterns, so that a text can never say other than what is tested.
/// </summary>
public sealed class ChallengeTexts(IReadOnlyDictionary<string, string> written)
{
    public IEnumerable<(string Term, string Text)> All() =>
    [
        .. from level in LevelCatalogue.All
           from slot in PrefKeys.Slots
           select (level.ChallengeTerm(slot), Describe(level.Skill(slot))),
        .. from achievement in TrickRunAchievements.Read()
           let lines = new[] { achievement.targetTrick1, achievement.targetTrick2, achievement.targetTrick3 }
           let worded = string.Join("  •  ", lines.Select(line => Line(line, Name)))
           select (achievement.AchievementDescription, Fill("achievement", ("lines", worded))),
    ];

    /// <summary>
    /// Level challenges show the keys beside each trick, while achievements use bare names. A trick
    /// to be done just once has a pattern of its own, without a count, and a type not listed here
    /// gives an empty text.
    /// </summary>
    public string Describe(SkillChallenge skill)
    {
        // Worded before the type is looked at, so the target line must not be null even where the
        // challenge doesn't use it.
        var line = ("line", Line(skill._1_targetTrick, NameAndKeys));
        var (repeat, hold) = (skill._4_trickNumTimesChallenge, skill._5_trickTimeChallenge);
        return skill.skillChallenge switch
        {
            completeLevel => Fill("finish"),
            boostInLevel => Fill("racers"),
            targetTrick => Fill("line", line),
            ringTheBell => Fill("bell", line),
            impressThePhotographer => Fill("photo", line),
            clearTheGap => Fill("gap", line),
            doTargetTrickNumTimes => Fill("lines", line, ("count", skill._9_targetTrickNumTimes)),
            numberOfTricksInLine => Fill("combo", ("count", skill._3_numOfTricksInLine)),
            doThisNumberOfJumps => Fill("jumps", ("count", skill._8_numOfJumps)),
            doTrickNumTimes when repeat.numOfTimes == 1 => Fill("once", ("trick", NameAndKeys(repeat.trickType))),
            doTrickNumTimes => Fill("repeat", ("trick", NameAndKeys(repeat.trickType)), ("count", repeat.numOfTimes)),
            trickForAmountOfTime =>
                Fill("hold", ("trick", NameAndKeys(hold.trickType)), ("seconds", Decimal(hold.timeLengthInSeconds))),
            scoreWithTheseTricks => Score(skill._6_scorePointsWithSetTricks),
            _ => "",
        };
    }

    string Score(ScorePointsWithTheseTricksChallenge rule)
    {
        // The order decides: with both set flags on, the third-set pattern wins, and the whitelist
        // flag counts only when both are off.
        var pattern = rule switch
        {
            { allT3TricksAllowed: true } => "score_only_third_set",
            { allT1TricksAllowed: true } => "score_without_third_set",
            { selectionIsWhitelist: true } => "score_only",
            _ => "score_without",
        };
        return Fill(pattern, ("points", rule.points), ("tricks", string.Join(", ", rule.trickList.Select(NameAndKeys))));
    }

    /// <summary>
    /// Segments follow each other with "&gt;", and what happens within one is joined by "+". A
    /// segment of two spins and then one of a single spin reads "720 &gt; 360".
    /// </summary>
    string Line(IReadOnlyList<Segment> line, Func<TrickID, string> name) =>
        string.Join(" > ", line.Select(segment => string.Join(" + ", Parts(segment, name))));

    IEnumerable<string> Parts(Segment segment, Func<TrickID, string> name)
    {
        if (segment.numSpins > 0) yield return $"{segment.numSpins * 360}";
        if (segment.numOppoSpins > 0) yield return $"{Text("In Game/oppo")} {segment.numOppoSpins * 360}";
        if (segment.numBackflips > 0) yield return Flips(TrickID.backflip, segment.numBackflips);
        if (segment.numFrontflips > 0) yield return Flips(TrickID.frontflip, segment.numFrontflips);
        foreach (var trick in segment.TrickIds) yield return name(trick);
    }

    // Beyond a quad, the trick line's word doesn't say how many turns it takes.
    string Flips(TrickID flip, int count) => count switch
    {
        1 => Name(flip),
        <= 4 => $"{Text(TrickTable.RepeatTerm(count))} {Name(flip)}",
        _ => $"{count}× {Name(flip)}",
    };

    /// <summary>
    /// A language whose mark is a comma turns 2.5 into "2,5".
    /// </summary>
    string Decimal(float number) => $"{number}".Replace(".", Text("Challenge Rules/decimal_mark"));

    /// <summary>
    /// A trick without a term is looked up by its enum name, which is also what shows if the table
    /// lacks it.
    /// </summary>
    string Name(TrickID trick) => Text(TrickTable.NameTerm(trick) ?? $"{trick}");

    // Nobody knows twenty-four tricks by heart, and the help cannot be opened beside the challenges.
    string NameAndKeys(TrickID trick) => TrickKeys.Of(trick) is { } keys ? $"{Name(trick)} [74c4d4]({keys})[-]" : Name(trick);

    /// <summary>
    /// Replaces each {name} in the pattern by its value, one after another, so a language may
    /// reorder, repeat or omit them. A placeholder for which no value is passed stays visible in
    /// the text.
    /// </summary>
    string Fill(string pattern, params (string Name, object Value)[] values) =>
        values.Aggregate(
            Text($"Challenge Rules/{pattern}"), (text, value) => text.Replace($"{{{value.Name}}}", $"{value.Value}"));

    /// <summary>
    /// A missing term comes back as itself, so a gap in a language shows up as the term's path
    /// rather than as an exception.
    /// </summary>
    string Text(string term) => written.GetValueOrDefault(term, term);
}

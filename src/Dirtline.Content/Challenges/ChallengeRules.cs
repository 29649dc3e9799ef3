/*
 * Turns the challenge section of a level file into the tier scores and skill challenges of a
 * LevelChallenge. Read takes both score lines through Tiers, then sends the remaining lines to
 * Skill, which picks a reader from the Skills table by keyword. Readers of trick lines go through
 * Matching to LineNotation; the others use Count, OneTrick or ScoreRule where they need a value.
 * Malformed input throws the exception built by DataLine.Error, so Read returns a whole entry or
 * none.
 */
using static Dirtline.Gameplay.Common.SkillChallengeType;

namespace Dirtline.Content.Challenges;

/// <summary>
/// Reads a level file's [challenges] section: two lines of score tiers, and up to four skill challenges in order.
/// </summary>
public static class ChallengeRules
{
    public const string Section = "challenges";
    public const string TrickTiers = "trick-score";
    public const string LevelTiers = "level-score";

    const int Slots = 4;

    /// <summary>
    /// A reader must ask for each field that its keyword allows, because Skill rejects the fields
    /// that were not asked for.
    /// </summary>
    static readonly Dictionary<string, Func<DataLine, SkillChallenge>> Skills = new()
    {
        ["finish"] = _ => new() { skillChallenge = completeLevel },
        ["racers"] = _ => new() { skillChallenge = boostInLevel },
        ["line"] = line => Matching(targetTrick, line),
        ["bell"] = line => Matching(ringTheBell, line),
        ["photo"] = line => Matching(impressThePhotographer, line),
        ["gap"] = line => Matching(clearTheGap, line),
        ["lines"] = line => Matching(doTargetTrickNumTimes, line) with { _9_targetTrickNumTimes = Count(line) },
        ["combo"] = line => new() { skillChallenge = numberOfTricksInLine, _3_numOfTricksInLine = Count(line) },
        ["jumps"] = line => new() { skillChallenge = doThisNumberOfJumps, _8_numOfJumps = Count(line) },
        ["repeat"] = line => new()
        {
            skillChallenge = doTrickNumTimes,
            _4_trickNumTimesChallenge = new(OneTrick(line), Count(line, least: 1)),
        },
        ["hold"] = line => new()
        {
            skillChallenge = trickForAmountOfTime,
            _5_trickTimeChallenge = new(OneTrick(line), line.Number("seconds", min: 0.1f)),
        },
        ["score"] = line => new() { skillChallenge = scoreWithTheseTricks, _6_scorePointsWithSetTricks = ScoreRule(line) },
    };

    /// <summary>Fills a level's catalogue entry from its file. A level without tiers has none within reach.</summary>
    public static LevelChallenge Read(DataFile file, LevelChallenge entry)
    {
        var (trick, level) = (Tiers(file, TrickTiers), Tiers(file, LevelTiers));
        // Score lines are taken out here so that they neither count towards the limit nor reach
        // Skill, whose table lacks their keywords.
        var lines = file.Section(Section).Where(line => line.Keyword is not (TrickTiers or LevelTiers)).ToList();
        if (lines.Count > Slots) throw lines[Slots].Error("a level has four skill challenges at most");
        // Blank challenges pad the list so that indexes 0 to 3 exist however few lines there are:
        // two lines give six items, and the last two go unused.
        var skills = lines.Select(Skill).Concat(Enumerable.Repeat(new SkillChallenge(), Slots)).ToList();

        return entry with
        {
            trickScore1 = trick[0],
            trickScore2 = trick[1],
            trickScore3 = trick[2],
            trickScore4 = trick[3],
            levelScore1 = level[0],
            levelScore2 = level[1],
            levelScore3 = level[2],
            levelScore4 = level[3],
            skillChallenge1 = skills[0],
            skillChallenge2 = skills[1],
            skillChallenge3 = skills[2],
            skillChallenge4 = skills[3],
        };
    }

    static int[] Tiers(DataFile file, string keyword)
    {
        var line = file.Section(Section).FirstOrDefault(candidate => candidate.Keyword == keyword);
        if (line is null) return [.. Enumerable.Repeat(int.MaxValue, Slots)];

        // The cast drops fractions before the order is checked, so 100.2 and 100.7 both become 100
        // and are refused as equal.
        int[] tiers = [.. line.Words.Select(word => (int)line.ParseNumber(word, "a tier"))];
        // Sorting alone would let equal scores pass. From 100 200 200 300, Distinct leaves three
        // numbers, which no longer match the four.
        var areRising = tiers.Distinct().Order().SequenceEqual(tiers);
        return tiers.Length == Slots && areRising ? tiers : throw line.Error($"\"{keyword}\" needs four rising scores");
    }

    static SkillChallenge Skill(DataLine line)
    {
        var read = Skills.GetValueOrDefault(line.Keyword) ?? throw line.Error($"there is no challenge \"{line.Keyword}\"");
        // The reader has to run before RejectUnknownFields, since reading a field is what marks it
        // as known.
        var skill = read(line) with { skillChallengeText = line.Text };
        line.RejectUnknownFields();
        return skill;
    }

    static SkillChallenge Matching(SkillChallengeType kind, DataLine line) =>
        new() { skillChallenge = kind, _1_targetTrick = LineNotation.Read(line, line.Words) };

    /// <summary>
    /// The range is checked before the fraction is cut: 2.9 reads as 2, while 1.9 is refused unless
    /// least is 1.
    /// </summary>
    static int Count(DataLine line, int least = 2) => (int)line.Number("count", min: least, max: 99);

    static TrickID OneTrick(DataLine line) =>
        line.Words is [var word] ? TrickOrSpin(line, word) : throw line.Error($"\"{line.Keyword}\" needs one trick");

    /// <summary>
    /// 720 is a spin too, but it falls through to Trick, which refuses it because no enum name
    /// starts with a digit.
    /// </summary>
    static TrickID TrickOrSpin(DataLine line, string word) => LineNotation.SpinDegrees(word) switch
    {
        360 => TrickID.threesixty,
        -360 => TrickID.oppothreesixty,
        _ => LineNotation.Trick(line, word),
    };

    static ScorePointsWithTheseTricksChallenge ScoreRule(DataLine line)
    {
        var rule = new ScorePointsWithTheseTricksChallenge { points = (int)line.Number("points", min: 1), trickList = [] };
        // Called only by the arms that list tricks, as "third-set" would fail to parse as one.
        // Those arms also match "third-set", so they must stay below the two that name it.
        TrickID[] Listed() => [.. line.Words.Skip(1).Select(word => TrickOrSpin(line, word))];

        // The third set is exactly the tricks of difficulty 3.
        return line.Words switch
        {
            ["only", "third-set"] => rule with { allT3TricksAllowed = true },
            ["without", "third-set"] => rule with { allT1TricksAllowed = true, allT2TricksAllowed = true },
            ["only", _, ..] => rule with { selectionIsWhitelist = true, trickList = Listed() },
            ["without", _, ..] => rule with { trickList = Listed() },
            _ => throw line.Error("\"score\" needs \"only\" or \"without\", and then tricks or \"third-set\""),
        };
    }
}

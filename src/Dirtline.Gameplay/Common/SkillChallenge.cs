namespace Dirtline.Gameplay.Common;

public enum SkillChallengeType
{
    none,
    completeLevel,
    targetTrick,
    numberOfTricksInLine,
    doTrickNumTimes,
    trickForAmountOfTime,
    scoreWithTheseTricks,
    doThisNumberOfJumps,
    ringTheBell,
    impressThePhotographer,
    boostInLevel,
    clearTheGap,
    doTargetTrickNumTimes,
}

public enum PlayerPart { any, backWheel, frontWheel, feet, hands }

/// <summary>One skill challenge of a level. Only the parameters of its own kind are read.</summary>
public sealed record SkillChallenge
{
    public SkillChallengeType skillChallenge { get; init; }

    /// <summary>The designer's wording; the player reads the localised term.</summary>
    public string skillChallengeText { get; init; } = "";

    public IReadOnlyList<TargetTrickSegment> _1_targetTrick { get; init; } = [];
    public float _3_numOfTricksInLine { get; init; }
    public TrickNumTimesChallenge _4_trickNumTimesChallenge { get; init; }
    public TrickForTimeChallenge _5_trickTimeChallenge { get; init; }
    public ScorePointsWithTheseTricksChallenge _6_scorePointsWithSetTricks { get; init; }
    public PlayerPart _7_ringTheBellChallenge { get; init; }
    public int _8_numOfJumps { get; init; }
    public int _9_targetTrickNumTimes { get; init; }
}

public readonly record struct TrickNumTimesChallenge(TrickID trickType, int numOfTimes);

public readonly record struct TrickForTimeChallenge(TrickID trickType, float timeLengthInSeconds);

/// <summary>Reach a level score with allowed tricks only: by difficulty when any difficulty is named, else by the list.</summary>
public readonly record struct ScorePointsWithTheseTricksChallenge(
    int points,
    bool allT1TricksAllowed,
    bool allT2TricksAllowed,
    bool allT3TricksAllowed,
    bool selectionIsWhitelist,
    TrickID[] trickList);

namespace Dirtline.Gameplay.Common;

/// <summary>An achievement for doing three given lines in one run, in any order. Its name and description are terms.</summary>
/// <param name="AchievementID">The key that is reported to the games service.</param>
public sealed record TrickRunAchievement(
    string AchievementName,
    string AchievementID,
    string AchievementDescription,
    IReadOnlyList<Segment> targetTrick1,
    IReadOnlyList<Segment> targetTrick2,
    IReadOnlyList<Segment> targetTrick3)
{
    public bool trick1Completed { get; set; }
    public bool trick2Completed { get; set; }
    public bool trick3Completed { get; set; }
}

/*
 * Accepts achievement and score reports and leaderboard requests, and does nothing with them.
 */
namespace Dirtline.Gameplay.Platform;

public sealed class GPGSHelper : Component
{
    public static void SubmitAchievement(string achievement, float progress) { }
    public static void SubmitLeaderboard(long score, string leaderboard) { }
    public static void ShowLeaderboard(string leaderboard) { }
}

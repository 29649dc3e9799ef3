namespace Dirtline.Gameplay.Platform;

/// <summary>The games service's own screens, which open over whatever scene is running.</summary>
public interface IGamesScreens
{
    void ShowAchievements(GamesClient client);

    void ShowLeaderboards(GamesClient client);

    void ShowLeaderboard(GamesClient client, string identifier);
}

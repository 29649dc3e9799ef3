/*
 * A click opens the leaderboard of the current level's scene, and does nothing while the
 * GameManager holds no level identifier.
 */
namespace Dirtline.Gameplay.Frontend;

/// <summary>Opens the current level's leaderboard.</summary>
public sealed class DisplayHighScore : Component, IClickReceiver
{
    public void OnClick()
    {
        if (GameManager.Instance.levelIdentifier is { } id) GPGSHelper.ShowLeaderboard(PrefKeys.SceneOf(id));
    }
}

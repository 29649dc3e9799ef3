/*
 * Fills its own label once, at start, with the rider's name and the translated level and world;
 * without a current level the label stays untouched.
 */
namespace Dirtline.Gameplay.Game;

/// <summary>Writes the photo's caption: who rode, and where.</summary>
public sealed class PolaroidTextController : Component
{
    protected override void OnStart()
    {
        var game = GameManager.Instance;
        if (game.currentLevelChallenges is not { } level) return;
        var world = Texts[$"World Select/world_{level.levelWorld}"];
        Get<Label>().Text = $"{game.currentCharacterName} - {Texts[level.NameTerm]}, {world}.";
    }
}

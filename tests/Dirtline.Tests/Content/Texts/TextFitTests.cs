/*
 * Swaps texts through shared labels in a running game and collects what ShrunkenTexts reports as
 * faults. Every test runs once for each language of TranslationTests and starts its own game in
 * it. Faults are asserted only at the end, so one failure lists the texts that do not fit instead
 * of stopping at the first.
 */
namespace Dirtline.Tests.Content.Texts;

/// <summary>The labels that show one of many texts, each tried with all of them.</summary>
public class TextFitTests
{
    public static TheoryData<string> Languages => TranslationTests.Languages;

    [Theory]
    [MemberData(nameof(Languages))]
    public void Every_levels_name_and_challenges_are_readable(string language)
    {
        using var game = TestGame.Speaking(language);
        game.Prefs.SetFlag(PrefKeys.Tutorial(1));
        game.Open(SceneNames.LevelSelect);
        List<string> faults = [];

        foreach (var level in GameManager.Instance.levelChallenges)
        {
            // Relies on the list keeping a world's levels together with level 1 first: only there
            // is the current world set and the scene loaded again, so that the details controller
            // found below belongs to the world of the levels that follow.
            if (level.levelNumber == 1)
            {
                GameManager.Instance.currentWorldNumber = level.levelWorld;
                game.Scene.LoadNow(SceneNames.LevelSelect);
                game.Seconds(1);
            }
            game.Scene.FindAll<detailsController>().Single().UpdateDisplayedLevel(level.Id, shouldUpdateText: true);
            faults.AddRange(game.ShrunkenTexts());
        }

        Faults.AssertNone(faults);
    }

    [Theory]
    [MemberData(nameof(Languages))]
    public void Every_tutorial_card_is_readable(string language) =>
        Faults.AssertNone(Enumerable.Range(1, SceneNames.TutorialWorlds).SelectMany(world =>
        {
            using var game = TestGame.Speaking(language).Open(SceneNames.Level(world, 1)).Seconds(1);
            foreach (var card in game.Scene.FindAll<TutorialPanelController>().Single().Cards) card.SetActive(true);
            // ToList measures the texts now; a lazy sequence would be read only after this world's
            // game is disposed.
            return game.ShrunkenTexts().ToList();
        }));

    [Theory]
    [MemberData(nameof(Languages))]
    public void Every_unlock_and_every_lessons_banner_is_readable(string language)
    {
        using var game = TestGame.Speaking(language).Open("1_2").Seconds(1);
        var (hud, texts) = (game.Hud, game.Runtime.Texts);
        List<string> faults = [];

        foreach (var unlock in GameManager.Instance.gameUnlocks)
        {
            // A world's unlock carries a further paragraph, so its message is tried at full
            // length.
            var nextUnlock = unlock.unlockName.StartsWith("unlockWorld") ? texts["Unlocks/challenges_til_next_unlock"] : "";
            hud.UnlockMessageTweenIn(texts[unlock.notificationTitle], $"{texts[unlock.notificationDescription]}\n\n{nextUnlock}");
            faults.AddRange(game.Frames(1).ShrunkenTexts());
        }

        var tutorials = GameManager.Instance.levelChallenges.Where(level => SceneNames.TutorialWorld(level.levelFileName) > 0);
        foreach (var term in tutorials.SelectMany(level => PrefKeys.Slots.Select(level.ChallengeTerm)))
        {
            // Measured in capitals, which usually take more room than the text as written.
            hud.topTextLabel.Text = texts[term].ToUpperInvariant();
            faults.AddRange(game.ShrunkenTexts());
        }

        Faults.AssertNone(faults);
    }
}

/*
 * Lists the tutorial and practice pictures, each with the steps that lead to it from the first
 * frame of its scene. Simple views only wait, while the others answer cards through a Pupil, leave
 * a single card showing, or let a TestRider ride to the end.
 */
using Dirtline.Workshop.Proving;
using Dirtline.Workshop.Riding;

namespace Dirtline.Workshop.Pictures;

/// <summary>One card of each layout, and a practice scene.</summary>
static class TutorialViews
{
    public static IEnumerable<ScreenView> All =>
    [
        new("Welcome", "1_1", game => game.Seconds(1)),
        new("Lesson", "4_1", game => game.Seconds(1)),
        new("Lesson challenge", "2_1", ShowSecondCard),
        new("Lesson, wordiest", "3_1", ShowWordiestCard),
        new("Lesson pause", "2_1", Pause),
        new("Practice", SceneNames.Practice(4), game => game.Seconds(1)),
        new("Practice pause", SceneNames.Practice(1), game => game.Seconds(1).Tap(Key.Escape).Seconds(1)),
        new("Practice end", SceneNames.Practice(SceneNames.PracticeScenes), Finish),
    ];

    static void ShowSecondCard(GameDriver game)
    {
        var pupil = new Pupil(game);
        // Enter answers the first card, and the second has a second to appear. Pause builds on
        // this and answers that one too before it presses Escape.
        game.Until(() => pupil.Card is not null).Tap(Key.Enter).Seconds(1);
    }

    static void Pause(GameDriver game)
    {
        ShowSecondCard(game);
        game.Tap(Key.Enter).Seconds(1).Tap(Key.Escape).Seconds(1);
    }

    static void ShowWordiestCard(GameDriver game)
    {
        var cards = game.Seconds(1).Scene.FindAll<TutorialPanelController>().Single().Cards;
        // Length is summed over a card's labels in the running language, hidden ones included, so
        // the choice can differ between languages.
        var wordiest = cards.MaxBy(card =>
            card.FindAll<LocalisedLabel>(includeInactive: true).Sum(label => game.Runtime.Texts[label.Term].Length));
        foreach (var card in cards) card.SetActive(card == wordiest);
    }

    static void Finish(GameDriver game)
    {
        using var rider = new TestRider(game);
        rider.RideToEnd();
        game.Seconds(2);
    }
}

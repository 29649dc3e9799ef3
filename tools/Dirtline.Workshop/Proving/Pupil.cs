using Dirtline.Content.Track;
using Dirtline.Workshop.Riding;

namespace Dirtline.Workshop.Proving;

/// <summary>
/// Goes through the lessons of the open tutorial level: answers each card with Enter, and rides each lesson's plan.
/// </summary>
public sealed class Pupil(GameDriver game)
{
    const string Okay = "Tutorial Okay Button";
    const float SecondsPerLesson = 45;

    readonly Level level = Level.Named(game.Scene.Name);
    readonly bikeState ride = game.Ride;
    readonly UIController hud = game.Hud;

    /// <summary>Raised with a card's name once it can be read, before it is answered.</summary>
    public event Action<string>? CardShown;

    /// <summary>The skill slot that is being taught, or 0.</summary>
    public int Lesson => ride.hasFinishedLevel ? 0 : (int)hud.tutorialType;

    /// <summary>The name of the card that is waiting for an answer.</summary>
    public string? Card =>
        hud.tutorialVisible && hud.tutorialTweenScale.Owner.LocalScale == Vector3.One && game.CanClick(Okay)
            ? hud.tutPanelController.Cards.First(card => card.IsActive).Name
            : null;

    /// <summary>Takes every lesson that is left. The last one finishes the level, so the end panel comes next.</summary>
    public GameDriver TakeLessons()
    {
        while (Lesson > 0) TakeLesson();
        return game;
    }

    public void TakeLesson()
    {
        var lesson = Lesson;
        if (!Attempt(PlanFiles.ForLesson(level.Name, lesson)))
            throw new PlayException($"Lesson {lesson} of \"{level.Name}\" ended in {(ride.hasCrashed ? "a crash" : "a retry")}.");
    }

    /// <summary>Rides until a card ends the attempt or the rider falls, and says whether the lesson was passed.</summary>
    public bool Attempt(Plan plan, Reflexes? reflexes = null)
    {
        var (lesson, hasSetOff) = (Lesson, false);
        using var rider = new TestRider(game, level, plan, reflexes);
        bool IsOver()
        {
            hasSetOff |= ride.isActive;
            var hasRestarted = hasSetOff && !ride.isActive;
            return Lesson != lesson || hasRestarted || (ride.hasCrashed && !hud.tutorialVisible);
        }

        while (game.Reaches(() => IsOver() || Card is not null, SecondsPerLesson) && !IsOver())
        {
            CardShown?.Invoke(Card!);
            game.Tap(Key.Enter).Until(() => Card is null, withinSeconds: 1);
        }
        return Lesson != lesson;
    }
}

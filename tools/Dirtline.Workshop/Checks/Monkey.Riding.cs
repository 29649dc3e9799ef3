using Dirtline.Workshop.Proving;
using Dirtline.Workshop.Riding;

namespace Dirtline.Workshop.Checks;

// Chance alone seldom finishes a level and never passes a lesson, so the monkey sometimes hands over to the test rider.
public sealed partial class Monkey
{
    const int LongestRideFrames = 60 * Clock.FramesPerSecond;
    const int ReadingFrames = Clock.FramesPerSecond;

    void RideWell()
    {
        LetGo();
        if (Reach.InLevel is not var (ride, hud)) return;
        var (level, sceneLoad) = (game.Scene.Name, game.Scene.LoadCount);
        var lesson = SceneNames.TutorialWorld(level) > 0 ? (int)hud.tutorialType : 0;
        var plan = lesson > 0 ? PlanFiles.ForLesson(level, lesson) : OneOf([Plan.None, .. PlanFiles.For(level)]);

        using (new TestRider(game, plan))
        {
            // Some rides are cut short, which leaves the next move in the middle of a trick.
            var frames = OneOf([LongestRideFrames, LongestRideFrames, Between(1, LongestRideFrames / 3)]);
            var panelsToAnswer = 6;
            for (var frame = 0; frame < frames && game.Scene.LoadCount == sceneLoad && panelsToAnswer > 0; frame++)
            {
                var isHeldUp = hud.tutorialVisible || ride.hasCrashed || ride.hasFinishedLevel || game.Runtime.Time.Scale == 0;
                var answers = isHeldUp && frame % ReadingFrames == 0;
                if (answers) panelsToAnswer--;
                game.Runtime.Input.Set(Key.Enter, answers);

                var wasOver = ride.hasCrashed || ride.hasFinishedLevel;
                RecordFrame();
                if (!wasOver && (ride.hasCrashed || ride.hasFinishedLevel)) break;
            }
        }
        do RecordFrame();
        while (AllKeys.Any(game.Runtime.Input.IsDown));
    }

    /// <summary>Plays a frame whose keys someone else presses, and adds them to the script.</summary>
    void RecordFrame()
    {
        var input = game.Runtime.Input;
        try
        {
            game.Frames(1);
        }
        finally
        {
            lines.AddRange(AllKeys.Where(input.WentDown).Select(key => $"down {key}"));
            lines.AddRange(AllKeys.Where(input.WentUp).Select(key => $"up {key}"));
            lines.Add("wait 1");
        }
        CheckNumbers();
    }
}

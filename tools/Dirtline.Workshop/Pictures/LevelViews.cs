/*
 * Lists states of a level's interface, each with a scene and the steps that bring a GameDriver
 * there. Some steps only wait or click, while others ride first through SetOff. Finish builds on
 * SetOff and ends the run by a direct call, so the end panels do not depend on a rider reaching
 * the finish.
 */
namespace Dirtline.Workshop.Pictures;

/// <summary>The panels of a level.</summary>
static class LevelViews
{
    const string Level = "1_2";
    const string Tutorial = "tutorial_1";

    static readonly string[] AllTrickSets = [Tutorial, PrefKeys.Tutorial(2), PrefKeys.Tutorial(4)];

    public static IEnumerable<ScreenView> All =>
    [
        new("Waiting", Level, game => game.Seconds(1), Tutorial, PrefKeys.MegaSpinEnabled),
        new("Trick", Level, DoTrick, AllTrickSets),
        new("Pause", Level, game => SetOff(game).Tap(Key.Escape).Seconds(1), Tutorial),
        new("Help", Level, game => game.Seconds(1).Click("HelpButton").Tap(Key.U).Hold(Key.I, Key.L).Seconds(1), AllTrickSets),
        new("Crash", Level, Crash, Tutorial),
        new("Details", Level, game => ShowDetailsAtStart(game, Level), Tutorial),
        new("Details, wordiest", Level, ShowWordiestDetails, AllTrickSets),
        new("End", Level, game => Finish(game), Tutorial),
        new("Photo", Level, ShowPhoto, Tutorial),
        new("Unlock", Level, game => Finish(game), [Tutorial, .. CompletionsOf(3, 4, 5, 6)]),
        new("Recording", Level, game => ShowThenWait(game, hud => hud.ShowRecordingOverlay()), Tutorial),
    ];

    static IEnumerable<string> CompletionsOf(params int[] levels) =>
        levels.SelectMany(level => PrefKeys.Completions(PrefKeys.LevelId(1, level)));

    /// <summary>
    /// Space is still held on return, so DoTrick and Finish release it themselves.
    /// </summary>
    static GameDriver SetOff(GameDriver game) => game.Seconds(1).Hold(Key.Space).Seconds(2);

    static void DoTrick(GameDriver game)
    {
        // The trick key goes down only once canTrick holds; Until throws if that takes longer than
        // its default patience.
        SetOff(game).Until(() => game.Ride.canTrick).Release(Key.Space).Hold(Key.I);
        game.Hud.ChallengeTextTweenIn(game.Runtime.Texts["In Game/gold_trick_score"]);
        game.Seconds(0.4f);
    }

    static void Crash(GameDriver game) => SetOff(game).Hold(Key.Left).Until(() => game.CanClick("restartButton")).Seconds(1);

    static void ShowDetailsAtStart(GameDriver game, string scene)
    {
        // Set before the scene is loaded again, so that the new start finds it.
        GameManager.Instance.shouldDisplayInfoAtStart = true;
        game.Scene.LoadNow(scene);
        game.Seconds(1);
    }

    static void ShowWordiestDetails(GameDriver game)
    {
        // Tutorial levels are left out. The lengths of a level's challenge texts are added up, so
        // texts of 20, 35 and 15 characters count as 70.
        var wordiest = GameManager.Instance.levelChallenges.Where(level => SceneNames.TutorialWorld(level.levelFileName) == 0)
            .MaxBy(level => PrefKeys.Slots.Sum(slot => game.Runtime.Texts[level.ChallengeTerm(slot)].Length))!;
        GameManager.Instance.ChooseLevel(wordiest);
        ShowDetailsAtStart(game, wordiest.levelFileName);
    }

    // The level has no photographer, so the game's own camera stands in.
    static void ShowPhoto(GameDriver game)
    {
        var camera = Camera.Main(game.Seconds(1).Scene)!;
        // The panel's image and the camera share one texture, so what Render draws is what the
        // panel shows.
        game.Hud.screenshotImage.Texture = camera.Target = new Texture(512, 512);
        camera.Render();
        // Detached before the ride goes on, so that later frames are not drawn into the photo.
        camera.Target = null;
        Finish(game).Click("photoButton").Seconds(1).Click("Save Photo Button");
    }

    static void ShowThenWait(GameDriver game, Action<UIController> show)
    {
        show(game.Seconds(1).Hud);
        game.Seconds(1);
    }

    static GameDriver Finish(GameDriver game)
    {
        SetOff(game).Ride.hasBeenPhotographed = true;
        game.Find<EndOfLevelController>(ObjectNames.Player).EndOfLevel();
        // Lets go of the key that SetOff left down and gives the panels time to appear before a
        // caller clicks on them.
        return game.Release(Key.Space).Seconds(5);
    }
}

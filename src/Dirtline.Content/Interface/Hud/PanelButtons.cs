namespace Dirtline.Content.Interface.Hud;

/// <summary>The bar of buttons that rises from the bottom on the pause, crash and end panels.</summary>
sealed class PanelButtons
{
    public const float Height = 196;

    const float MainX = 560;
    const float MainWidth = 660;
    const float ExtrasX = 1000;

    readonly SceneObject root;

    public PanelButtons(SceneObject root)
    {
        this.root = root;
        var start = root.Anchored("Pause Buttons Start Position", Pivot.Bottom, new(0, -Height));
        var end = root.Anchored("Pause Buttons End Position", Pivot.Bottom, new(0, Height / 2));
        Panel = root.Panel("Pause Buttons Panel");
        Bar = Panel.Owner.Hidden().Group("Pause Buttons");
        Bar.Slides(start, end);

        // A crash or the finish shows the panel a frame before the bar first finds its spot, so it waits well below the screen.
        Bar.LocalPosition = Vector3.Down * UiRoot.LeastSize.X;
        var strip = Bar.Box("Strip", default, new(0, Height + 4), Palette.DarkBlue);
        strip.Owner.Add(new Stretch { Vertical = false, Extra = new(8) });

        Bar.IconButton("mainMenuButton", "home", new(-880, 0), Calls(buttons => buttons.MainMenuButtonPressed()));
        var leave = Calls(buttons => buttons.LevelSelectButtonPressed());
        LevelSelect = Bar.PlainButton("levelSelectButton", "Buttons/level_select", new(-570, 0), leave, 450, "grid").Pulsing();
        NextLevel = AddNextLevel();
        var restart = Calls(buttons => buttons.BottomRestartButtonPressed());
        Resume = AddResume(restart);
        Restart = Bar.MainButton("restartButton", "Buttons/restart", new(MainX, 0), restart, MainWidth, "restart").Pulsing();
        Restart.WithKey().Owner.Hidden();
        Restart.Owner.Add(RestartKeys());

        Replay = Bar.IconButton("replayButton", "play", new(ExtrasX, 0)).Owner;
        Replay.Get<Button>().Clicked += Replay.Add<ReplayVideoButton>().OnClick;
        var showPhoto = Calls(buttons => buttons.SharePhotoButtonpressed());
        Photo =
            Bar.IconButton("photoButton", "camera", new(ExtrasX, Height), showPhoto, color: Palette.Green).Owner.Hidden().Grows();
        Shield = Bar.Group("Shield").Add(new HitArea { Region = new UiRect(0, 0, UiRoot.LeastSize.X, Height) });
    }

    public Panel Panel { get; }
    public SceneObject Bar { get; }
    public HitArea Shield { get; }
    public SceneObject Resume { get; }
    public Button Restart { get; }
    public Button NextLevel { get; }
    public Button LevelSelect { get; }
    public SceneObject Replay { get; }
    public ScaleTweener Photo { get; }

    Action Calls(Action<ButtonsController> handler) => root.Calls(handler);

    // The key that restarts a ride restarts it from the bar too, once the restart button at the top has gone.
    static Shortcut RestartKeys() => new() { Keys = ButtonsController.RestartKeys };

    Button AddNextLevel()
    {
        var practice = SceneNames.PracticeNumber(root.Runtime.Scene.Name);
        var (term, goOn) = practice switch
        {
            0 => ("Buttons/next_level", Calls(buttons => buttons.NextLevelButtonPressed())),
            SceneNames.PracticeScenes => ("Practice/done", Calls(buttons => buttons.MainMenuButtonPressed())),
            _ => ("Practice/next", Calls(buttons => buttons.NextTutorialButtonPressed())),
        };
        var button = Bar.PlainButton(pauseButtonsController.NextLevelButton, term, new(-60, 0), goOn, 520, "next");
        if (practice == 0) button.Owner.Add<pauseButtonsController>();
        return button.Pulsing();
    }

    // On the pause panel, a small restart button and the resume button share the large restart button's place.
    SceneObject AddResume(Action restart)
    {
        const float RestartRoom = Kit.ButtonHeight + 26;
        var pair = Bar.Group("Resume Buttons", new(MainX, 0));
        var resume = Calls(buttons => buttons.ResumeButtonPressed());
        var small = pair.IconButton("pauseRestartButton", "restart", new((Kit.ButtonHeight - MainWidth) / 2, 0), restart);
        small.Owner.Add(RestartKeys());
        pair.MainButton("resumeButton", "Buttons/resume", new(RestartRoom / 2, 0),
            resume, MainWidth - RestartRoom, "play").WithKey();
        return pair;
    }
}

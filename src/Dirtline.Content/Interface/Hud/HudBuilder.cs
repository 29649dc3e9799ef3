/*
 * Builds a level's interface under one root object and wires it to its controllers. The order of
 * the calls sets the depth: the ride controls go in first, overlays and their buttons cover them,
 * and the fade comes last. Parts whose objects a controller needs stay in locals, and their
 * properties fill ButtonsController and UIController at the end. Buttons are built before those
 * controllers exist, so their clicks go through HudKit.Calls, which looks the controller up on the
 * root at the moment of the click.
 */
using Dirtline.Content.Sound;

namespace Dirtline.Content.Interface.Hud;

/// <summary>Assembles the interface of a level, from the back to the front.</summary>
public static class HudBuilder
{
    /// <summary>For a scene that holds the player already.</summary>
    public static SceneObject Add(Scene scene)
    {
        var root = scene.Interface();
        // Besides adding the controls, this sets the position of the root itself, under which the
        // rest is built.
        RideControls.Add(root);
        var scores = new Scores(root);
        var topButtons = new TopButtons(root);
        var tutorial = new TutorialPanel(root);
        PracticeHint.Add(root);
        // Must stay after the ride controls and score, which it dims and shields from the pointer,
        // and before the details, help and photo, which have to remain bright and clickable.
        AddBackdrop(root);
        var details = new LevelDetailsOverlay(root);
        var panelButtons = new PanelButtons(root);
        var help = TrickHelp.Add(root);
        var photo = new PhotoPanel(root);
        AddBackButton(root);
        var unlock = new UnlockMessage(root);
        var recording = new RecordingPanel(root);
        var banner = new Banner(root);
        root.Fade(ObjectNames.FadeOutSprite);
        root.Add<RecordingController>();

        // Panel buttons must stand by now, since this reads them at once. The label is found by
        // the child name "Label", which HudKit.WithKey relies on too.
        root.Add(new ButtonsController
        {
            pauseButtonsPanel = panelButtons.Panel,
            restartButtonBottom = panelButtons.Restart,
            levelSelectButtonBottom = panelButtons.LevelSelect,
            nextLevelButtonBottom = panelButtons.NextLevel,
            nextLevelButtonLabel = panelButtons.NextLevel.Owner.FindChild("Label")!.Get<Label>(),
            normalTextColor = Palette.OffWhite,
            DisabledTextColor = Palette.OffWhite.Faded(0.55f),
            normalColor = Palette.Blue,
            highlightColor = Palette.Red,
        });
        // Some fields take a component and others the object that carries it, hence the scattered
        // Owner. The tick's two tweeners are fetched from its object, so TutorialPanel has to have
        // added them already.
        root.Add(new UIController
        {
            UICamera = root.Get<UiRoot>(),
            trickTimeLabel = scores.ChallengeCounter,
            megaWarning = scores.MegaWarning,
            topTextLabel = banner.Text,
            topTextBG = banner.Background,
            topLeftButtonsPanel = topButtons.Panel,
            help_button_in_game = topButtons.Help,

            t2t3Normal = Palette.OffWhite,
            t2t3Highlight = HudKit.Lit,
            whiteColor = Palette.OffWhite,
            whiteColorTrans = HudKit.Lit,
            highlightColorOne = Palette.LightBlue,
            highlightColorOneTrans = HudKit.Lit,

            tutorialPanel = tutorial.Panel,
            tutorialObject = tutorial.Card.Owner,
            tutorialTweenScale = tutorial.Card,
            tutorialOkayButton = tutorial.Okay,
            tutPanelController = tutorial.Controller,
            tickSprite = tutorial.Tick,
            tickAlphaTween = tutorial.Tick.Owner.Get<AlphaTweener>(),
            tickScaleTween = tutorial.Tick.Owner.Get<ScaleTweener>(),

            levelDetailsPanel = details.Panel,
            detailsController = details.Controller,
            levelDetailsTweenScale = details.Growth,
            levelDetailsTweenTransform = details.Exit,
            topBarTween = details.TopBar,
            dismissButtonTweenTransform = details.StartButton,

            pauseButtonsPanel = panelButtons.Panel.Owner,
            pauseButtonsObj = panelButtons.Bar,
            pauseButtonsShield = panelButtons.Shield,
            resume_button = panelButtons.Resume,
            restart_button_large = panelButtons.Restart.Owner,
            next_level_button = panelButtons.NextLevel.Owner,
            level_select_button = panelButtons.LevelSelect.Owner,
            replayButton = panelButtons.Replay,
            screenshotButton = panelButtons.Photo.Owner,
            screenshotTweenScale = panelButtons.Photo,

            trickHowToPanel = help,
            screenshotPanel = photo.Panel,
            screenshotImage = photo.Image,
            screenshotStatus = photo.Status,
            recordingPanel = recording.Card.Owner,
            recordingTweenScale = recording.Card,

            challengePanel = unlock.Panel,
            challengeNotificationObjTween = unlock.Entrance,
            challengeUnlockHeadline = unlock.Headline,
            challengeUnlockDetails = unlock.Details,
            cheerNoise = root.AddSound(SoundPaths.Cheer),
        });
        return root;
    }

    // It also keeps the pointer from whatever an overlay lies over.
    static void AddBackdrop(SceneObject root)
    {
        // Rests 1.05 screens above the middle until its tweener is played forward, so neither its
        // tint nor its hit area covers the ride before then.
        var backdrop = root.Backdrop("bg_tiled");
        backdrop.Color = Palette.Blue.Faded(0.8f);
        backdrop.Owner.Add<HitArea>();
        backdrop.Owner.DropsFromTop();
    }

    static void AddBackButton(SceneObject root)
    {
        // Closes the trick list through ButtonsController, looked up on the click because it is
        // added after this button.
        var goBack = root.Calls<ButtonsController>(buttons => buttons.DismissTrickListButtonClicked());
        // WithKey draws the cap and makes room for it in the label, but binds no key itself. It
        // needs the Button, whereas the rise needs its Owner. The button travels from 98 below the
        // screen's bottom edge to 98 above it, half of PanelButtons.Height each way.
        root.MainButton("BackButtonSolo", "Buttons/back", default, goBack, icon: "back").WithKey("Esc").Owner.RisesFromBottom();
    }
}

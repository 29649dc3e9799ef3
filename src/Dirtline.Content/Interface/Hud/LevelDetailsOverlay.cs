/*
 * Adds the details panel and the start button to the root, and exposes the tweeners that
 * UIController is given to bring them in and out. The card grows in place and later slides out at
 * the bottom, while the top bar and the button slide in from beyond their edges.
 */
namespace Dirtline.Content.Interface.Hud;

/// <summary>The level details with their ways in and out, and the button that starts the ride from them.</summary>
sealed class LevelDetailsOverlay
{
    public LevelDetailsOverlay(SceneObject root)
    {
        var details = DetailsPanel.Add(root, inLevel: true);
        (Panel, Controller) = (details.Root, details.Controller);
        // A practice scene has no challenges to list.
        if (SceneNames.PracticeNumber(root.Runtime.Scene.Name) > 0) Panel.Get<Panel>().Alpha = 0;
        // Growth scales the card while Exit moves its parent, so the two never write to the same
        // object.
        Growth = details.Card.Grows();
        // Unlike the top bar, this rests at its visible place: playing it forward sends the
        // details away.
        Exit = details.Card.Parent!.Slides(
            root.Group("Details Place"),
            root.Anchored("Details Exit", Pivot.Bottom, new(0, -DetailsPanel.CardHeight)));
        TopBar = details.TopBar.Slides(
            root.Anchored("Top Bar Start", Pivot.Top, new(0, DetailsPanel.TopBarHeight)),
            root.Group("Top Bar End", DetailsPanel.TopBarPosition));

        var start = root.Calls<ButtonsController>(buttons => buttons.DismissLevelDetailsButtonPressed());
        StartButton = root.MainButton("startButton", "Buttons/start", default, start, icon: "play")
            .WithKey().Owner.RisesFromBottom();
    }

    public SceneObject Panel { get; }
    public detailsController Controller { get; }
    public ScaleTweener Growth { get; }
    public TransformTweener Exit { get; }
    public TransformTweener TopBar { get; }
    public TransformTweener StartButton { get; }
}

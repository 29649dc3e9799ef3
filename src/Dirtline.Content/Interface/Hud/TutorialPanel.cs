namespace Dirtline.Content.Interface.Hud;

/// <summary>The panel that the tutorial's cards stand on, its okay button, and the tick or cross that may come first.</summary>
sealed class TutorialPanel
{
    public const string OkayButtonName = "Tutorial Okay Button";

    /// <summary>The room that a card may fill, round its own origin.</summary>
    public static readonly Vector2 CardSize = new(1220, 600);

    public TutorialPanel(SceneObject root)
    {
        const float Padding = 40, ButtonRoom = Kit.ButtonHeight + Padding;
        Panel = root.Panel("Tutorial Panel").Owner;
        var size = CardSize + new Vector2(2 * Padding, 2 * Padding + ButtonRoom);

        // To the right of the rider, so that the player sees the moment that the card speaks of.
        var card = Panel.Card("Tutorial Card", new(398, -10), size).Owner;
        Card = card.Grows();
        Card.IgnoresTimeScale = false;

        var cards = TutorialCards.Add(card.Group("Cards", new(0, ButtonRoom / 2)), root.Runtime.Scene.Name);
        Controller = Panel.Add(new TutorialPanelController { Cards = cards });
        Controller.DisableAllPanels();
        Okay = card.MainButton(OkayButtonName, "Buttons/okay", new(0, (Kit.ButtonHeight - size.Y) / 2 + Padding)).WithKey().Owner;
        Okay.Add<tutorialDismissButton>();

        Tick = root.Icon("Tutorial Tick", "tick_button", new(0, 240), 300, Color.White);
        Tick.Enabled = false;
        Tick.Owner.Add(new ScaleTweener { From = new(0.3f), Curve = Ease.OutBack });
        var fade = Tick.Owner.Add(new AlphaTweener { From = 1, To = 0, Duration = 0.6f, Curve = Ease.InExponential });
        fade.Finished += root.Calls<UIController>(hud => hud.DisableTickAfterTween());
    }

    public SceneObject Panel { get; }
    public ScaleTweener Card { get; }
    public TutorialPanelController Controller { get; }
    public SceneObject Okay { get; }
    public Sprite Tick { get; }
}

/*
 * Builds the unlock card inside a panel that starts hidden, with a headline and details left empty
 * for the caller to fill through the exposed labels. When the card's drop from above finishes, the
 * entrance tweener sets off the sparks behind its badge.
 */
namespace Dirtline.Content.Interface.Hud;

/// <summary>The card that announces what a run has unlocked.</summary>
sealed class UnlockMessage
{
    public UnlockMessage(SceneObject root)
    {
        Panel = root.Panel("Challenge Panel").Owner.Hidden();
        var card = Panel.Card("Unlock Message", default, new(1500, 820)).Owner;
        Entrance = card.Add(
            new PositionTweener { From = new(0, 1500, 0), To = new(0, -40, 0), Duration = 0.4f, Curve = Ease.OutBack });

        // Half the card's height of 820, so the badge is centred on the card's top edge.
        var badge = new Vector2(0, 410);
        var sparks = card.Sparks("Sparks", badge, Palette.Yellow, 620);
        Entrance.Finished += sparks.Play;
        card.Icon("Badge", "disc", badge, 220, Palette.Yellow).Owner.Icon("Trophy", "trophy", default, 130, Palette.Ink);

        Headline = card.Heading("Headline", "", new(0, 210), 1360, 104, color: Palette.Yellow);
        Details = card.Text("Details", "", new(0, 130), new(1280, 330), 52, Pivot.Top);
        card.MainButton("Unlock Okay Button", "Buttons/okay", new(0, -300)).WithKey().Owner.Add<okayButtonController>();
    }

    public SceneObject Panel { get; }
    public PositionTweener Entrance { get; }
    public Label Headline { get; }
    public Label Details { get; }
}

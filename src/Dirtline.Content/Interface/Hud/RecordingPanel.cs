/*
 * Builds a card that starts hidden and shrunk, and exposes its tweener for UIController, whose
 * DismissRecordingOverlay the okay button calls.
 */
namespace Dirtline.Content.Interface.Hud;

/// <summary>The recording overlay, which has only to say that nothing records here.</summary>
sealed class RecordingPanel
{
    public RecordingPanel(SceneObject root)
    {
        var card = root.Card("Recording Panel", default, new(1200, 560)).Owner.Hidden();
        Card = card.Grows();
        card.Heading("Headline", "In Game/recording_header", new(0, 170), 1080);
        card.Text("Details", "In Game/recording_details", new(0, 30), new(1040, 140), 48, color: Palette.Muted);
        // Looked up on the click, as UIController joins the root only after this panel.
        var dismiss = root.Calls<UIController>(hud => hud.DismissRecordingOverlay());
        card.MainButton("Recording Okay Button", "Buttons/okay", new(0, -170), dismiss).WithKey();
    }

    public ScaleTweener Card { get; }
}

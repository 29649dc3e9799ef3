namespace Dirtline.Gameplay.Frontend;

/// <summary>Knows the frames that mark the selected level tile.</summary>
public sealed class HighlightController : Component
{
    public const string Tag = "Highlight";

    SceneObject[] highlights = [];

    public void TurnOffAllHighlights()
    {
        foreach (var highlight in highlights) highlight.Get<Sprite>().Enabled = false;
    }

    protected override void OnEnable() => highlights = [.. Scene.FindTagged(Tag)];
}

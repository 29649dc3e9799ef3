namespace Dirtline.Gameplay.Frontend;

/// <summary>Keeps the sign that invites a second click on the selected level tile.</summary>
public sealed class TapToPlayReminderController : Component
{
    public required SceneObject target { get; set; }
    public required PositionTweener initialTween { get; init; }
    public required PositionTweener bounceTween { get; init; }

    public void UpdateTarget(SceneObject tile)
    {
        target = tile;
        Reset();
    }

    public void Reset()
    {
        bounceTween.StopAtStart();
        initialTween.Replay();
    }

    // After the tiles have scrolled, or the sign would trail a frame behind.
    protected override void AfterFrame() => Owner.Position = target.Position;
}

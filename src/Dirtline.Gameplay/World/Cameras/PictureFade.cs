namespace Dirtline.Gameplay.World;

/// <summary>The cameras' fade from black, on the HUD's full-screen sprite.</summary>
static class PictureFade
{
    /// <summary>How long a restart stays black, to hide the jump back to the start.</summary>
    public const float RestartHold = 0.1f;

    const float FadeSeconds = 0.2f;
    const float SwitchOffAfter = 0.3f;

    public static IEnumerable<Wait> FromBlack(Sprite sprite, float holdSeconds = 0)
    {
        var tweens = sprite.Runtime.Tweens;
        tweens.Cancel(sprite.Owner);
        sprite.Enabled = true;
        sprite.Alpha = 1;
        if (holdSeconds > 0) yield return Wait.Seconds(holdSeconds);

        tweens.Run(sprite.Owner, FadeSeconds, progress => sprite.Alpha = 1 - progress).Eased(Ease.Linear);
        yield return Wait.Seconds(SwitchOffAfter);
        sprite.Enabled = false;
    }
}

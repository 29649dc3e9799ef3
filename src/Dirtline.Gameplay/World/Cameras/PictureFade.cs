namespace Dirtline.Gameplay.World;

/// <summary>The cameras' fade from black, on the HUD's full-screen sprite.</summary>
static class PictureFade
{
    /// <summary>How long a restart stays black, to hide the jump back to the start.</summary>
    public const float RestartHold = 0.1f;

    const float FadeSeconds = 0.2f;
    const float SwitchOffAfter = 0.3f;

    // In real time, or a pause just after a restart would open behind a screen that stays black.
    public static IEnumerable<Wait> FromBlack(Sprite sprite, float holdSeconds = 0)
    {
        sprite.Enabled = true;
        sprite.Alpha = 1;
        AlphaTweener.Begin(sprite.Owner, FadeSeconds, 0).Delay = holdSeconds;
        yield return Wait.RealSeconds(holdSeconds + SwitchOffAfter);
        sprite.Enabled = false;
    }
}

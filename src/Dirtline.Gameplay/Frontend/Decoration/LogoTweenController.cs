namespace Dirtline.Gameplay.Frontend;

/// <summary>Pops logos in, each at its own moment and pace, and a second later fades a panel.</summary>
public sealed class LogoTweenController : Component
{
    public required IReadOnlyList<ScaleTweener> logos { get; init; }
    public required AlphaTweener panelAlphaTween { get; init; }

    public void TweenLogos()
    {
        foreach (var logo in logos) logo.Retimed(delay: Random.Range(0, 0.2f), duration: Random.Range(0.8f, 1.1f)).PlayForward();
        StartRoutine(nameof(TweenOutAlpha), TweenOutAlpha());
    }

    IEnumerable<Wait> TweenOutAlpha()
    {
        yield return Wait.Seconds(1);
        panelAlphaTween.PlayForward();
    }
}

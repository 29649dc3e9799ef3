/*
 * Builds a splash in which a blue backdrop darkens to ink while a logo fades in, grows and fades
 * out. All tweens take their timing from Seconds and FadeSeconds. The end of the logo's growth,
 * not a separate timer, calls the controller's ActivateScene.
 */
using Dirtline.Content.Interface;

namespace Dirtline.Content.Scenes;

static class SplashScene
{
    const float Seconds = 2.6f;
    const float FadeSeconds = 0.4f;

    public static void Build(Scene scene)
    {
        scene.Create("Game Init").Add<gameInit>();
        var root = scene.Interface();
        var background = root.FullScreen("Splash", Palette.Blue).Owner;
        background.Add<HitArea>();
        background.Add<Shortcut>();
        background.Add<skipSplashController>();

        // The stage carries the fade-out and the logo inside it the fade-in, so the two alpha
        // tweens act on different objects.
        var stage = root.Panel("Logo Stage").Owner;
        var logo = Logo.Add(stage, "Logo", new(0, 40)).Owner;
        logo.Add(new AlphaTweener { Duration = FadeSeconds }).Replay();
        var approach = logo.Add(
            new ScaleTweener { From = new(0.85f), Duration = Seconds, Curve = Ease.OutCubic, Enabled = true });

        var controller = root.Add(new splashController
        {
            logoTween2 = stage.Add(new AlphaTweener
            {
                From = 1,
                To = 0,
                Delay = Seconds - FadeSeconds,
                Duration = FadeSeconds,
                Enabled = true,
            }),
            colorTween = background.Add(new ColorTweener
            {
                From = Palette.Blue,
                To = Palette.Ink,
                Duration = Seconds,
                Curve = Ease.InQuad,
                Enabled = true,
            }),
        });
        // Growth takes 2.6 s and the stage's fade covers 2.2 to 2.6 s, so the logo is gone when
        // this fires.
        approach.Finished += controller.ActivateScene;
    }
}

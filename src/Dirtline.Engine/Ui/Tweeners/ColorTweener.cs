namespace Dirtline.Engine.Ui;

/// <summary>Changes the colour of its object's widget.</summary>
public sealed class ColorTweener : Tweener
{
    public Color From { get; set; } = Color.White;
    public Color To { get; set; } = Color.White;

    public static ColorTweener Begin(SceneObject target, float duration, Color color)
    {
        var tweener = Prepare<ColorTweener>(target, duration);
        (tweener.From, tweener.To) = (target.Get<Widget>().Color, color);
        return tweener.Started<ColorTweener>();
    }

    protected override void Apply(float fraction) => Get<Widget>().Color = Color.Mix(From, To, fraction);
}

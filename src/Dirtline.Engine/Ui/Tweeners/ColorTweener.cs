namespace Dirtline.Engine.Ui;

/// <summary>Changes the colour of its object's widget.</summary>
public sealed class ColorTweener : Tweener
{
    public Color From { get; set; } = Color.White;
    public Color To { get; set; } = Color.White;

    protected override void Apply(float fraction) => Get<Widget>().Color = Color.Mix(From, To, fraction);
}

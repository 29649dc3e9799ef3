namespace Dirtline.Engine.Ui;

/// <summary>Takes its object between two local scales.</summary>
public sealed class ScaleTweener : Tweener
{
    public Vector3 From { get; set; }
    public Vector3 To { get; set; } = Vector3.One;

    protected override void Apply(float fraction) => Owner.LocalScale = Vector3.Lerp(From, To, fraction);
}

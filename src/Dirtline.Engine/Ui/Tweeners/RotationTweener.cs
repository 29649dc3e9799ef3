namespace Dirtline.Engine.Ui;

/// <summary>Turns its object between two sets of local Euler angles.</summary>
public sealed class RotationTweener : Tweener
{
    public Vector3 From { get; set; }
    public Vector3 To { get; set; }

    protected override void Apply(float fraction) => Owner.LocalEuler = Vector3.Lerp(From, To, fraction);
}

namespace Dirtline.Gameplay.Frontend;

/// <summary>Opens a scene by drawing back the mask that covers it.</summary>
public sealed class MaskTweenIn : Component
{
    public const string CameraName = "6. Fade In Camera";

    const float Seconds = 0.8f;

    SceneObject c = null!;

    public required SlatMask r { get; init; }

    /// <summary>For any arrival but the first, from the splash.</summary>
    public required Color otherColor { get; init; }

    public void DisableCamera() => c.SetActive(false);

    protected override void OnStart()
    {
        if (GameManager.Instance.levelToLoad != "") r.Color = otherColor;
        c = Find(CameraName);
        var from = r.Cutoff;
        Tweens.Run(Owner, Seconds, t => r.Cutoff = float.Lerp(from, 0, t)).Eased(Ease.InExponential).Then(DisableCamera);
    }
}

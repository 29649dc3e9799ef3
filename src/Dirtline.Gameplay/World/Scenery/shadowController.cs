/*
 * Picks a pair of objects by targetType when created, the normal one and its crashed counterpart,
 * and follows one of them after each frame as hasCrashed decides.
 */
namespace Dirtline.Gameplay.World;

public enum ShadowTarget { rider, bike }

/// <summary>Keeps a blob shadow's projector above the rider or the bike, and above its ragdoll after a crash.</summary>
public sealed class shadowController : Component
{
    SceneObject GO = null!;
    SceneObject crashedGO = null!;
    BlobShadow proj = null!;
    bikeState bikeState = null!;

    public required float shadowHeight { get; init; }
    public required ShadowTarget targetType { get; init; }
    public bool shouldDisplayShadows { get; set; } = true;

    public void Enable() => proj.Enabled |= shouldDisplayShadows;

    /// <summary>
    /// Acts only while shouldDisplayShadows is true. When it is false, the mask is true and the
    /// projector stays as it was, so call this before clearing the flag.
    /// </summary>
    public void Disable() => proj.Enabled &= !shouldDisplayShadows;

    protected override void OnCreate()
    {
        bikeState = Find<bikeState>(ObjectNames.Player);
        proj = Get<BlobShadow>();
        (GO, crashedGO) = targetType == ShadowTarget.rider
            ? (Find(ObjectNames.Hip), Find(ObjectNames.RagdollHip))
            : (Find("Bike_geo"), Find("bike_mdl_q2_Bike_"));
    }

    protected override void AfterFrame()
    {
        if (shouldDisplayShadows) Owner.Position = (bikeState.hasCrashed ? crashedGO : GO).Position + Vector3.Up * shadowHeight;
    }
}

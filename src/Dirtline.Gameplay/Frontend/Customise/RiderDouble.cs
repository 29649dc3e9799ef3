namespace Dirtline.Gameplay.Frontend;

/// <summary>Makes the ragdoll look like the rider that it stands in for, each time it appears.</summary>
public sealed class RiderDouble : Component
{
    SkinnedMeshView? original;

    /// <summary>The path of the object that shows the rider.</summary>
    public required string Original { get; init; }

    protected override void OnEnable()
    {
        original ??= Find<SkinnedMeshView>(Original);
        var own = Get<SkinnedMeshView>();
        (own.Mesh, own.Materials) = (original.Mesh, original.Materials);
    }
}

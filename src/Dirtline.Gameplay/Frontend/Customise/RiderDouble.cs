namespace Dirtline.Gameplay.Frontend;

/// <summary>Makes the ragdoll look like the rider that it stands in for, each time it appears.</summary>
public sealed class RiderDouble : Component
{
    SkinnedMeshRenderer? original;

    /// <summary>The path of the object that shows the rider.</summary>
    public required string Original { get; init; }

    protected override void OnEnable()
    {
        original ??= Find<SkinnedMeshRenderer>(Original);
        var own = Get<SkinnedMeshRenderer>();
        (own.Mesh, own.Materials) = (original.Mesh, original.Materials);
    }
}

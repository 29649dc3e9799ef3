namespace Dirtline.Gameplay.World;

/// <summary>Batches everything below its object, but for the child that holds what must stay movable.</summary>
public sealed class runtimeCombine : Component
{
    public const string MovableChild = "Non-Static Props";

    protected override void OnStart()
    {
        Owner.FindChild(MovableChild)?.SetParent(null);
        StaticBatch.Combine(Owner);
    }
}

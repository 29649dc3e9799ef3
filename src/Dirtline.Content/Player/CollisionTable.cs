namespace Dirtline.Content.Player;

/// <summary>Which of the game's layers meet. All that are not listed pass through each other.</summary>
static class CollisionTable
{
    static readonly int[] Surfaces = [Layers.Ground, Layers.ManualPad, Layers.CrashGeometry, Layers.Rails];

    // The feeble and smith colliders meet rails only while the ride lets them.
    static readonly (int Layer, int[] Meets)[] Rows =
    [
        (Layers.Wheels, Surfaces),
        (Layers.Tyres, [.. Surfaces, Layers.TutorialZones]),
        (Layers.Pegs, [Layers.Rails]),
        (Layers.Feeble, [Layers.PhotoZone]),
        (Layers.CrashColliders, [.. Surfaces, Layers.RailCrash, Layers.Touchable, Layers.TutorialZones]),
        (Layers.Trunk, [.. Surfaces, Layers.Zones, Layers.Touchable]),
        (Layers.Ragdolls, Surfaces),
    ];

    public static void Apply(PhysicsWorld physics)
    {
        for (var a = 0; a < PhysicsWorld.LayerCount; a++)
            for (var b = a; b < PhysicsWorld.LayerCount; b++) physics.SetLayersMeet(a, b, false);

        foreach (var (layer, meets) in Rows)
            foreach (var other in meets) physics.SetLayersMeet(layer, other, true);
    }
}

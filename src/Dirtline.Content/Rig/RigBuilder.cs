namespace Dirtline.Content.Rig;

/// <summary>Puts riders and bikes into scenes. They face +z.</summary>
public static class RigBuilder
{
    const string CopySuffix = Q3RagdollController.CopySuffix;
    const float BigHeadSize = 2.2f;

    // Ink inside a pale rim: one or the other stands out against anything in any world.
    static readonly Outline[] PlayerOutlines =
    [
        new(Color.Hex(0x14182A), Width: 0.0016f, Setback: 0.45f),
        new(Color.Hex(0xFFFBEE), Width: 0.0038f, Setback: 1.6f),
    ];

    /// <summary>Adds "player": the player's chosen rider on the player's own bike, facing along the parent's x.</summary>
    public static SceneObject Add(SceneObject parent)
    {
        var rig = AddPlain(parent, ObjectNames.Rig, RigResources.PlayerBike);
        rig.LocalEuler = new Vector3(0, 90, 0);
        rig.Add(new ModelController { rider = rig.FindChild(RiderShape.Geometry)!, characters = Riders.LevelTable });
        rig.Add(new BikeColorController { targetMeshObject = rig.FindDescendant(BikeShape.Geometry)! });
        rig.Add(new BigHeadModeController { head = rig.FindDescendant(RiderShape.Head)!, headSize = BigHeadSize });
        foreach (var name in (string[])[RiderShape.Geometry, BikeShape.Geometry]) Outlined(rig.FindDescendant(name)!);
        return rig;
    }

    /// <summary>Adds a rider on a bike with a clip player, for the caller to dress and paint.</summary>
    /// <param name="bikeMesh">A resource. Bikes that show the same one share their paint.</param>
    public static SceneObject AddPlain(SceneObject parent, string name, string bikeMesh)
    {
        var rig = parent.AddChild(name);
        AddBike(rig, bikeMesh);
        AddRider(rig);
        var puppet = new RigPuppet(rig);
        puppet.Apply(ClipLibrary.Stance);
        rig.Add(new ClipPlayer { Puppet = puppet, Clips = ClipLibrary.Clips });
        return rig;
    }

    /// <summary>Adds a bike alone.</summary>
    /// <returns>The object that shows its mesh.</returns>
    public static SceneObject AddBike(SceneObject parent, string bikeMesh, string suffix = "")
    {
        var bones = BikeShape.Skeleton.AddBones(parent, suffix);
        var geometry = bones[BikeShape.Skeleton.IndexOf(BikeShape.Geometry)];
        var mesh = parent.Runtime.Resources.Load<Mesh>(bikeMesh);
        geometry.Add(new SkinnedMeshView { Bones = bones, Mesh = mesh, Material = new() });
        return geometry;
    }

    /// <summary>Adds the player's bike again, for a ragdoll: every name ends in "_".</summary>
    /// <returns>"bike_mdl_q2_Bike_".</returns>
    public static SceneObject AddBikeCopy(SceneObject parent) =>
        Outlined(AddBike(parent, RigResources.PlayerBike, CopySuffix)).Bones[0];

    /// <summary>Adds the player's rider again, standing at rest, for a ragdoll: every name ends in "_".</summary>
    /// <returns>"character01_RootControl_".</returns>
    public static SceneObject AddRiderCopy(SceneObject parent)
    {
        var view = Outlined(AddRider(parent, CopySuffix).Owner);
        view.Owner.Add(new RiderDouble { Original = $"{ObjectNames.Rig}/{RiderShape.Geometry}" });
        return view.Bones[0];
    }

    static SkinnedMeshView Outlined(SceneObject geometry)
    {
        var view = geometry.Get<SkinnedMeshView>();
        view.Outlines = PlayerOutlines;
        return view;
    }

    static SkinnedMeshView AddRider(SceneObject parent, string suffix = "")
    {
        var bones = RiderShape.Skeleton.AddBones(parent, suffix);
        return parent.AddChild(RiderShape.Geometry + suffix).Add(new SkinnedMeshView { Bones = bones });
    }
}

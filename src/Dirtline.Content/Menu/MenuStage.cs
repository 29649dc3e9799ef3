/*
 * Sets up the menu's foreground around one point, Spot, from which the deck, the bikes and the
 * camera points are measured. The constructor does all the work in a fixed order: the rig comes
 * before its painter, and the camera points before the cameras and characters that use them. Two
 * cameras share the view: the main one sees all but the turntable, and an overlay, off at first,
 * sees only the rider and the turntable. The properties hand the finished parts to the rest of the
 * menu.
 */
using Dirtline.Content.Player;
using Dirtline.Content.Rig;

namespace Dirtline.Content.Menu;

/// <summary>
/// The main menu's foreground: the player's rider on a deck above the jumps, the bike's turntable, and the cameras.
/// </summary>
sealed class MenuStage
{
    /// <summary>The screens' backing is drawn below this depth, and the rest of the interface above it.</summary>
    public const int RiderCameraDepth = 20;

    const float FieldOfView = 34;
    const float RiderYaw = 122;
    const float BikeYaw = 96;

    /// <summary>The middle of the deck, under the rider's wheels.</summary>
    static readonly Vector3 Spot = new(26.6f, 5.6f, -53);

    /// <summary>
    /// Needs Spot to be initialised first, so it must stay below it. A bike's origin is RideHeight
    /// above the surface it stands on.
    /// </summary>
    static readonly Vector3 BikeOrigin = Spot + Vector3.Up * PlayerBuilder.RideHeight;

    readonly Scene scene;

    public MenuStage(Scene scene)
    {
        // Comes first because the helpers below create their objects through this field.
        this.scene = scene;
        scene.Create("Deck", Spot).Add(new MeshView { Mesh = Deck.Model, Material = new() });

        var pivot = scene.Create("PlayerPivot", BikeOrigin);
        pivot.Layer = Layers.Rider;
        Rig = RigBuilder.AddPlain(pivot, "mainMenuIdle", RigResources.PlayerBike);
        AddShadow(pivot);
        // The bike's geometry must exist under the rig; the search result is used without a check
        // for null.
        Painter = Rig.Add(new BikeColorController { targetMeshObject = Rig.FindDescendant(BikeShape.Geometry)! });
        Turntable = AddTurntable();

        var riderPoint = AddCameraPoint("Player Customise Camera Position", new(0, 2.2f, -8.2f), pitch: 6.5f);
        AddCameraPoint("Bike Customise Camera Position", new(1.3f, 1.85f, -5.9f), pitch: 11);
        AddCameraPoint("Bike Customise Camera Position iPad", new(1.3f, 2, -6.6f), pitch: 11);
        scene.Create("TempCameraPosition");
        AddCameras(AddCameraPoint("Camera Start Position", new(3.4f, 2.6f, -11), pitch: 2.4f));

        // All characters share one camera point and one yaw, since they take turns on the same
        // spot.
        Characters =
        [
            .. Riders.All.Select(rider => new character(
                rider.Name, rider.SponsorLogo, rider.MeshName, rider.MaterialName,
                rider.IdleClip, riderPoint, RiderYaw, rider.Highlight)),
        ];
    }

    public SceneObject Rig { get; }
    public BikeColorController Painter { get; }
    public BikeCustomiseRotate Turntable { get; }
    public IReadOnlyList<character> Characters { get; }

    /// <summary>
    /// Only the pitch is set, so the points all face the same way along z. The start point, for
    /// example, lies at (26.6 + 3.4, 5.6 + 2.6, -53 - 11) = (30, 8.2, -64).
    /// </summary>
    SceneObject AddCameraPoint(string name, Vector3 fromSpot, float pitch)
    {
        var point = scene.Create(name, Spot + fromSpot);
        point.Euler = new Vector3(pitch, 0, 0);
        return point;
    }

    void AddCameras(SceneObject start)
    {
        // Leaves out the turntable's layer, so that bike can appear only through the overlay
        // camera.
        var main = AddCamera(ObjectNames.MenuCamera, start, new Camera { SeenLayers = ~(1 << Layers.Turntable) });
        main.Tag = Camera.MainTag;
        main.Add(new TransformTweener { Duration = 0.45f, Curve = Ease.InOutQuad });
        main.Add(new ScrollCameraScript { mouseSpeed = mmController.MainPanSpeed });

        const int RiderAndBike = 1 << Layers.Rider | 1 << Layers.Turntable;
        // Draws no sky, which would cover what the main camera has drawn beneath it.
        var overlay = new Camera { SeenLayers = RiderAndBike, Depth = RiderCameraDepth, DrawsSky = false, Enabled = false };
        AddCamera("Rider Camera", start, overlay).Add<CameraParent>();
    }

    /// <summary>
    /// Takes the point's pose once, without becoming its child, so moving the point later does not
    /// move the camera. Both cameras get the same field of view; with different ones, the rider
    /// would change size between the two pictures.
    /// </summary>
    SceneObject AddCamera(string name, SceneObject at, Camera camera)
    {
        var holder = scene.Create(name, at.Position);
        holder.Rotation = at.Rotation;
        holder.Add(camera);
        holder.Add(new MenuLens { FieldOfView = FieldOfView });
        return holder;
    }

    // The rider's own bike may be in the middle of a hop, so a second one with the same paint takes its place.
    BikeCustomiseRotate AddTurntable()
    {
        // Both ends of the tween are at Spot and differ only in scale, from zero to full, so the
        // stand grows in place instead of travelling. It starts at zero itself and stays invisible
        // until then.
        var (away, there) = (scene.Create("bike_position Start", Spot), scene.Create("bike_position End", Spot));
        var stand = scene.Create("bike_position", Spot);
        (stand.Layer, stand.LocalScale, away.LocalScale) = (Layers.Turntable, Vector3.Zero, Vector3.Zero);
        stand.Add(new TransformTweener { From = away, To = there, Duration = 0.3f, Curve = Ease.InQuad });

        var turned = stand.AddChild("Turntable");
        turned.LocalEuler = new Vector3(0, BikeYaw, 0);
        turned.Add(new MeshView { Mesh = Deck.Disc, Material = new() { IsLit = false, IsFogged = false } });
        var bike = turned.AddChild("Turntable Bike", Vector3.Up * PlayerBuilder.RideHeight);
        RigBuilder.AddBike(bike, RigResources.PlayerBike);
        AddShadow(bike);

        // Kept outside the stand, so that the box that takes the pointer neither shrinks with the
        // tween nor turns with the bike; only the disc and what stands on it are rotated.
        var pivot = scene.Create(BikeCustomiseRotate.PivotName, BikeOrigin);
        pivot.Add(new BoxCollider { Size = new(2.7f, 1.9f, 1) });
        return pivot.Add(new BikeCustomiseRotate { objToRotate = turned });
    }

    /// <summary>
    /// Lowering the shadow by RideHeight less 0.015 leaves it just above the deck or disc; at
    /// exactly the same height the two surfaces would flicker.
    /// </summary>
    static void AddShadow(SceneObject bike)
    {
        var shade = new Material { IsLit = false, IsTranslucent = true, IsTwoSided = true };
        bike.AddChild("Shadow", Vector3.Down * (PlayerBuilder.RideHeight - 0.015f))
            .Add(new MeshView { Mesh = Deck.Shadow, Material = shade });
    }
}

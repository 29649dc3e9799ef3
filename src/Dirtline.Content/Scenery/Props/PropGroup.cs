/*
 * Hangs props in the air over one stretch of ground, then lands them together and batches them.
 * Add runs once for each prop and also paints its shade and lamplight into one shared mesh. Finish
 * comes last: it drops the props, builds the shade mesh, and only then takes out the moving parts,
 * which need the props' landed positions.
 */
using Dirtline.Content.Modelling;

namespace Dirtline.Content.Scenery;

/// <summary>The props of one stretch of a band, with the shade that they cast.</summary>
sealed class PropGroup(SceneObject root, Terrain terrain, Theme theme)
{
    const float Sink = 0.1f;
    const float Hover = 30;
    /// <summary>
    /// Keeps shade clear of the ground's surface. Lamplight lies at twice this, 0.28, so it stays
    /// above any shade it overlaps.
    /// </summary>
    const float ShadeLift = 0.14f;
    const float ShadeStrength = 0.3f;
    const int ShadeCorners = 8;

    static readonly Color Lamplight = Color.Hex(0xFFC468) with { A = 0.55f };

    /// <summary>
    /// One dropper for each tilt, as alignment is set on the dropper and not on its props.
    /// </summary>
    readonly Dictionary<float, SceneObject> droppers = [];
    readonly MeshBuilder shade = new();
    readonly List<(SceneObject Item, Prop Prop, PropModel Model)> animated = [];

    /// <summary>Sets a prop in the air above its place.</summary>
    public void Add(Prop prop, PropModel model, Vector2 place, float turn, float scale, bool castsShade)
    {
        var ground = terrain.At(place.X, place.Y);
        var item = DropperFor(prop.Tilt).AddChild(prop.Name, ground.Position + Vector3.Up * Hover);
        (item.LocalRotation, item.LocalScale) = (Quaternion.About(Vector3.Up, turn), new Vector3(scale));
        item.Show(model);
        if (model.Moving is not null) animated.Add((item, prop, model));
        if (castsShade && prop.Shade > 0) AddShade(place, prop.Shade * scale, isOnWater: ground.Shore < 0);
        if (castsShade && prop.Lamplight > 0) AddLamplight(place, prop.Lamplight * scale);
    }

    public void Finish()
    {
        root.Add<DecorationDropper>().DropAllChildren();
        root.AddModel("Shade", shade, SceneryMaterials.Shade);
        root.Add<runtimeCombine>();
        if (animated.Count == 0) return;

        var movable = root.AddChild(runtimeCombine.MovableChild);
        foreach (var (item, prop, model) in animated)
        {
            // The pivot is in the prop's own space, so the part starts as its child and is handed
            // over afterwards.
            var part = item.AddChild(prop.Name + " in motion", model.Pivot);
            part.Add(new MeshView { Mesh = model.Moving, Material = SceneryMaterials.Solid });
            part.SetParent(movable);
            prop.Animate?.Invoke(part);
        }
    }

    SceneObject DropperFor(float tilt) => droppers.GetOrMake(tilt, AddDropper);

    SceneObject AddDropper(float tilt) =>
        root.AddChild("Dropper")
            .Add(new AutoDropper { alignWithNormals = tilt > 0, alignmentForce = tilt, dropOffset = Sink }).Owner;

    // On land it leans away from the light; on water it runs towards the camera, and reads as a reflection.
    void AddShade(Vector2 place, float radius, bool isOnWater)
    {
        // A radius of 2 on water gives radii of 1.4 by 4.4 with the middle 3.08 nearer the camera.
        var radii = radius * (isOnWater ? new Vector2(0.7f, 2.2f) : new Vector2(1.15f, 0.85f));
        var middle = place + (isOnWater ? new Vector2(0, -0.7f * radii.Y) : new Vector2(-0.5f * radius * theme.Light.From.X, 0));
        shade.Paint(theme.Light.Ambient.Shaded(0.25f) with { A = ShadeStrength });
        Drape(middle, radii, ShadeLift);
    }

    void AddLamplight(Vector2 place, float radius)
    {
        var middle = place - new Vector2(0, radius * 0.55f);
        // Only the middle corner gets any alpha, so the light fades out to the rim. The exact
        // comparison holds because Drape passes the middle's X and Y on unchanged.
        shade.Paint(point => Lamplight with { A = point.X == middle.X && point.Z == middle.Y ? Lamplight.A : 0 });
        Drape(middle, new Vector2(radius), 2 * ShadeLift);
    }

    void Drape(Vector2 middle, Vector2 radii, float lift)
    {
        Vector3 Draped(Vector2 point) => new(point.X, terrain.At(point.X, point.Y).Position.Y + lift, point.Y);
        Vector3 Rim(int corner) => Draped(middle + Vector2.FromHeading(-360f * corner / ShadeCorners) * radii);
        // Each face joins the middle to three rim corners, so eight corners make four faces. The
        // count must stay even for the last face to close the circle.
        for (var corner = 0; corner < ShadeCorners; corner += 2)
            shade.Face(Draped(middle), Rim(corner), Rim(corner + 1), Rim(corner + 2));
    }
}

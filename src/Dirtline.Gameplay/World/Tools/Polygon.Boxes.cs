namespace Dirtline.Gameplay.World;

// A row of box colliders along the outline.
public sealed partial class Polygon
{
    const float BoxThickness = 0.5f;

    public SceneObject? polyColliders { get; private set; }

    public void GenerateColliders()
    {
        Owner.FindChild(nameof(polyColliders))?.DestroyNow();
        polyColliders = Owner.AddChild(nameof(polyColliders));
        if (Points.Count < 2) return;
        for (var k = 0; k < Points.Count; k++) createBoxCollider(polyColliders, Points[k], Points[(k + 1) % Points.Count]);
    }

    // The box lies to the right of the edge, which is the inside of a clockwise outline.
    void createBoxCollider(SceneObject group, Vector2 from, Vector2 to)
    {
        var edge = new Vector3(to - from, 0);
        var box = group.AddChild("boxCollider");
        box.Layer = Layers.Ground;
        box.Position = Owner.Position + new Vector3((from + to) / 2, -newElevation);
        box.Euler = new Vector3(0, 0, edge.AngleTo(Owner.Up) * (edge.X < 0 ? 1 : -1));
        box.Add(new BoxCollider
        {
            Size = new Vector3(BoxThickness, edge.Length(), newExtrudeStart),
            Center = new Vector3(BoxThickness / 2, 0, newExtrudeStart / 2),
        });
    }
}

namespace Dirtline.Gameplay.World;

// What an editing front end keeps on the outline.
public sealed partial class Polygon
{
    const float GizmoRadius = 0.01f;
    const float GizmosPerView = 25;

    static readonly Dictionary<int, Color> GizmoColors = new() { [1] = new(1, 0, 0), [3] = new(0, 0, 1), [6] = new(1, 1, 0) };

    public HashSet<int> Selected { get; } = [];
    public float DrawSpeed { get; set; } = 0.2f;
    public float DrawDistance { get; set; } = 0.7f;
    public ShapeData PolygonMesh { get; } = new();
    public ShapeData PolygonCollider { get; } = new();
    public int InsertBefore { get; set; }
    public int currentState { get; private set; }

    public void UpdateGizmoStyling(int state) => currentState = state;

    /// <summary>The wire sphere that shows the editing mode at the pointer, if that mode has one.</summary>
    public (Vector3 Center, float Radius, Color Color)? Gizmo(Ray pointerRay, float? orthographicSize = null) =>
        GizmoColors.TryGetValue(currentState, out var color)
            ? (pointerRay.Origin, orthographicSize / GizmosPerView ?? GizmoRadius, color)
            : null;

    public sealed class ShapeData
    {
        public bool Enabled { get; set; } = true;
    }
}

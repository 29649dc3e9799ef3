namespace Dirtline.Engine.Ui;

/// <summary>
/// The top of an interface, and its camera. Below it, positions are units from the centre of the screen with y up, and
/// at least <see cref="LeastSize"/> of them are in view. In the world, the screen reaches from y = −1 to y = 1.
/// </summary>
public sealed class UiRoot : Component
{
    public static readonly Vector2 LeastSize = new(2208, 1242);

    /// <summary>Cameras and interfaces are drawn from the lowest depth to the highest.</summary>
    public int Depth { get; set; } = 100;

    /// <summary>Whether several controls may be held at once.</summary>
    public bool MultiTouch { get; set; } = true;

    /// <summary>The units in view.</summary>
    public Vector2 Size => SizeFor(Screen);

    public float PixelsPerUnit => Screen.Height / Size.Y;

    public static Vector2 SizeFor(Screen screen) =>
        new Vector2(screen.Aspect, 1) * MathF.Max(LeastSize.Y, LeastSize.X / screen.Aspect);

    Vector2 ScreenCentre => new Vector2(Screen.Width, Screen.Height) / 2;

    /// <summary>Pixels from the bottom left corner.</summary>
    public Vector2 ToScreen(Vector3 worldPoint) => ScreenCentre + (worldPoint - Owner.Position).XY * ScreenCentre.Y;

    public UiRect ToScreen(UiRect inWorld) =>
        UiRect.Between(ToScreen(new Vector3(inWorld.Min, 0)), ToScreen(new Vector3(inWorld.Max, 0)));

    public Vector3 ToWorld(Vector2 screenPoint) => Owner.Position + new Vector3((screenPoint - ScreenCentre) / ScreenCentre.Y, 0);

    protected override void OnEnable()
    {
        FitScreen();
        Ui.RootList.Add(this);
    }

    protected override void OnDisable() => Ui.RootList.Remove(this);

    internal void FitScreen() => Owner.LocalScale = new Vector3(2 / Size.Y);
}

namespace Dirtline.Gameplay.World;

/// <summary>Widens its camera's view on a narrow screen just as the interface grows, so that the two stay lined up.</summary>
public sealed class MenuLens : Component
{
    /// <summary>On a screen of 16:9 or wider.</summary>
    public required float FieldOfView { get; init; }

    protected override void OnEnable() => AfterFrame();

    protected override void AfterFrame()
    {
        var growth = UiRoot.SizeFor(Screen).Y / UiRoot.LeastSize.Y;
        Get<Camera>().FieldOfView = 360 * float.AtanPi(float.TanPi(FieldOfView / 360) * growth);
    }
}

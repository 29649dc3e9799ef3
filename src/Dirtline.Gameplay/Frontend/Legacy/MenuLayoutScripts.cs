namespace Dirtline.Gameplay.Frontend;

/// <summary>Shrinks a group of buttons to one of two sizes.</summary>
public sealed class menuButtonsScaleAndPosition : Component
{
    const float Large = 0.9f, Small = 0.7f;

    public void ScaleButtons(float scale) => Owner.LocalScale = new Vector3(scale == Large ? Large : Small);

    public void CalculateScreenWidth() => ScaleButtons(0.8f);
}

/// <summary>Lengthens a list and its scroll bar for a tablet.</summary>
public sealed class iPadListScale : Component
{
    const float BarGrowth = 250;

    Panel panel = null!;

    public required Sprite scrollBar { get; init; }

    public void Scale()
    {
        panel.ClipRegion = new UiRect(0, 0, 800, 1400);
        scrollBar.Owner.LocalPosition += Vector3.Down * BarGrowth / 2;
        scrollBar.Height += BarGrowth;
    }

    protected override void OnEnable() => panel = Get<Panel>();
}

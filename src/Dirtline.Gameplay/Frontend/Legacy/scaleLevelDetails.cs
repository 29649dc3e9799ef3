/*
 * Shrinks the details and the level list so that the details take 62 per cent of the screen's
 * width, and centres two parts 32 per cent of the way across. OnStart finds the objects by name,
 * measures the details and calls UpdateScale. AfterFrame calls it again when the width has
 * changed.
 */
namespace Dirtline.Gameplay.Frontend;

/// <summary>Fits the earlier, two-part details layout to the width of the screen.</summary>
public sealed class scaleLevelDetails : Component
{
    const float ShareOfWidth = 0.62f;
    const float CentreAcross = 0.32f;

    SceneObject[] centred = [];
    SceneObject[] flatParts = [];
    SceneObject levelList = null!;
    float screenWidth;
    float detailsSize;

    public required UiRoot uiCamera { get; init; }

    /// <summary>A world rectangle in pixels, with y counted down from the top.</summary>
    public UiRect BoundsToScreenRect(UiRect bounds)
    {
        // Flips the centre: on a screen 720 high, y 500 becomes 220. The size is unaffected.
        var rect = uiCamera.ToScreen(bounds);
        return rect with { Centre = new Vector2(rect.Centre.X, Screen.Height - rect.Centre.Y) };
    }

    public void UpdateScale()
    {
        screenWidth = Screen.Width;
        // With details 1000 pixels wide on a screen of 1280, the scale is 793.6 / 1000, about
        // 0.79. Above 1 the parts keep the scale they have, but the centring below still runs.
        var scale = ShareOfWidth * screenWidth / detailsSize;
        if (scale <= 1)
        {
            foreach (var part in flatParts) part.LocalScale = new Vector3(scale, scale, 1);
            levelList.LocalScale = new Vector3(scale);
        }
        foreach (var part in centred)
            part.Position = uiCamera.ToWorld(new Vector2(CentreAcross * screenWidth, Screen.Height / 2));
    }

    protected override void OnStart()
    {
        centred = [Find("Level Details 1"), Find("Details Middle")];
        flatParts = [.. centred, Find("Level Details 2"), Find("Details In"), Find("Details Out")];
        levelList = Find("Levels");
        // Measured once, before UpdateScale changes anything, so later scales refer to the same
        // starting size; measuring again after shrinking would skew the ratio.
        detailsSize = BoundsToScreenRect(Find<HitArea>("Level Details 1").WorldRect).Size.X;
        UpdateScale();
    }

    protected override void AfterFrame()
    {
        // UpdateScale stores the width it used, so the work is done once per change and not every
        // frame.
        if (Screen.Width != screenWidth) UpdateScale();
    }
}

namespace Dirtline.Gameplay.Frontend;

/// <summary>Cross-fades the background to the world that the earlier world list is scrolling to.</summary>
public sealed class WorldSelectBGController : Component
{
    const float FadeSeconds = 0.5f;

    // A world is the target while the list is headed for somewhere right of its limit.
    static readonly float[] Limits = [-1, -560, -1150, -1700];

    Picture backgroundTexture = null!;
    Picture backgroundTexture2 = null!;
    ScrollView springPanel = null!;
    bool frontIsShown = true;
    int displayedImage;

    /// <summary>Woods, canyon, ranch and peak.</summary>
    public required IReadOnlyList<Texture> textures { get; init; }

    protected override void OnStart()
    {
        backgroundTexture = Find<Picture>("Background Sprite");
        backgroundTexture2 = Find<Picture>("Background Sprite 2");
        springPanel = Find<ScrollView>("World Panel");
    }

    protected override void OnFrame()
    {
        var target = Array.FindIndex(Limits, limit => springPanel.SpringTarget.X > limit);
        if (target < 0 || target == displayedImage) return;
        displayedImage = target;

        (frontIsShown ? backgroundTexture2 : backgroundTexture).Texture = textures[target];
        backgroundTexture.Alpha = frontIsShown ? 1 : 0;
        AlphaTweener.Begin(backgroundTexture.Owner, FadeSeconds, frontIsShown ? 0 : 1);
        frontIsShown = !frontIsShown;
    }
}

using Dirtline.Content.Interface.Menu;

namespace Dirtline.Content.Interface.Games;

/// <summary>The frame of the games service's screens: it covers the running scene until it is closed.</summary>
static class GamesSheet
{
    public const string RootName = "Games Service";
    public const float Width = 2000;

    const float Height = 1000;
    const int Depth = 200;

    static readonly Key[] CloseKeys = [Key.Escape, Key.Enter, Key.PadA, Key.PadStart];

    /// <param name="fill">Adds the content to a scrolling list, from its origin downwards.</param>
    /// <param name="back">What closing leads to, if not the scene.</param>
    public static void Open(Scene scene, string titleTerm, Action<SceneObject> fill, Action? back = null) => scene.Build(_ =>
    {
        Close(scene);
        var root = scene.Interface(RootName, Depth);
        root.Backdrop("Backdrop", opacity: 1).Owner.Add<HitArea>();

        var close = root.Anchored("Close Corner", Pivot.TopLeft, MenuKit.BackCorner)
            .IconButton("Close Button", "back", default, size: MenuKit.CornerButton);
        close.Owner.Add(new Shortcut { Keys = CloseKeys });
        close.Clicked += () =>
        {
            // The scene underneath would take the same key for "back" or "quit".
            foreach (var key in CloseKeys) scene.Runtime.Input.Spend(key);
            Close(scene);
            back?.Invoke();
        };
        root.ScreenTitle(titleTerm);

        var content = root.Panel("Content", new(0, -80)).Owner;
        content.Add(new AlphaTweener { Duration = 0.15f }).Replay();
        var list = content.ScrollList("Games List", default, new(Width, Height), padding: 0);
        fill(list.Owner);
        if (Widget.BoundsOf(list.Owner, list.Owner) is { Size.Y: > Height })
            content.ScrollBar("Games Scroll Bar", list, new(Width / 2 + 30, 0), Height);
    });

    static void Close(Scene scene)
    {
        var open = scene.Find("/" + RootName);
        open?.SetActive(false);
        open?.Destroy();
    }
}

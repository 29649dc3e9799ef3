using Dirtline.Content.Rig;

namespace Dirtline.Desktop;

/// <summary>
/// Plays a throwaway game, unseen and unheard, while the splash shows. All that is slow the first time (compiling code, reading
/// clips, making models) is then done before the player's own first menu, jump and crash.
/// </summary>
public sealed class Rehearsal : IDisposable
{
    const int LongestWaitFrames = 20 * Clock.FramesPerSecond;
    const int PanelFrames = 2 * Clock.FramesPerSecond;

    static readonly string[] Menus = [SceneNames.MainMenu, SceneNames.WorldSelect, SceneNames.LevelSelect];

    readonly Runtime runtime = new(GameContent.Setup);

    Rehearsal() { }

    /// <returns>Whether the ride went as meant: a trick, a crash and a restart.</returns>
    public static bool Play()
    {
        using var rehearsal = new Rehearsal();
        foreach (var menu in Menus) rehearsal.Open(menu);
        foreach (var rider in Riders.All) rehearsal.runtime.Resources.Load<Mesh>(RiderResources.Folder + rider.MeshName);
        return rehearsal.Ride();
    }

    public void Dispose() => runtime.Dispose();

    void Open(string scene)
    {
        GameContent.Open(runtime, scene);
        Watch();
    }

    bool Ride()
    {
        runtime.Prefs.SetFlag(PrefKeys.Tutorial(1));
        Open(SceneNames.Level(1, 2));
        var ride = runtime.Scene.Find(ObjectNames.Player)!.Get<bikeState>();

        var wentAsMeant = Hold([Key.Space], until: () => ride is { canTrick: true, isGoingUp: true })
            && Hold([Key.I, Key.Up], until: () => !ride.isGoingUp)
            && Hold([Key.L, Key.Left], until: () => ride.hasCrashed);
        Watch();
        wentAsMeant &= Hold([Key.Enter], until: () => !ride.hasCrashed);

        Hold([Key.Space], until: () => ride.canTrick);
        ride.Owner.Get<EndOfLevelController>().EndOfLevel();
        Watch();
        Watch();
        return wentAsMeant;
    }

    bool Hold(ReadOnlySpan<Key> keys, Func<bool> until)
    {
        foreach (var key in keys) runtime.Input.Press(key);
        for (var frame = 0; frame < LongestWaitFrames && !until(); frame++) runtime.RunFrame();
        runtime.Input.ReleaseAll();
        return until();
    }

    void Watch()
    {
        for (var frame = 0; frame < PanelFrames; frame++) runtime.RunFrame();
    }
}

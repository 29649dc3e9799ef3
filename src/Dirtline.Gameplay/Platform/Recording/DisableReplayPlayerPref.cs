namespace Dirtline.Gameplay.Platform;

/// <summary>Forces the replay option off, since nothing records here.</summary>
public sealed class DisableReplayPlayerPref : Component
{
    protected override void OnStart() => Prefs.SetFlag(PrefKeys.RecordReplays, false);
}

namespace Dirtline.Gameplay.Platform;

/// <summary>Sits on the switch of the replay option, and shows that nothing records here.</summary>
public sealed class RecordingAvailableController : Component
{
    public required Label onLabel { get; init; }
    public required Label offLabel { get; init; }
    public required Label disabledLabel { get; init; }
    public required Label notavailableLabel { get; init; }

    public void CheckVideoRecordingCapability()
    {
        Prefs.SetFlag(PrefKeys.RecordReplays, false);
        Get<Toggle>().Enabled = Get<HitArea>().Enabled = false;
        onLabel.Enabled = offLabel.Enabled = disabledLabel.Enabled = false;
        notavailableLabel.Enabled = true;
    }
}

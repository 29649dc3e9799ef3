/*
 * Shows a stored option as a switch and writes the player's changes back. ShowStoredOption goes
 * from the preferences to the switch, on start and again after a reset of progress; Toggle goes
 * from the switch to the preferences.
 */
namespace Dirtline.Gameplay.Frontend;

/// <summary>Binds a switch to an option in the save, once the player has earned it.</summary>
public sealed class ToggleController : Component
{
    /// <summary>Empty for a switch that is always offered.</summary>
    public required string unlockRequired { get; init; }

    public required string playerPrefToToggle { get; init; }
    public required Label onLabel { get; init; }
    public required Label offLabel { get; init; }
    public required Label disabledLabel { get; init; }

    Toggle toggle => Get<Toggle>();

    bool IsReplaySwitch => playerPrefToToggle == PrefKeys.RecordReplays;

    public void ShowStoredOption()
    {
        var isOffered = unlockRequired == "" || Prefs.IsSet(unlockRequired);
        toggle.Enabled = Get<Button>().Enabled = Get<HitArea>().Enabled = isOffered;
        toggle.Value = Prefs.IsSet(playerPrefToToggle);
        ShowLabels();
        if (IsReplaySwitch) Get<RecordingAvailableController>().CheckVideoRecordingCapability();
    }

    public void Toggle()
    {
        // The replay option is written only if its key already exists, while the first change of
        // another option creates its key.
        if (!IsReplaySwitch || Prefs.Has(playerPrefToToggle)) Prefs.SetFlag(playerPrefToToggle, toggle.Value);
        GameManager.Instance.UpdateOptionsBools();
        ShowLabels();
    }

    protected override void OnStart() => ShowStoredOption();

    /// <summary>
    /// Exactly one of the three labels ends up enabled. It goes by the switch itself, which must be
    /// up to date before the call.
    /// </summary>
    void ShowLabels()
    {
        onLabel.Enabled = toggle.Enabled && toggle.Value;
        offLabel.Enabled = toggle.Enabled && !toggle.Value;
        disabledLabel.Enabled = !toggle.Enabled;
    }
}

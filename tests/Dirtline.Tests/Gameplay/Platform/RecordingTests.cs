/*
 * Checks the recording option in the settings and the event order of ReplayKitBridge. No real
 * recorder takes part: the tests call the bridge's success and failure callbacks themselves and
 * collect the events it raises. A stop has two halves, the request and the later success callback,
 * and the place of the preview among the events depends on the flags set before the request.
 */
namespace Dirtline.Tests.Gameplay.Platform;

public class RecordingTests
{
    [Fact]
    public void The_replay_option_is_forced_off_and_shown_as_not_available()
    {
        // Only the last label starts disabled, so the check at the end needs all four to have
        // changed.
        Label on = new(), off = new(), disabled = new(), notAvailable = new() { Enabled = false };
        var controller =
            new RecordingAvailableController
            {
                onLabel = on,
                offLabel = off,
                disabledLabel = disabled,
                notavailableLabel = notAvailable,
            };
        using var game = TestGame.With(scene =>
        {
            var option = scene.Create("Root").Add<UiRoot>().Owner.AddChild("Replays");
            foreach (var part in (Component[])[new Sprite(), new HitArea(), new Toggle(), controller]) option.Add(part);
        });
        // The flag is set first, so finding it unset later proves that the controller cleared it.
        game.Prefs.SetFlag(PrefKeys.RecordReplays);

        controller.CheckVideoRecordingCapability();

        Assert.False(game.Prefs.IsSet(PrefKeys.RecordReplays) || game.CanClick("Replays"));
        Assert.Same(notAvailable, Assert.Single([on, off, disabled, notAvailable], label => label.Enabled));
    }

    /// <summary>
    /// A preview is wanted with the native overlay, or when asked for. It waits for Stopped if a
    /// recording is running; in the last row nothing is being recorded, so it comes at once,
    /// without PreStop, and the later success adds only Stopped.
    /// </summary>
    [Theory]
    [InlineData(false, false, false, "PreStop Stopped")]
    [InlineData(true, false, false, "PreStop Stopped PreShowPreview")]
    [InlineData(false, true, true, "PreStop Stopped PreShowPreview")]
    [InlineData(false, false, true, "PreShowPreview Stopped")]
    public void The_preview_follows_a_stop_only_when_it_is_wanted(
        bool nativeOverlay, bool recording, bool askForPreview, string events)
    {
        var bridge = new ReplayKitBridge { UseNativeOverlay = nativeOverlay };
        using var game = TestGame.With(scene => scene.Create("Recorder").Add(bridge));
        List<string> heard = [];
        bridge.PreStop += () => heard.Add("PreStop");
        bridge.Stopped += () => heard.Add("Stopped");
        bridge.PreShowPreview += () => heard.Add("PreShowPreview");

        if (recording) bridge.OnStartRecordingSuccess();
        if (askForPreview) bridge.StopRecordingAndShowPreview();
        else bridge.StopRecording();
        // The callback goes to an object found by this name, though the scene created it as
        // Recorder, so the bridge has to be reachable under the name that the sender uses.
        game.Find("replay_kit_bridge").Send<IRecorderListener>(listener => listener.OnStopRecordingSuccess());

        Assert.Equal(events, string.Join(' ', heard));
        // Both flags must be cleared, or the next stop would start from the state of this one.
        Assert.False(bridge.IsRecording || bridge.ShowPreviewImmediately);
    }

    [Theory]
    [InlineData("-5801", ReplayKitError.RPRecordingErrorUserDeclined)]
    [InlineData("disk on fire", ReplayKitError.RPRecordingErrorUnknown)]
    [InlineData("", ReplayKitError.RPRecordingErrorUnknown)]
    public void An_error_text_gives_its_code_or_the_unknown_error(string text, ReplayKitError expected)
    {
        var bridge = new ReplayKitBridge();
        List<ReplayKitError> heard = [];
        // Both events feed one list, so each text is expected twice, once for the start and once
        // for the stop.
        bridge.StartFailed += heard.Add;
        bridge.StopFailed += heard.Add;

        bridge.OnStartRecordingFailure(text);
        bridge.OnStopRecordingFailure(text);

        Assert.Equal([expected, expected], heard);
    }
}

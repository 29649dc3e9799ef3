/*
 * Turns recorder commands and native callbacks into C# events. Commands such as StartRecording
 * raise only the event that precedes the action, while the IRecorderListener methods report what
 * happened and alone change IsRecording. ShowPreviewImmediately carries a wish for a preview from
 * StopRecordingAndShowPreview to the callback that ends the recording.
 */
using System.Globalization;

namespace Dirtline.Gameplay.Platform;

/// <summary>
/// The bridge to a native screen recorder. This platform has none, so a command only raises the bridge's own event.
/// </summary>
public sealed partial class ReplayKitBridge : Component, IRecorderListener
{
    public const string ObjectName = "replay_kit_bridge";

    public event Action<ReplayKitError>? StartFailed, StopFailed;
    public event Action? PreStart, Started, PreStop, Stopped, PreDiscard, Discarded, PreShowPreview, PreviewCompleted;

    /// <summary>The last bridge created.</summary>
    public static ReplayKitBridge? Instance => Runtime.Current.Shared<ReplayKitBridge>();

    public bool DoNotDestroyOnLoad { get; set; } = true;
    public bool UseMicrophone { get; set; } = true;
    public bool UseNativeOverlay { get; set; } = true;
    public PreviewPresentationStyle PreviewStyle { get; set; }

    public bool IsReplayKitAvailable => false;
    public bool IsReplayKitNativeUIVisible { set { } }
    public bool IsRecording { get; private set; }

    /// <summary>The preview is to show as soon as the current recording stops.</summary>
    public bool ShowPreviewImmediately { get; private set; }

    protected override void OnCreate()
    {
        Runtime.Share(this);
        if (DoNotDestroyOnLoad) Scene.KeepAcrossLoads(Owner);
        Owner.Name = ObjectName;
    }

    public void StartRecording() => PreStart?.Invoke();
    public void StopRecording() => PreStop?.Invoke();
    public void ShowPreview() => PreShowPreview?.Invoke();
    public void Discard() => PreDiscard?.Invoke();

    public void StopRecordingAndShowPreview()
    {
        // A preview needs a finished recording, so during one the wish is stored for
        // OnStopRecordingSuccess; otherwise the preview is asked for at once.
        if (IsRecording)
        {
            StopRecording();
            ShowPreviewImmediately = true;
        }
        else ShowPreview();
    }

    public void OnPreStartRecording() => PreStart?.Invoke();
    public void OnPreStopRecording() => PreStop?.Invoke();
    public void OnDiscardRecordingSuccess() => Discarded?.Invoke();
    public void OnPreviewRecordingCompleted() => PreviewCompleted?.Invoke();

    public void OnStartRecordingSuccess()
    {
        // The state changes before the event, so a handler that reads IsRecording sees the new
        // value. The other callbacks keep the same order.
        IsRecording = true;
        Started?.Invoke();
    }

    public void OnStartRecordingFailure(string error)
    {
        IsRecording = false;
        StartFailed?.Invoke(Parse(error));
    }

    public void OnStopRecordingSuccess()
    {
        IsRecording = false;
        Stopped?.Invoke();
        // With UseNativeOverlay on, a successful stop goes on to the preview; with it off, only a
        // stored wish does.
        if (!UseNativeOverlay && !ShowPreviewImmediately) return;
        // Cleared before the preview so that one wish serves one recording.
        ShowPreviewImmediately = false;
        ShowPreview();
    }

    public void OnStopRecordingFailure(string error)
    {
        // A failed stop also drops the wish, or it would open a preview after some later
        // recording.
        IsRecording = ShowPreviewImmediately = false;
        StopFailed?.Invoke(Parse(error));
    }

    /// <summary>
    /// "-5803" gives RPRecordingErrorFailedToStart, while text that is null, not a number or too
    /// large for an int gives the unknown error. A number outside the list, such as "7", is cast as
    /// it is, so a handler's switch needs a default.
    /// </summary>
    static ReplayKitError Parse(string error) =>
        int.TryParse(error, CultureInfo.InvariantCulture, out var code)
            ? (ReplayKitError)code
            : ReplayKitError.RPRecordingErrorUnknown;
}

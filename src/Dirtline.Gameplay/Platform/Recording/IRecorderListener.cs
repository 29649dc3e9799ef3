namespace Dirtline.Gameplay.Platform;

/// <summary>The messages that a native screen recorder sends. An error is the decimal text of its code.</summary>
public interface IRecorderListener
{
    void OnPreStartRecording();
    void OnStartRecordingSuccess();
    void OnStartRecordingFailure(string error);
    void OnPreStopRecording();
    void OnStopRecordingSuccess();
    void OnStopRecordingFailure(string error);
    void OnDiscardRecordingSuccess();
    void OnPreviewRecordingCompleted();
}

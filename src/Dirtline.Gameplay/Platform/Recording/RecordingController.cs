/*
 * Tracks a request for a recording with flags. ShouldRecord raises the request, and the next
 * OnFrame that finds readyToRecord set consumes both flags. A later request stays pending until
 * RecordingDiscarded makes the controller ready again.
 */
namespace Dirtline.Gameplay.Platform;

/// <summary>Takes requests for a screen recording. On this platform none is ever started.</summary>
public sealed class RecordingController : Component
{
    public bool isRecording { get; set; }
    public bool shouldRecord { get; set; }
    public bool readyToRecord { get; set; } = true;

    protected override void OnFrame()
    {
        if (shouldRecord && readyToRecord) shouldRecord = readyToRecord = false;
    }

    public void ShouldRecord() => shouldRecord = true;

    public void RecordingStarted()
    {
        readyToRecord = false;
        Log.Info("RECORDING STARTED");
    }

    public void RecordingDiscarded()
    {
        readyToRecord = true;
        Log.Info("RECORDING DISCARDED");
    }

    /// <summary>
    /// Leaves readyToRecord as it is, unlike a discard.
    /// </summary>
    public void RecordingStopped() => Log.Info("RECORDING STOPPED");

    public void RecordingFailedStart() => Log.Info("FAIL");
}

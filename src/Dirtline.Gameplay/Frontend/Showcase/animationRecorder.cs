/*
 * Samples the local pose of each part in animationPartsList at a steady interval and writes the
 * result as a RunFile. OnStart fetches the parts, starts the delay and makes one empty track for
 * each part. OnFrame then samples only when shouldRecord is set and the delay is over.
 * frameCounter counts samples, not game frames; it goes into the file's header, so it has to match
 * the length of the tracks.
 */
namespace Dirtline.Gameplay.Frontend;

/// <summary>An authoring tool: samples a rider and bike while they ride. The 0 key writes the run to the data folder.</summary>
public sealed class animationRecorder : Component
{
    IReadOnlyList<SceneObject> targetTransforms = [];
    animationData animData = null!;
    int numOfFramesToSkip = 1;
    int skipFrame = 1;
    int frameCounter;
    bool waitingForDelay = true;

    public required string targetFileName { get; init; }
    public int framesPerSecond { get; init; } = 30;
    public float delayInSecondsBeforeRecording { get; init; }
    public bool shouldRecord { get; set; }

    public void InititalizeArray()
    {
        Log.Info($"Count: {targetTransforms.Count}");
        // The ref puts the new object into the array itself, whose entries are still null.
        foreach (ref var track in animData.data.AsSpan()) track = new RecordedPositions();
    }

    /// <summary>
    /// The samples are kept after saving, so a second save replaces the file with the whole run so
    /// far. Without a data folder nothing is written.
    /// </summary>
    public void Serialize()
    {
        if (Runtime.Setup.DataFolder is not { } folder) return;
        Directory.CreateDirectory(folder);
        new RunFile(framesPerSecond, frameCounter, animData.data).Write(Path.Combine(folder, targetFileName + RunFile.Extension));
    }

    protected override void OnStart()
    {
        targetTransforms = Get<animationPartsList>().targetTransforms;
        StartRoutine(nameof(startDelay), startDelay());
        numOfFramesToSkip = RunFile.FramesPerSample(framesPerSecond);
        Log.Info($"{numOfFramesToSkip}");
        animData = Get<animationData>();
        animData.SetNumberOfTransformsInRecording(targetTransforms.Count);
        InititalizeArray();
    }

    protected override void OnFrame()
    {
        if (Input.WentUp(Key.Zero))
        {
            Log.Info("Saving Data");
            Serialize();
        }
        if (shouldRecord && !waitingForDelay && skipFrame == 1) TakeSample();
        // The count goes on while nothing is recorded. With 2 frames to a sample it runs 1, 2, 1,
        // 2, so every second frame is sampled.
        skipFrame = skipFrame % numOfFramesToSkip + 1;
    }

    void TakeSample()
    {
        foreach (var (part, track) in targetTransforms.Zip(animData.data))
        {
            track.position.Add(SerializableVector3.Of(part.LocalPosition));
            track.rotation.Add(SerializableQuaternion.Of(part.LocalRotation));
        }
        frameCounter++;
    }

    IEnumerable<Wait> startDelay()
    {
        yield return Wait.Seconds(delayInSecondsBeforeRecording);
        waitingForDelay = false;
        Log.Info("Animation Recording Started");
    }
}

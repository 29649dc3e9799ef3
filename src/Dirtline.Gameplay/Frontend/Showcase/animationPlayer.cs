/*
 * Loads a random run, changes the rider, waits, and then moves the rig through the samples, over
 * and over. PrepareRun begins each round, called from OnStart and then from OnFrame when a run is
 * over; DelayBeforeRunTimer sets playing, without which OnFrame does nothing. Two counters hold
 * the place: currentFrame is the sample, and skipFrame is the game frame within it, from 1 to
 * numOfFramesToSkip. Both stand still while the menu is not on its main screen.
 */
namespace Dirtline.Gameplay.Frontend;

/// <summary>Plays one recorded run after another behind the main menu, each with another rider.</summary>
public sealed class animationPlayer : Component
{
    const int FirstSampleOfLaterRuns = 2;

    List<string> usableFiles = [];
    ChangeCharacterAndBikeRandomly characterSwapper = null!;
    IReadOnlyList<SceneObject> targetTransforms = [];
    animationData animData = null!;
    mmController mmController = null!;
    int totalNumFrames;
    int frameRateOfAnimation;
    int numOfFramesToSkip = 1;
    int skipFrame = 1;
    int currentFrame;

    /// <summary>Without folder and extension.</summary>
    public required IReadOnlyList<string> fileNames { get; init; }

    public int delayBetweenRuns { get; init; } = 5;
    public bool playing { get; private set; }

    /// <summary>A file that cannot be played is reported and left out from then on.</summary>
    /// <returns>Whether any file was left to load.</returns>
    public bool LoadRandomAnimFromFile()
    {
        // Each failure takes a name off the list, so the loop ends even if no file can be read.
        while (usableFiles.Count > 0)
        {
            var name = Random.Pick(usableFiles);
            var path = Path.Combine(Runtime.Setup.ContentFolder, RunFile.Folder, name + RunFile.Extension);
            try
            {
                (frameRateOfAnimation, totalNumFrames, animData.data) = RunFile.Read(path, targetTransforms.Count);
                return true;
            }
            catch (Exception failure) when (failure is IOException or InvalidDataException or UnauthorizedAccessException)
            {
                Log.Error($"Cannot play the recorded run {path}: {failure.Message}");
                usableFiles.Remove(name);
            }
        }
        return false;
    }

    protected override void OnStart()
    {
        mmController = Find<mmController>(ObjectNames.MenuUiRoot);
        targetTransforms = Get<animationPartsList>().targetTransforms;
        animData = Get<animationData>();
        characterSwapper = Get<ChangeCharacterAndBikeRandomly>();
        usableFiles = [.. fileNames];
        PrepareRun(firstSample: 0);
        // Needs the rate that PrepareRun has just loaded, so it cannot come earlier.
        numOfFramesToSkip = RunFile.FramesPerSample(frameRateOfAnimation);
    }

    protected override void OnFrame()
    {
        if (!playing || mmController.menuState != menuState.main) return;
        // Ends one sample early because the blend below reads currentFrame + 1: with 100 samples,
        // 98 is the last one played from, blending towards 99.
        if (currentFrame >= totalNumFrames - 1)
        {
            PrepareRun(FirstSampleOfLaterRuns);
            return;
        }

        // With 4 frames to a sample, the first frame sets the sample's pose and the others blend
        // towards the next by 1/4, 2/4 and 3/4. Each blend starts from the pose already reached,
        // so a position has covered 1/4, 5/8 and then 29/32 of the way.
        if (skipFrame == 1) MoveTowards(currentFrame, 1);
        else MoveTowards(currentFrame + 1, (skipFrame - 1f) / numOfFramesToSkip);

        // Tested before skipFrame wraps: with 4 frames it runs 1, 2, 3, 4, 1, and the sample moves
        // on after the 4.
        if (skipFrame == numOfFramesToSkip) currentFrame++;
        skipFrame = skipFrame % numOfFramesToSkip + 1;
    }

    /// <summary>
    /// Playback stops before the load. If no file is left, playing stays false and OnFrame makes no
    /// further attempt.
    /// </summary>
    void PrepareRun(int firstSample)
    {
        (playing, currentFrame, skipFrame) = (false, firstSample, 1);
        if (!LoadRandomAnimFromFile()) return;
        characterSwapper.SwapCharacterModelMeshAndSkin();
        StartRoutine(nameof(DelayBeforeRunTimer), DelayBeforeRunTimer());
    }

    void MoveTowards(int sample, float fraction)
    {
        // Both lists can share the index because RunFile.Read refuses a file whose track count
        // differs from the number of parts.
        for (var track = 0; track < targetTransforms.Count; track++)
        {
            var (part, samples) = (targetTransforms[track], animData.data[track]);
            part.LocalPosition = Blend.Linear(part.LocalPosition, samples.position[sample].Value, fraction);
            part.LocalRotation = Blend.Spherical(part.LocalRotation, samples.rotation[sample].Value, fraction);
        }
    }

    IEnumerable<Wait> DelayBeforeRunTimer()
    {
        yield return Wait.Seconds(delayBetweenRuns);
        playing = true;
    }
}

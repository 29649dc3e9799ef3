/*
 * Checks the rig's animation clips by posing a RigBench and measuring the result. Pose shows a
 * clip at a given progress and returns the landmarks, which the tests compare with Farthest to
 * find seams, jumps and look-alikes. Holds and overlaps are read from the rig itself, so they
 * belong to the pose shown last. Other tests fade between clips in running time or add up clip
 * lengths.
 */
using Dirtline.Content.Rig;

namespace Dirtline.Tests.Content.Rig;

public sealed class ClipTests : IDisposable
{
    const float OnHold = 0.045f;

    // Cloth gives, and knees do press on the frame.
    const float AllowedOverlap = 0.09f;

    /// <summary>
    /// Tricks without an animation speed or a sound are left out, so they are not checked for
    /// seams, likeness or timing.
    /// </summary>
    static readonly Trick[] Tricks =
    [
        .. TrickTable.All.Where(trick => trick.animSpeed > 0 && trick.soundType != TrickSoundType.none),
    ];

    /// <summary>
    /// The test framework makes a new instance of the class for each test, so poses do not carry
    /// over from one test to another.
    /// </summary>
    readonly RigBench rig = new();

    public void Dispose() => rig.Dispose();

    [Fact]
    public void Every_trick_leaves_from_the_stance_joins_up_and_ends_with_hands_and_feet_in_place()
    {
        // Fails when the filter above lets through more or fewer tricks than expected; an empty
        // list would pass the checks below unnoticed.
        Assert.Equal(30, Tricks.Length);
        var stance = rig.Landmarks;
        Assert.All(Tricks, trick =>
        {
            // A time beyond the end gives the clip's last pose, unless the clip wraps.
            Vector3[] At(string phase, float time) => Pose($"{trick.animName}_{phase}", time);
            // The first pose of the middle is the joint of the whole trick: the start must arrive
            // at it, the middle must come back to it and the end must leave from it.
            var seam = At("middle", 0);
            Assert.InRange(Farthest(stance, At("start", 0)), 0, 0.001f);
            Assert.InRange(Farthest(seam, At("start", 2)), 0, 0.001f);
            // In a looping clip, progress 2 wraps round to the beginning. Other clips are read
            // just short of their end.
            Assert.InRange(Farthest(seam, At("middle", trick.isLoopable ? 2 : 0.9999f)), 0, 0.005f);
            Assert.InRange(Farthest(seam, At("end", 0)), 0, 0.001f);
            Assert.InRange(Farthest(stance, At("end", 1)), 0, 0.001f);

            // Called only to put the rig into this pose, which WorstHold then measures.
            At("end", MathF.Max(trick.shouldCrashTimeMultiplier, 0.6f));
            Assert.True(rig.WorstHold < 0.15f, $"{trick.animName} is safe to land with a limb {rig.WorstHold} from its place");
        });
    }

    [Fact]
    public void No_two_tricks_look_alike_from_the_side()
    {
        // Depth is ignored because the game is seen from the side. Two tricks differ enough if at
        // least one landmark is 0.7 or more apart.
        var outlines = Tricks.Select(trick => (trick.animName, Points: Pose(trick.animName + "_middle", 0))).ToList();
        Assert.Empty(
            from pair in outlines.Index()
                .SelectMany(first => outlines.Skip(first.Index + 1).Select(second => (first.Item, second)))
            where pair.Item.Points.Zip(pair.second.Points, (a, b) => Vector2.Distance(a.XY, b.XY)).Max() < 0.7f
            select $"{pair.Item.animName} and {pair.second.animName}");
    }

    [Fact]
    public void No_limb_passes_through_the_bike_or_jumps()
    {
        const int Steps = 100;
        List<string> faults = [];
        foreach (var clip in ClipLibrary.Clips.Keys)
        {
            var (worst, last) = ((Depth: 0f, What: "", At: 0f), Pose(clip, 0));
            // The float counter keeps step / Steps from being a whole-number division. It gives
            // 101 poses from 0 to 1, the first of which is compared with itself.
            for (var step = 0f; step <= Steps; step++)
            {
                var pose = Pose(clip, step / Steps);
                if (Farthest(last, pose) > 0.25f) faults.Add($"{clip} jumps at {step / Steps}");
                // Measures the pose just shown, so this must come after Pose. Only the deepest
                // overlap of each clip is reported.
                if (rig.DeepestOverlap() is var (depth, what) && depth > worst.Depth) worst = (depth, what, step / Steps);
                last = pose;
            }
            if (worst.Depth > AllowedOverlap) faults.Add($"{clip} at {worst.At}: {worst.What} by {worst.Depth:0.00}");
        }
        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    [Fact]
    public void Hands_and_feet_stay_on_through_cross_fades_between_clips_that_hold_on()
    {
        rig.Player["leaning"].Progress = -0.2f;
        rig.Player["rollers"].Progress = 1.3f;
        rig.Game.AfterFrame += () => Assert.InRange(rig.WorstHold, 0, OnHold);
        string[] clips =
        [
            "leaning", "table_start", "turndown_middle", "rollers", "xup_start", "euro_middle", "kickout_end", "pedal",
        ];
        foreach (var clip in clips)
        {
            // The fade takes 0.4 of the 0.5 seconds, so each clip is fully in before the next one
            // begins.
            rig.Player.CrossFade(clip, 0.4f);
            rig.Game.Seconds(0.5f);
        }
    }

    [Fact]
    public void Tricks_fit_the_air_that_the_levels_give()
    {
        float Seconds(string clip, float speed) => rig.Player[clip].Length / speed;
        Assert.All(Tricks, trick =>
        {
            var start = Seconds(trick.animName + "_start", trick.animSpeed);
            var end = Seconds(trick.animName + "_end", trick.endAnimSpeed);
            // Limits the time until the trick is safe to land. A start of 0.3 s and an end of 0.4
            // s with a multiplier of 0.5 come to 0.5 s, which fits either limit.
            Assert.InRange(start + end * trick.shouldCrashTimeMultiplier, 0.25f, trick.trickDifficulty == 1 ? 0.8f : 1.1f);
            if (trick.isLoopable)
                Assert.InRange(start + 4 * Seconds(trick.animName + "_middle", trick.middleAnimSpeed) + end, 1, 2.9f);
        });
    }

    Vector3[] Pose(string clip, float progress)
    {
        rig.Show(clip, progress);
        return rig.Landmarks;
    }

    /// <summary>
    /// Pairs the points by position in the arrays, so both must list the landmarks in the same
    /// order.
    /// </summary>
    static float Farthest(Vector3[] a, Vector3[] b) => a.Zip(b, Vector3.Distance).Max();
}

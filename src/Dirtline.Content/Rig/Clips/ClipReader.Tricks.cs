namespace Dirtline.Content.Rig;

// A trick is written as one motion, and cut into the three clips that the ride plays at the trick's own speeds.
sealed partial class ClipReader
{
    static readonly string[] Phases = ["start", "middle", "end"];

    void AddTrick(DataLine heading, IEnumerable<DataLine> keys)
    {
        var trick = TrickTable.All.FirstOrDefault(entry => entry.animName == heading.Section)
            ?? throw heading.Error($"no trick plays \"{heading.Section}\"");
        float[] durations = [.. Phases.Select(phase => WholeFrames(heading.Number(phase, min: 2 * Clock.FrameLength)))];
        float Seconds(float time) => durations.Select((duration, phase) => duration * Blend.ToFraction(time - phase)).Sum();

        var timeline = ReadKeys(keys, Seconds, out var homes);
        foreach (var time in homes.Prepend(0).Append(Seconds(3))) timeline.Home(time);
        timeline.Repeat(Seconds(1), Seconds(2));
        var motion = timeline.Build();

        float[] speeds = [trick.animSpeed, trick.middleAnimSpeed > 0 ? trick.middleAnimSpeed : 1, trick.endAnimSpeed];
        foreach (var (index, phase) in Phases.Index())
        {
            var (name, from, duration, speed) = ($"{trick.animName}_{phase}", Seconds(index), durations[index], speeds[index]);

            // The ride starts a loop's next clip a frame after the last one is over; the motion runs on through that frame.
            var overrun = trick.isLoopable && phase != "end" ? Clock.FrameLength : 0;
            var playback = !trick.isLoopable && phase == "middle" ? Playback.Loop : Playback.Once;
            void Sample(float time, Span<float> pose) => motion(from + Math.Clamp(time / speed, 0, duration), pose);
            Clips[name] = new Clip(name, (duration - overrun) * speed, Sample, playback);
        }
    }

    static float WholeFrames(float seconds) => MathF.Round(seconds * Clock.FramesPerSecond) * Clock.FrameLength;
}

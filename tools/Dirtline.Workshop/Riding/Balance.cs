namespace Dirtline.Workshop.Riding;

/// <summary>Works the two lean keys, with a rider's feel for how the bike answers them.</summary>
sealed class Balance(RideView view, Hands hands, Reflexes reflexes)
{
    const float FullLean = 1.1f;
    const float LeanPerFrame = FullLean * 3 * Clock.FrameLength;
    const int FramesToSettle = 45;

    // A model of the bike in the air, in degrees and frames: how a held lean winds a flip up, and how the bike answers.
    const float LeanThatWindsUp = 0.35f;
    const float WindUpPerSecond = 0.7f;
    const float WindDownPerFrame = 1.08f;
    const float LeanBias = 0.02f;
    const float RateKept = 0.795f;
    const float RatePerLean = 53.6f;
    const float FastestRate = 400;

    // The lean that holds one end up, and how much more each degree of error and each degree a second calls for.
    const float ManualLean = 0.14f;
    const float GrindLean = 0.3f;
    const float LeanPerDegree = 0.022f;
    const float LeanPerRate = 0.001f;
    const float RatePerLeanOnOneEnd = 35;

    // How far off a landing may look before the rider bothers; an uneven hand would only make small errors worse.
    readonly float tolerance = 3 + reflexes.ErrorSeconds * 150;

    // How far above the surface the nose is brought in for each trick, and where it is then held. The landing knocks it down.
    // A trick that is held at 0 rests on both ends of the bike, and needs no balancing.
    static readonly Dictionary<TrickID, (float Landing, float Held)> Pitches = new()
    {
        [TrickID.manual] = (42, 30),
        [TrickID.nosemanual] = (-42, -30),
        [TrickID.icepick] = (44, 28),
        [TrickID.toothpick] = (-44, -28),
        [TrickID.pegger] = (0, 0),
        [TrickID.feeble] = (26, 0),
        [TrickID.smith] = (-26, 0),
    };

    // The keys that have been decided on but, as far as the rider knows, not pressed yet: −1 is back, 1 forward.
    readonly Queue<int> decided = new(Enumerable.Repeat(0, reflexes.DelayFrames));
    int lastKey;
    float spinUp;

    public static bool Holds(TrickID trick) => Pitches.ContainsKey(trick);

    public static (float Landing, float Held) PitchFor(TrickID? trick) => trick is { } known ? Pitches[known] : default;

    /// <summary>In the air: leans until letting go would leave the bike turned by that many degrees at touchdown.</summary>
    public void Turn(float degrees, float secondsLeft)
    {
        var framesLeft = (int)(secondsLeft * Clock.FramesPerSecond);
        var miss = degrees - Foresee(0, framesLeft);
        var key = -MathF.Sign(miss);
        var isWorthIt = key == lastKey || MathF.Abs(miss) > tolerance;
        Press(isWorthIt && MathF.Abs(degrees - Foresee(key, framesLeft)) < MathF.Abs(miss) ? key : 0);
    }

    /// <summary>On one wheel or one peg: taps to keep the nose at an angle to the surface.</summary>
    public void Hold(float angle)
    {
        var againstGravity = MathF.Sign(angle) * (view.Ride.PegsInAir ? ManualLean : GrindLean);

        // A slow hand answers the bike as it will be when the key comes down.
        var (lean, rate, pitch) = (view.Controls.leanCtrl, view.PitchRate, view.Pitch);
        foreach (var earlier in decided)
        {
            lean = Blend.Towards(lean, earlier * FullLean, LeanPerFrame);
            rate = RateKept * rate - RatePerLeanOnOneEnd * (lean + againstGravity);
            pitch += rate * Clock.FrameLength;
        }

        var miss = Angle.Signed(view.SlopeIn(reflexes.DelaySeconds) + angle - pitch);
        var wanted = Math.Clamp(-againstGravity - LeanPerDegree * miss + LeanPerRate * rate, -FullLean, FullLean);

        // With no key down the lean returns to the middle by itself.
        var key = MathF.Sign(wanted - lean);
        Press(key == MathF.Sign(wanted) && MathF.Abs(wanted) > LeanPerFrame ? key : 0);
    }

    public void Press(int key)
    {
        hands.Set(Key.Left, key < 0);
        hands.Set(Key.Right, key > 0);
        lastKey = key;
        decided.Enqueue(key);
        decided.Dequeue();
        spinUp = view.Ride.IsAirborne ? SpunUp(spinUp, view.Controls.leanCtrl) : 0;
    }

    static float SpunUp(float spinUp, float lean) =>
        MathF.Abs(lean) > LeanThatWindsUp
            ? spinUp + MathF.Sign(lean) * WindUpPerSecond * Clock.FrameLength
            : spinUp / WindDownPerFrame;

    // The degrees that the bike will turn if the next key is pressed for one frame and then none.
    float Foresee(int nextKey, int frames)
    {
        var (lean, wound, rate, turned) = (view.Controls.leanCtrl, spinUp, view.PitchRate, 0f);
        void Play(int key)
        {
            if (frames-- <= 0) return;
            lean = Blend.Towards(lean, key * FullLean, LeanPerFrame);
            wound = SpunUp(wound, lean);
            var push = lean + LeanBias * MathF.Sign(lean) + wound;
            rate = Math.Clamp(RateKept * rate - RatePerLean * push, -FastestRate, FastestRate);
            turned += rate * Clock.FrameLength;
        }

        foreach (var key in decided) Play(key);
        Play(nextKey);
        for (var frame = 0; frame < FramesToSettle; frame++) Play(0);
        return turned;
    }
}

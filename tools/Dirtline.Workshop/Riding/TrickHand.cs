/*
 * Turns the steps of an air stage into key changes. TestRider takes the enumerators of DoTricks
 * and Spin when a flight begins and advances them once a frame, so each yield lets the game move
 * on before the next check. Landing drops both scripts wherever they stand, and LetGo must then
 * release the keys they were holding.
 */
namespace Dirtline.Workshop.Riding;

/// <summary>
/// Works the stick keys and the spin key through one stretch in the air. Each method is a script of one step a frame.
/// </summary>
sealed class TrickHand(RideView view, Hands hands, Reflexes reflexes)
{
    const float LastQuarterTurn = 90;

    static readonly Dictionary<TrickID, (TrickID Base, int Set, Vector2 Push, int Turns)> Grips = FindGrips();

    public static bool Knows(TrickID trick) => Grips.ContainsKey(trick);

    public IEnumerable<bool> DoTricks(List<Step> steps)
    {
        foreach (var step in steps)
        {
            var (trick, set, push, turns) = Grips[step.Trick];
            while (!ChooseSet(set)) yield return true;

            // Counted before the push, so that the same trick done earlier in the run does not end
            // the wait.
            var doneBefore = view.Score.GetNumTimesTrickDone(trick);
            Push(push);
            while (view.Score.GetNumTimesTrickDone(trick) == doneBefore || view.Tricks.numTrickLoops < turns) yield return true;
            // A step without a time has null Seconds, which makes the comparison false and skips
            // the hold.
            for (var held = 0f; held < step.Seconds; held += Clock.FrameLength) yield return true;

            // Pushing again any sooner would keep this trick going.
            Push(Vector2.Zero);
            do yield return true;
            while (view.Ride.isTricking && view.Clips.Current?.Clip.Name.EndsWith("_end", StringComparison.Ordinal) != true);
            yield return true;
        }
    }

    public IEnumerable<bool> Spin(int degrees)
    {
        if (degrees == 0) yield break;
        while (degrees < 0 && !view.Ride.oppoSpinEnabled)
        {
            hands.Drum(Key.Slash, true);
            yield return true;
        }
        // Drum presses on the first pass and releases on the second, so the hold that follows is
        // the second tap.
        hands.Set(Key.Slash, false);

        // A double tap aims for a fakie landing.
        for (var tap = 0; degrees % 360 != 0 && tap < 2; tap++)
        {
            hands.Drum(Key.Up, true);
            yield return true;
        }

        hands.Set(Key.Up, true);
        var (turned, turnPerFrame) = (0f, 0f);
        // The release is sent early by the turn expected during the delay. For 360 degrees at 5 a
        // frame with 12 frames of delay, that is at 210 instead of 270.
        while (turned + turnPerFrame * reflexes.DelayFrames < Math.Abs(degrees) - LastQuarterTurn)
        {
            var yaw = view.Yaw;
            yield return true;
            turnPerFrame = MathF.Abs(Angle.Signed(view.Yaw - yaw));
            turned += turnPerFrame;
        }
        hands.Set(Key.Up, false);
    }

    /// <summary>On the way to the lip, chooses the set of the first trick.</summary>
    public void Prepare(AirStage? stage)
    {
        if (stage is { Steps: [var first, ..] }) ChooseSet(Grips[first.Trick].Set);
    }

    public void LetGo()
    {
        Push(Vector2.Zero);
        hands.Set(Key.Up, false);
    }

    /// <summary>
    /// Looped variants share the base trick's set and push, and differ only in turns. The third
    /// trick of a set has index 2, so its heading is 90.
    /// </summary>
    static Dictionary<TrickID, (TrickID, int, Vector2, int)> FindGrips() =>
        (from set in StickSectors.TrickSets.Index()
         from trick in set.Item.Index()
         from turns in Enumerable.Range(1, 5)
         let id = turns == 1 ? trick.Item : TrickTable.LoopedVariant(trick.Item, turns)
         where id != TrickID.none
         select (id, (trick.Item, set.Index, Vector2.FromHeading(45 * trick.Index), turns))).ToDictionary();

    /// <summary>
    /// Set 0 is reached by toggling off whichever modifier is on. The result stays false until the
    /// controls show the wanted set, so callers must ask again each frame.
    /// </summary>
    bool ChooseSet(int set)
    {
        var chosen = view.Controls.trickModifier ? 1 : view.Controls.trickModifier2 ? 2 : 0;
        var toggled = set == 0 ? chosen : set;
        hands.Drum(Key.U, chosen != set && toggled == 1);
        hands.Drum(Key.O, chosen != set && toggled == 2);
        return chosen == set;
    }

    void Push(Vector2 push)
    {
        foreach (var (key, direction) in StickKeys.Keys) hands.Set(key, Vector2.Dot(push, direction) > 0.5f);
    }
}

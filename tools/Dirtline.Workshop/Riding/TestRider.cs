using Dirtline.Content.Track;

namespace Dirtline.Workshop.Riding;

/// <summary>
/// Rides a level by watching it and pressing keys, as a player would: pumps on the ground, leans to meet each landing, and
/// does what its plan says. It rides for as long as it is not disposed, and starts over after a restart.
/// </summary>
public sealed partial class TestRider : IDisposable
{
    // A flick must cross its threshold in the last quarter of a second before the lip.
    const float FlickSeconds = 0.22f;

    // To land on one wheel or peg, the rider is already leaning that way as it touches.
    const float BraceSeconds = 0.15f;
    const float LeastFallSpeed = 2;

    // An uneven hand comes in less steeply, by this share for each second of its error.
    const float Caution = 3;

    readonly GameDriver game;
    readonly Plan plan;
    readonly Reflexes reflexes;
    readonly Hands hands;
    readonly Balance balance;
    readonly TrickHand trickHand;
    readonly int sceneLoad;

    public TestRider(GameDriver game, Level level, Plan? plan = null, Reflexes? reflexes = null)
    {
        (this.game, this.plan, this.reflexes) = (game, plan ?? Plan.None, reflexes ?? Reflexes.Perfect);
        View = new RideView(game.Scene, level);
        hands = new Hands(game.Runtime, this.reflexes);
        balance = new Balance(View, hands, this.reflexes);
        trickHand = new TrickHand(View, hands, this.reflexes);
        sceneLoad = game.Scene.LoadCount;
        game.BeforeFrame += Ride;
    }

    /// <summary>Rides the level whose scene is open.</summary>
    public TestRider(GameDriver game, Plan? plan = null, Reflexes? reflexes = null)
        : this(game, Level.Named(game.Scene.Name), plan, reflexes) { }

    public RideView View { get; }

    public bool RunIsOver => View.Ride.hasCrashed || View.Ride.hasFinishedLevel;

    /// <summary>Plays until the finish or a crash, and says whether it was the finish.</summary>
    public bool RideToEnd(float withinSeconds = 120) => game.Reaches(() => RunIsOver, withinSeconds) && !View.Ride.hasCrashed;

    public void Dispose()
    {
        game.BeforeFrame -= Ride;
        game.Runtime.Input.ReleaseAll();
    }

    void Ride()
    {
        if (game.Scene.LoadCount != sceneLoad || RunIsOver)
        {
            hands.LetGo();
        }
        else if (game.Runtime.Time.Scale > 0)
        {
            FollowPlan();
            if (View.Ride.IsAirborne && !View.Ride.isInFullPipe) Fly();
            else Roll();
        }
        hands.Move();
    }

    void Fly()
    {
        var touchdown = View.PredictTouchdown();
        var (landing, held) = Balance.PitchFor(NextGroundTrick);
        landing *= 1 - Caution * reflexes.ErrorSeconds;
        var attitude = touchdown.Slope + (air is null && secondsInGroundStep > 0 ? held : landing);
        var toTurn = air is { Flips: not 0 }
            ? attitude + 360 * air.Flips - pitchSinceTakeOff
            : Angle.Signed(attitude - View.Pitch);
        var willBalance = held != 0 && View.Velocity.Y < -LeastFallSpeed && secondsInGroundStep == 0;
        if (willBalance && touchdown.Seconds < reflexes.DelaySeconds) balance.Hold(held);
        else if (willBalance && touchdown.Seconds < BraceSeconds + reflexes.DelaySeconds) balance.Press(-MathF.Sign(held));
        else balance.Turn(toTurn, touchdown.Seconds);

        var dives = move?.Approach.HasFlag(Approach.Dive) == true && View.Velocity.Y < 0;
        hands.Set(Key.Space, dives || touchdown.Seconds < reflexes.DelaySeconds - reflexes.ErrorSeconds);
    }

    void Roll()
    {
        var approach = Coming is null ? 0 : plan.At(Coming)?.Approach ?? 0;
        var secondsToLip = ((Coming?.Flight?.Lip.X ?? float.MaxValue) - View.Position.X) / MathF.Max(1, View.Velocity.X);
        var coasts = View.Ride.isActive && (approach.HasFlag(Approach.Coast) || IsCoasting);
        hands.Set(Key.Space, !coasts && (reflexes.DelayFrames == 0 || secondsToLip > reflexes.DelaySeconds));

        if (secondsToLip < FlickSeconds + reflexes.DelaySeconds && (approach & (Approach.Boost | Approach.Racer)) != 0)
            balance.Press(approach.HasFlag(Approach.Boost) ? -1 : 1);
        else if (Balance.PitchFor(NextGroundTrick).Held is not 0 and var held)
            balance.Hold(held);
        else
            balance.Press(0);
    }
}

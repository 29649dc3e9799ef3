/*
 * Poses the rig without a track and measures it for the clip tests. The rider is modelled as thick
 * lines between bones and the bike as many small balls, each tied to a bone. Show sets a pose,
 * after which Landmarks, WorstHold and DeepestOverlap read the bones where they stand at that
 * moment. Callers must therefore pose the rig before they measure, and dispose the bench to
 * release its game.
 */
using Dirtline.Content.Rig;

namespace Dirtline.Tests.Content.Rig;

/// <summary>The player's rig alone in a scene, with rough solids for rider and bike to measure poses by.</summary>
sealed class RigBench : IDisposable
{
    /// <summary>
    /// Each entry is a line between two bones with a thickness. Landmarks uses the far ends too, so
    /// a change here also changes what the clip tests compare.
    /// </summary>
    static readonly (string From, string To, float Radius)[] Body =
    [
        (RiderShape.Hips, RiderShape.Chest, 0.18f), (RiderShape.Chest, RiderShape.Head, 0.16f),
        .. Side.Both.SelectMany(side => new[]
        {
            (side.Bone("Hip"), side.Bone("Knee"), 0.12f), (side.Bone("Knee"), side.Bone("KneeEnd"), 0.1f),
            (side.Bone("KneeEnd"), side.Bone("Foot"), 0.09f), (side.Bone("Shoulder"), side.Bone("Elbow"), 0.09f),
            (side.Bone("Elbow"), side.Bone("Hand"), 0.06f),
        }),
    ];

    /// <summary>
    /// Points are given in the coordinates of the whole bike at rest, not those of their bone;
    /// DeepestOverlap converts them.
    /// </summary>
    static readonly (string Part, string Bone, Vector3 Point, float Radius)[] Bike =
    [
        .. Tube("top tube", BikeShape.Frame, BikeShape.HeadTube, BikeShape.Seat + Vector3.Down * 0.15f, 0.04f),
        .. Tube("down tube", BikeShape.Frame, BikeShape.HeadTube, BikeShape.BottomBracket, 0.05f),
        .. Tube("seat", BikeShape.Frame, BikeShape.Seat + Vector3.Back * 0.15f, BikeShape.Seat + Vector3.Forward * 0.2f, 0.05f),
        .. Tube("fork", BikeShape.FrontEnd, BikeShape.FrontAxle, BikeShape.BarCentre with { Y = 0.6f }, 0.04f),
        .. Tube("bars", BikeShape.FrontEnd, BikeShape.BarCentre + Vector3.Left * 0.6f,
            BikeShape.BarCentre + Vector3.Right * 0.6f, 0.03f),
        .. Wheel("front wheel", BikeShape.FrontEnd, BikeShape.FrontAxle),
        .. Wheel("back wheel", BikeShape.Frame, BikeShape.RearAxle),
    ];

    readonly Dictionary<string, SceneObject> bones;

    public RigBench()
    {
        Game = TestGame.With(scene => RigBuilder.Add(scene.Create("Stand")));
        Player = Game.Frames(1).Find<ClipPlayer>(ObjectNames.Rig);
        // Bones are looked up by name alone, so a second object of the same name under the rig
        // would make this throw.
        bones = Player.Owner.SelfAndDescendants().ToDictionary(bone => bone.Name);
    }

    public TestGame Game { get; }
    public ClipPlayer Player { get; }

    public SceneObject this[string bone] => bones[bone];

    /// <summary>Where the rider's joints and the ends of the bike are.</summary>
    public Vector3[] Landmarks =>
        [.. Body.Select(part => part.To).Concat([BikeShape.FrontTyre, BikeShape.RearTyre]).Select(bone => this[bone].Position)];

    /// <summary>The farthest that a fist is from its grip or a sole from its pedal.</summary>
    public float WorstHold => Side.Both.Max(side => MathF.Max(
        Vector3.Distance(this[side.Bone("Hand")].ToWorld(Vector3.Down * RiderShape.Palm), Grip(side)),
        Vector3.Distance(
            this[side.Bone("KneeEnd")].ToWorld(RiderShape.BallOfFoot),
            this[side == Side.Left ? BikeShape.LeftPedal : BikeShape.RightPedal].Position)));

    public (float Depth, string What) DeepestOverlap()
    {
        var deepest = (Depth: 0f, What: "");
        foreach (var (part, bone, restPoint, radius) in Bike)
        {
            // Taking off the bone's place at rest turns the point into one local to the bone,
            // which then follows the pose. Only the translation is removed, so a bone that is
            // rotated at rest would put its points in the wrong place.
            var point = this[bone].ToWorld(restPoint - BikeShape.Skeleton.RestPose(bone).Translation);
            foreach (var (from, to, thickness) in Body)
            {
                var (start, along) = (this[from].Position, this[to].Position - this[from].Position);
                // Projects the ball's centre onto the line between the two bones to find the part
                // of the limb that is closest to it.
                var nearest = start + along * Blend.ToFraction(Vector3.Dot(point - start, along) / along.LengthSquared());
                // Positive when the two solids overlap: a ball of 0.04 and a limb of 0.12 whose
                // centres are 0.1 apart overlap by 0.06.
                var depth = radius + thickness - Vector3.Distance(point, nearest);
                // Starting from zero, a pose without any overlap returns a depth of 0 and an empty
                // text.
                if (depth > deepest.Depth) deepest = (depth, $"{from} in {part}");
            }
        }
        return deepest;
    }

    /// <summary>
    /// The clip is started first, then moved to the wanted progress, and Sample then applies the
    /// pose without a frame having to run.
    /// </summary>
    public void Show(string clip, float progress)
    {
        Player.Play(clip);
        Player[clip].Progress = progress;
        Player.Sample();
    }

    public void Dispose() => Game.Dispose();

    /// <summary>
    /// Measured from the bars, so the grip moves along when they turn.
    /// </summary>
    Vector3 Grip(Side side) => this[BikeShape.Bars].ToWorld(side.Mirror(BikeShape.GripSpread, 0, 0));

    /// <summary>
    /// Thirteen balls at even distances, both ends included: step 0 lies at the first point, step
    /// 12 at the second.
    /// </summary>
    static IEnumerable<(string, string, Vector3, float)> Tube(string part, string bone, Vector3 from, Vector3 to, float radius) =>
        Enumerable.Range(0, 13).Select(step => (part, bone, Vector3.Lerp(from, to, step / 12f), radius));

    /// <summary>
    /// Two rings of 24 balls each, at 0.2 and 0.4 from the axle. Steps of 15 degrees close the
    /// circle, since 24 times 15 is 360.
    /// </summary>
    static IEnumerable<(string, string, Vector3, float)> Wheel(string part, string bone, Vector3 axle) =>
        from radius in new[] { 0.2f, 0.4f }
        from step in Enumerable.Range(0, 24)
        select (part, bone, axle + Quaternion.About(Vector3.Right, 15 * step) * Vector3.Up * radius, 0.05f);
}

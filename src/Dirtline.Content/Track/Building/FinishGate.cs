/*
 * Lays the finish zone over the stretch after FinishX and draws a gate and a chequered line where
 * it starts. The scene's name decides what the zone carries: a practice number above 0 gets
 * PracticeFinish, other scenes get endOfLevelCollider. Boundaries places its far wall by
 * ZoneLength, so zone and wall meet without a gap. Banner and line both come from Chequer, which
 * draws its squares through TwoSided.
 */
using Dirtline.Content.Modelling;

namespace Dirtline.Content.Track.Building;

/// <summary>The chequered gate, and the long trigger behind it: a rider who flies through still has time to settle.</summary>
static class FinishGate
{
    public const float ZoneLength = 120;

    const float Height = 6.6f;
    const float HalfSpan = Level.HalfWidth + 0.9f;
    const int SquaresAcross = 8;

    // The gate stands askew, or the side-on camera would see its banner only edge on.
    const float Skew = 1.7f;

    static readonly Color Dark = Color.Hex(0x23293A);
    static readonly Color Light = Color.Hex(0xF6F1E4);
    static readonly Color Flag = Color.Hex(0xDD5B4D);

    public static void Add(SceneObject track, Level level, TrackLook look)
    {
        var zone = track.AddZone("Finish", level, level.FinishX, level.FinishX + ZoneLength);
        if (SceneNames.PracticeNumber(track.Runtime.Scene.Name) > 0) zone.Add<PracticeFinish>();
        else zone.Add<endOfLevelCollider>();

        var (far, near) = (new Vector3(-Skew, 0, HalfSpan), new Vector3(Skew, 0, -HalfSpan));
        var model = new MeshBuilder();
        foreach (var foot in (Vector3[])[far, near])
        {
            var tip = foot + Vector3.Up * (Height + 2);
            model.Paint(look.Timber).Tube(foot + Vector3.Down, foot + Vector3.Up * Height, 0.17f)
                .Paint(Light).Tube(foot, tip, 0.05f);
            TwoSided(model.Paint(Flag), tip, tip + new Vector3(2, -0.55f, 0.3f), tip + Vector3.Down * 1.2f);
        }

        var across = (near - far) / SquaresAcross;
        Chequer(model, far + Vector3.Up * (Height - 0.2f), across, Vector3.Down * across.Length() * 0.8f);
        var lineCorner = new Vector3(0.8f, 0.03f, Level.HalfWidth);
        // Here "down" is −x, which lays the pattern flat: two rows from x = 0.8 to −0.8, raised
        // 0.03 so that they don't flicker against the ground.
        Chequer(model, lineCorner, Vector3.Back * (2 * Level.HalfWidth / SquaresAcross), Vector3.Left * 0.8f);
        track.AddModel("Finish gate", model, level.GroundAt(level.FinishX));
    }

    static void Chequer(MeshBuilder model, Vector3 corner, Vector3 across, Vector3 down)
    {
        for (var square = 0; square < 2 * SquaresAcross; square++)
        {
            // Square 10 gives row 1 and column 2; their sum, 3, is odd, so it is light.
            var (row, column) = int.DivRem(square, SquaresAcross);
            var at = corner + across * column + down * row;
            TwoSided(model.Paint((row + column) % 2 == 0 ? Dark : Light), at, at + across, at + across + down, at + down);
        }
    }

    /// <summary>
    /// The second face takes the corners in reverse order and so looks the other way.
    /// Enumerable.Reverse leaves the array itself unchanged.
    /// </summary>
    static void TwoSided(MeshBuilder model, params Vector3[] corners) =>
        model.Face(corners).Face([.. Enumerable.Reverse(corners)]);
}

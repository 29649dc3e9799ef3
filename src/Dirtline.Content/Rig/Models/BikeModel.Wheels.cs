/*
 * Adds one wheel to the bike's mesh: first the turning part, modelled round the origin and moved
 * to the axle, then the axle rod and pegs, which stay still while the tyre turns. The bone set by
 * Follow holds for what is added after it, so each group must come after its own call. Tyre and
 * rim are profiles of offset along the axle and radius, while spokes and labels are placed by
 * angle through OnWheel.
 */
using Dirtline.Content.Modelling;

namespace Dirtline.Content.Rig;

sealed partial class BikeModel
{
    const int WheelSides = 24, Spokes = 20;
    const float RimBed = 0.305f, Bead = 0.352f, Shoulder = 0.405f, TyreHalfWidth = 0.06f, Flange = 0.06f;

    void AddWheel(Vector3 axle, string tyreBone, string carrierBone)
    {
        Follow(tyreBone);
        mesh.At(axle, _ =>
        {
            // The tread, the two walls and the rim go once round the tyre's section in one
            // direction, each starting where another ends. A point that two of them share must
            // move in both, or a gap opens.
            Turned(BikePart.Tire, (-TyreHalfWidth, Shoulder), (-0.03f, BikeShape.WheelRadius), (0.03f, BikeShape.WheelRadius),
                (TyreHalfWidth, Shoulder));
            Turned(BikePart.TireWall, (-0.04f, Bead), (-TyreHalfWidth, Shoulder));
            Turned(BikePart.TireWall, (TyreHalfWidth, Shoulder), (0.04f, Bead));
            Turned(BikePart.Rims, (0.04f, Bead), (0.022f, RimBed), (-0.022f, RimBed), (-0.04f, Bead));
            Across(BikePart.Hubs, default, 0.1f, 0.042f);
            foreach (var side in Side.Both) Across(BikePart.Hubs, side.Mirror(Flange, 0, 0), 0.01f, 0.072f);
            AddSpokes();
            AddTyreLabels();
        });

        Follow(carrierBone);
        Across(BikePart.Hardware, axle, BikeShape.PegReach + 0.004f, 0.028f, sides: 6);
        foreach (var side in Side.Both)
            Part(BikePart.Pegs)
                .Tube(axle + side.Mirror(0.15f, 0, 0), axle + side.Mirror(BikeShape.PegReach, 0, 0), 0.052f, sides: 8);
    }

    // A profile swept round the axle.
    void Turned(BikePart part, params (float X, float Radius)[] profile) => Part(part).Loft(
        [.. profile.Select(point => MeshBuilder.Ring(Vector3.Right * point.X, Vector3.Right, point.Radius, WheelSides))],
        capped: false);

    static Vector3 OnWheel(float x, float radius, float degrees) =>
        Quaternion.About(Vector3.Right, degrees) * new Vector3(x, radius, 0);

    void AddSpokes()
    {
        for (var spoke = 0; spoke < Spokes; spoke++)
        {
            var degrees = 360f * spoke / Spokes;
            // Even and odd spokes take opposite flanges, and the lean changes after every second
            // spoke, so neighbours on one flange cross. Spoke 2 meets the rim at 36 degrees and
            // its flange at -34.
            var (flange, lacing) = (spoke % 2 == 0 ? Flange : -Flange, spoke % 4 < 2 ? 70 : -70);
            Part(BikePart.Spokes)
                .Tube(OnWheel(flange, 0.062f, degrees + lacing), OnWheel(0, RimBed, degrees), 0.008f, sides: 3, capped: false);
        }
    }

    // From any distance, these are what shows that a wheel is turning.
    void AddTyreLabels()
    {
        const float Step = 360f / WheelSides;
        foreach (var side in Side.Both)
        {
            foreach (var segment in (int[])[0, 1, 2, WheelSides / 2])
            {
                // The sign turns the angles as well as the offsets, so the corners keep the same
                // order seen from outside on either side. Segment 0 covers 7.5 to 22.5 degrees.
                var (from, to) = ((segment + 0.5f) * Step * side.Sign, (segment + 1.5f) * Step * side.Sign);
                var (inner, outer) = (0.047f * side.Sign, 0.062f * side.Sign);
                Part(BikePart.Hubs).Face(
                    OnWheel(inner, Bead + 0.008f, from), OnWheel(outer, Shoulder - 0.006f, from),
                    OnWheel(outer, Shoulder - 0.006f, to), OnWheel(inner, Bead + 0.008f, to));
            }
        }
    }
}

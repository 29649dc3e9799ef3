/*
 * Adds the rider's trunk: trousers at the hips, a shirt that bends with the back, collar, neck,
 * hood and badges. ShirtSlices gives the shirt's outline from the rider's build, and both AddShirt
 * and AddBadges use it, so the badge keeps to the surface. For the shirt and what goes on with it,
 * AddTrunk swaps the single bone for a blend by height, and must clear that blend before any limb
 * is added.
 */
using static Dirtline.Content.Rig.RiderShape;

namespace Dirtline.Content.Rig;

sealed partial class RiderModel
{
    // The back bends smoothly between these heights above the hips.
    const float BendFrom = 0.12f, BendTo = 0.6f;

    const float Collar = 0.945f;

    Slice[] ShirtSlices()
    {
        var girth = rider.Girth * (rider.Top == Top.Hoodie ? 1.08f : 1);
        // The paunch moves the belly forward as well as widening it: a Belly of 1.25 gives 0.03,
        // and 1 gives none.
        var (waist, chest, paunch) = (girth * rider.Belly, girth * rider.Shoulders, (rider.Belly - 1) * 0.12f);
        return
        [
            new(0.04f, 0.3f * girth + 0.01f, 0.2f * girth),
            new(0.18f, 0.265f * waist, 0.19f * waist, paunch),
            new(0.32f, 0.25f * waist, 0.182f * waist, paunch),
            new(0.46f, 0.26f * (waist + chest) / 2, 0.188f * (waist + chest) / 2, paunch / 2),
            new(0.6f, 0.28f * chest, 0.195f * chest),
            new(0.74f, MathF.Min(0.295f * chest, 0.35f), 0.185f * chest),
            new(0.875f, 0.315f, 0.135f * chest, -0.01f),
            new(Collar, 0.13f, 0.105f, -0.01f),
        ];
    }

    void AddTrunk()
    {
        Follow(Hips);
        var girth = rider.Girth;
        Piece(rider.Trousers,
            new(-0.17f, 0.16f * girth, 0.1f * girth), new(-0.07f, 0.265f * girth, 0.185f * girth, -0.01f),
            new(0.08f, 0.255f * girth, 0.175f * girth));

        var (hips, chest) = (mesh.Bone.Bone, RiderShape.Skeleton.IndexOf(Chest));
        // Weights run from the hips at BendFrom to the chest at BendTo. The trousers above were
        // added before this, so they follow the hips alone.
        mesh.BoneAt = point => new BoneWeight(hips, chest, Blend.Fraction(BendFrom, BendTo, point.Y));
        AddShirt([.. ShirtSlices().Select(slice => slice.Points)]);
        Piece(rider.Trim, new(Collar - 0.015f, 0.135f, 0.115f, -0.005f), new(Collar + 0.015f, 0.11f, 0.1f));
        Piece(rider.Skin, Slice.Round(Collar, 0.085f), Slice.Round(Waist + Back + 0.03f, 0.08f));
        if (rider.Top == Top.Hoodie)
            mesh.Paint(rider.Shirt.Shaded(0.85f)).Ball(new(0, 0.86f, -0.16f), new(0.22f, 0.15f, 0.13f), Sides);
        mesh.BoneAt = null;
    }

    void AddShirt(Vector3[][] rings)
    {
        // Closes the hem from below. The order is reversed to face down, in a copy, since the
        // first row still needs the ring as it was.
        mesh.Paint(rider.Shirt.Shaded(0.6f)).Face([.. Enumerable.Reverse(rings[0])]);
        for (var row = 0; row < rings.Length - 1; row++)
        {
            for (var column = 0; column < Sides; column++)
            {
                // The last column joins back to column 0.
                var next = (column + 1) % Sides;
                mesh.Paint(ShirtColour(row, column))
                    .Face(rings[row][column], rings[row][next], rings[row + 1][next], rings[row + 1][column]);
            }
        }
    }

    /// <summary>
    /// The eight rings make rows 0 to 6, so hoops fall on 1, 3 and 5. Checks add the two parities,
    /// which mixes in 0, 0.36 or 0.72 of the trim.
    /// </summary>
    Color ShirtColour(int row, int column) => rider.Print switch
    {
        Print.Band when row == 3 => rider.Trim,
        Print.Hoops when row % 2 == 1 => rider.Trim,
        Print.Checks => Color.Mix(rider.Shirt, rider.Trim, (row % 2 + column % 2) * 0.36f),
        _ => rider.Shirt,
    };

    // One on the chest and one on the back.
    void AddBadges()
    {
        const float Half = 0.085f, Height = 0.66f - Waist;
        Follow(Chest);
        // Slice 4 is the chest ring at height 0.6; the extra 0.006 keeps the badge clear of the
        // shirt. Adding a slice before it would change which ring this reads.
        var depth = ShirtSlices()[4].Z + 0.006f;
        foreach (var facing in (float[])[0, 180])
        {
            mesh.Paint(Color.White).At(default, badge => badge
                .Face(new(Half, Height + Half, depth), new(-Half, Height + Half, depth), new(-Half, Height - Half, depth),
                    new(Half, Height - Half, depth))
                .MapLastFace(SponsorBadge.Corners, elsewhere: SponsorBadge.Blank), euler: new Vector3(0, facing, 0));
        }
    }
}

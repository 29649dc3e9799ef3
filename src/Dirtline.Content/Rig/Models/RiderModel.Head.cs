/*
 * Adds the rider's head in the axes of the head bone: skull, face, hair and then headgear, each
 * chosen from the rider's settings. AddHead sets the bone and an enlarged placement that the other
 * methods depend on, so none of them may call Follow, which would replace both. Hats, top hair and
 * spikes are built round Crown, so that a tilt turns them about a point inside the skull, and
 * whatever Dome is given as extras tilts with it.
 */
namespace Dirtline.Content.Rig;

sealed partial class RiderModel
{
    // The flat of the face, and the level of the eyes.
    const float FacePlane = 0.215f, EyeLevel = 0.215f;

    // A little larger than life, so that it still reads from the side of the track.
    const float HeadScale = 1.08f;

    /// <summary>
    /// The origin for the pieces that sit on top of the skull; heights in Dome and Brim count from
    /// here, not from the head bone.
    /// </summary>
    static readonly Vector3 Crown = new(0, 0.27f, 0.01f);

    void AddHead()
    {
        Follow(RiderShape.Head);
        // The scale comes first in the product, so the head grows about its own bone and stays on
        // the neck. The next Follow sets a fresh placement, which ends the enlargement.
        mesh.Placement = Matrix4x4.CreateScale(HeadScale) * mesh.Placement;
        // The third and fourth slices both reach 0.215 forward (0.19 + 0.025 and 0.195 + 0.02),
        // which is FacePlane. Change them together with it, or the features sink in or float.
        Piece(rider.Skin,
            new(-0.03f, 0.075f, 0.07f, 0.11f), new(0.04f, 0.14f, 0.15f, 0.05f), new(0.14f, 0.17f, 0.19f, 0.025f),
            new(0.3f, 0.172f, 0.195f, 0.02f), new(0.39f, 0.13f, 0.15f, 0.01f), new(0.425f, 0.06f, 0.07f, 0.01f));
        AddFace();
        AddHair();
        AddHeadgear();
    }

    void AddFace()
    {
        Piece(rider.Skin.Shaded(0.93f), new(0.13f, 0.032f, 0.036f, FacePlane + 0.008f),
            new(EyeLevel + 0.01f, 0.016f, 0.012f, FacePlane - 0.005f));
        foreach (var side in Side.Both)
        {
            // Each side draws half of the mouth from the middle outwards. The points rise from
            // 0.062 to 0.066 and 0.084, which makes the smile.
            Vector3 lip = new(0, 0.062f, 0.2f), corner = side.Mirror(0.032f, 0.066f, 0.2f),
                dimple = side.Mirror(0.062f, 0.084f, 0.203f);
            mesh.Paint(Color.Mix(rider.Skin, Lips, 0.65f)).Tube(lip, corner, 0.011f, sides: 4)
                .Tube(corner, dimple, 0.011f, 0.006f, sides: 4);
            mesh.Paint(rider.Skin.Shaded(0.9f))
                .Ball(side.Mirror(0.175f, 0.17f, 0), new(0.025f, 0.052f, 0.036f), sides: 5, bands: 3);
            // The eye is turned outwards by 22 degrees to follow the curve of the face.
            mesh.At(side.Mirror(0.082f, EyeLevel, FacePlane - 0.012f), eye =>
            {
                eye.Paint(Rubber).Box(side.Mirror(0.006f, 0, 0), new(0.062f, 0.042f, 0.022f));
                // Deeper than the white, 0.028 against 0.022, so that its front stands clear of it
                // and the two don't flicker.
                eye.Paint(Ink).Box(default, new(0.032f, 0.044f, 0.028f));
                eye.Paint(rider.Hair).Box(new(0, 0.05f, 0), new(0.075f, 0.016f, 0.03f));
            }, euler: new Vector3(0, 22 * side.Sign, 0));
        }

        if (rider.Face == FaceExtra.Beard)
            Piece(rider.Hair, new(-0.11f, 0.06f, 0.05f, 0.16f), new(-0.02f, 0.135f, 0.125f, 0.1f),
                new(0.06f, 0.165f, 0.14f, 0.08f), new(0.13f, 0.178f, 0.09f, 0.06f));
        if (rider.Face is FaceExtra.Beard or FaceExtra.Moustache)
            mesh.Paint(rider.Hair).Box(new(0, 0.1f, FacePlane), new(0.15f, 0.036f, 0.04f));
        if (rider.Face == FaceExtra.Shades) Goggles(Ink, 0.036f);
    }

    /// <summary>
    /// A band centred on the eyes. It reaches 0.23 to 0.24 forward, just ahead of the face at
    /// 0.215, and is slightly wider than the skull, so it wraps round the sides.
    /// </summary>
    void Goggles(Color lens, float halfHeight) =>
        Piece(lens, new(EyeLevel - halfHeight, 0.178f, 0.115f, 0.115f), new(EyeLevel + halfHeight, 0.186f, 0.125f, 0.115f));

    void AddHair()
    {
        // A headband leaves the top of the head open, so it counts as bare here.
        var isBareheaded = rider.Headgear is Headgear.None or Headgear.Headband;
        if (rider.Hairstyle is not (Hairstyle.Shaved or Hairstyle.Mohawk))
        {
            Piece(
                rider.Hair, new(0.07f, 0.125f, 0.08f, -0.08f), new(0.2f, 0.176f, 0.1f, -0.09f), new(0.3f, 0.184f, 0.14f, -0.05f));
            // Left out under a hat, whose own dome takes the same place.
            if (isBareheaded) Dome(rider.Hair, 0.205f, 0.21f, tilt: -18);
        }

        // For the styles that add straight to the mesh; Piece sets its own paint.
        mesh.Paint(rider.Hair);
        switch (rider.Hairstyle)
        {
            case Hairstyle.Long:
                Piece(rider.Hair, new(-0.1f, 0.17f, 0.07f, -0.17f), new(0.06f, 0.205f, 0.125f, -0.1f),
                    new(0.29f, 0.192f, 0.145f, -0.05f));
                break;
            case Hairstyle.Ponytail:
                Vector3 knot = new(0, 0.17f, -0.17f), swing = new(0, 0.16f, -0.34f);
                mesh.Tube(knot, swing, 0.04f, 0.075f).Ball(swing, new(0.078f)).Tube(swing, new(0, -0.1f, -0.5f), 0.075f, 0.015f);
                break;
            case Hairstyle.Afro:
                mesh.Ball(new(0, 0.38f, -0.07f), new(0.29f, 0.25f, 0.29f), sides: 9, bands: 6);
                break;
            case Hairstyle.Mohawk:
                // Six spikes, at -100, -72, -44, -16, 12 and 40 degrees, fan out from the back of
                // the head to the front. The scale makes each one narrow from side to side.
                for (var degrees = -100; degrees <= 40; degrees += 28)
                    mesh.At(Crown, spike => spike.Tube(Vector3.Up * 0.1f, Vector3.Up * 0.36f, 0.085f, 0.008f, sides: 4),
                        new(degrees, 0, 0), new(0.6f, 1, 1.1f));
                break;
        }
    }

    // Sits on the skull, tipped back to clear the face.
    void Dome(Color colour, float radius, float height, float tilt, Action? extras = null) => mesh.At(Crown, _ =>
    {
        // A ring on a quarter ellipse: at 0 degrees it has full size and no height, and towards 90
        // it shrinks as it rises. The factors make the dome deeper than it is wide, like the
        // skull.
        Slice At(float degrees) => new(
            height * float.SinPi(degrees / 180),
            radius * 0.94f * float.CosPi(degrees / 180),
            radius * 1.08f * float.CosPi(degrees / 180));
        // Stops at 78 degrees, where the ring is still about a fifth of full size, since at 90 it
        // would shrink to a point.
        Piece(colour, At(0), At(28), At(55), At(78));
        extras?.Invoke();
    }, euler: new Vector3(tilt, 0, 0));

    /// <summary>
    /// A flat plate 0.028 thick, where length is half its depth. With 0.25 and 0.165 it runs from
    /// 0.085 to 0.415 forward, so its back edge is hidden in the dome; a negative forward puts it
    /// behind.
    /// </summary>
    void Brim(Color colour, float forward, float length) =>
        Piece(colour, new(0, 0.165f, length, forward), new(0.028f, 0.16f, length * 0.96f, forward));

    void AddHeadgear()
    {
        switch (rider.Headgear)
        {
            case Headgear.Helmet:
                AddHelmet();
                break;
            case Headgear.FullFace:
                AddHelmet();
                Piece(rider.Hat, new(-0.05f, 0.15f, 0.22f, 0.1f), new(0.03f, 0.205f, 0.265f, 0.06f),
                    new(0.135f, 0.22f, 0.255f, 0.04f));
                // Taller than the shades, 0.055 against 0.036, to fill more of the opening between
                // chin guard and shell.
                Goggles(Ink, 0.055f);
                mesh.At(new(0, 0.38f, 0.1f), _ => Brim(rider.Trim, 0.13f, 0.17f), euler: new Vector3(-14, 0, 0));
                break;
            case Headgear.Cap:
                Dome(rider.Hat, 0.21f, 0.21f, tilt: -10, () => Brim(rider.Trim, 0.25f, 0.165f));
                break;
            case Headgear.BackwardsCap:
                Dome(rider.Hat, 0.21f, 0.21f, tilt: -14, () => Brim(rider.Trim, -0.25f, 0.165f));
                break;
            case Headgear.Beanie:
                Dome(rider.Hat, 0.205f, 0.3f, tilt: -20,
                    () => Piece(rider.Hat.Shaded(0.8f), new(-0.02f, 0.205f, 0.232f), new(0.075f, 0.207f, 0.234f)));
                break;
            case Headgear.Bucket:
                Dome(rider.Hat, 0.21f, 0.21f, tilt: -12,
                    () => Piece(rider.Hat.Shaded(0.88f), new(-0.03f, 0.3f, 0.33f), new(0.06f, 0.19f, 0.215f)));
                break;
            case Headgear.Headband:
                mesh.At(Crown, _ => Piece(rider.Hat, new(-0.005f, 0.2f, 0.228f), new(0.06f, 0.2f, 0.226f)),
                    euler: new Vector3(-16, 0, 0));
                break;
        }
    }

    void AddHelmet()
    {
        // Takes the shirt's colour unless the shell already has it, as the stripe would then
        // vanish.
        var stripe = rider.Hat == rider.Shirt ? rider.Trim : rider.Shirt;
        // The stripe lies about 0.006 outside the dome's surface at both its edges, so it has to
        // grow with the dome.
        Dome(rider.Hat, 0.24f, 0.24f, tilt: -12, () => Piece(stripe, new(0.025f, 0.226f, 0.259f), new(0.075f, 0.214f, 0.246f)));
        Piece(rider.Hat, new(0.11f, 0.19f, 0.11f, -0.105f), new(0.27f, 0.222f, 0.17f, -0.075f));
        foreach (var side in Side.Both)
            mesh.Paint(Ink).Tube(side.Mirror(0.185f, 0.27f, 0.07f), side.Mirror(0.125f, 0, 0.07f), 0.014f, sides: 4);
    }
}

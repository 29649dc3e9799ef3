/*
 * Builds the bell as three nested objects: a fixed gallows, a bell that swings from it, and a
 * trigger that swings with the bell. Gallows and bell share their origin at the hinge, so both
 * drawings are measured from there, with the bell hanging below zero. Add returns the swinging
 * bell, not the gallows.
 */
using Dirtline.Content.Sound;

namespace Dirtline.Content.Scenery;

/// <summary>The bell of the ring-the-bell challenge, hanging from a gallows that stands behind the track.</summary>
public static class Cowbell
{
    /// <summary>
    /// From the hinge down to the middle of the bell. A bell asked for at height 10 hangs from
    /// 11.1, and its trigger is set down again to 10.
    /// </summary>
    const float Drop = 1.1f;
    const float Reach = 1.3f;
    /// <summary>
    /// The post stands this far back along z, and the beam in DrawGallows slants forward from it to
    /// the hinge.
    /// </summary>
    const float PostBehind = 4.4f;
    const float PostLength = 50;
    const int Timber = 0x8A5E3C, Brass = 0xE09A20, BrightBrass = 0xFFE070, Iron = 0x3A3440, Ribbon = 0xDD5B4D;

    /// <param name="position">The middle of the bell.</param>
    public static SceneObject Add(SceneObject parent, Vector3 position)
    {
        var gallows = parent.AddChild("Cowbell gallows");
        gallows.Position = position + Vector3.Up * Drop;
        gallows.Show(DrawGallows);

        // Light enough for the rider's one small push to swing it well out.
        var bell = gallows.AddChild("Cowbell");
        bell.Show(DrawBell);
        bell.Add(new Body
        {
            Mass = 0.07f,
            Inertia = new(0.01f),
            CenterOfMass = Vector3.Down * 0.8f,
            Drag = 0.7f,
            Interpolates = true,
        });
        // Turning about z keeps the swing in the x-y plane, and the centre of mass 0.8 below the
        // hinge lets gravity bring the bell back.
        bell.Add(new HingeJoint { Axis = Vector3.Forward });

        var trigger = bell.AddChild(cowBellTrigger.ObjectName, Vector3.Down * Drop);
        trigger.Layer = Layers.Touchable;
        trigger.Add(new SphereCollider { Radius = Reach, IsTrigger = true });
        trigger.AddSound(SoundPaths.Cowbell);
        trigger.Add<cowBellTrigger>();
        return bell;
    }

    /// <summary>
    /// The post's top is at 2 and its foot at −48, measured from the hinge.
    /// </summary>
    static void DrawGallows(Sketch s) => s
        .Paint(Timber).Box(new(-2.5f, 2 - PostLength / 2, PostBehind), new(0.5f, PostLength, 0.5f))
        .Limb(new(-2.7f, 1.4f, PostBehind + 0.4f), new(0.25f, 1.4f, -0.45f), 0.24f)
        .Limb(new(-2.5f, -1.2f, PostBehind), new(-1, 1.4f, 1.7f), 0.17f)
        .Paint(Iron).Limb(new(0, 1.4f, 0), default, 0.06f)
        .Paint(Ribbon).Face(new(-2.5f, 2, PostBehind), new(-2.5f, 3.2f, PostBehind), new(-0.6f, 2.6f, PostBehind))
        .Paint(Iron).Limb(new(-2.5f, 2, PostBehind), new(-2.5f, 3.3f, PostBehind), 0.06f);

    static void DrawBell(Sketch s) => s
        .Paint(Ribbon).Box(new(0, -0.2f, 0), new(0.34f, 0.5f, 0.2f))
        .Fade(Brass, BrightBrass, -1.7f, -0.5f).Slab(-0.36f, 0.36f, new(-0.72f, -1.65f), new(-0.44f, -0.55f), new(-0.3f, -0.42f),
            new(0.3f, -0.42f), new(0.44f, -0.55f), new(0.72f, -1.65f))
        .Paint(BrightBrass).Box(new(0, -1.68f, 0), new(1.56f, 0.16f, 0.82f))
        .Paint(Iron).Lump(new(0, -1.85f, 0), new(0.2f), 0);
}

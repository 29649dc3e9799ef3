/*
 * Sets up a photo spot for a feature: a figure made of simple shapes with a flash above its lens,
 * a camera that draws into its own texture, and the zone that carries the ScreenshotTrigger.
 * FeatureZones calls Add for features whose extras ask for a photographer. Flash and camera both
 * start disabled, and nothing here switches them on. Figure and Flash only build meshes; the
 * figure's is made around its own origin, and Add then places and turns it.
 */
using Dirtline.Content.Modelling;
using Dirtline.Content.Sound;

namespace Dirtline.Content.Track.Building;

/// <summary>A photographer at the track's far edge, with the zone in which the picture is taken.</summary>
static class Photographer
{
    const int PictureSize = 512;
    const float FieldOfView = 42;
    const float BeforeLandingEnd = 4;

    /// <summary>
    /// Hands, camera body and flash are placed from this point, so they move with it; the head has
    /// its own position and does not.
    /// </summary>
    static readonly Vector3 Lens = new(0, 2.45f, -0.62f);
    static readonly Color Vest = Color.Hex(0xF2A03D);
    static readonly Color Trousers = Color.Hex(0x33405C);
    static readonly Color Skin = Color.Hex(0xD9A57E);
    static readonly Color Gear = Color.Hex(0x1E2129);

    public static void Add(SceneObject holder, Level level, Feature feature)
    {
        var (from, to) = feature.Flight is { } flight ? (flight.Lip.X, flight.LandingEnd.X) : (feature.Start.X, feature.End.X);
        // On a jump whose landing ends at 80 the figure stands at 76; on other features it stands
        // where the zone ends.
        var x = feature.Kind == FeatureKind.Jump ? to - BeforeLandingEnd : to;
        var figure = holder.AddModel("Photographer", Figure(), level.GroundAt(x) + Vector3.Forward * (Level.HalfWidth - 0.45f));
        // Turns its view from −z to about (−0.82, 0, −0.57), back along the track towards the
        // coming rider and partly towards the side-on camera.
        figure.Euler = new Vector3(0, 55, 0);

        figure.AddChild("Camera Flash", Lens + new Vector3(0, 0.35f, 0)).Add(new MeshView
        {
            Mesh = Flash().Build(),
            Material = new Material { IsLit = false, IsFogged = false },
            Enabled = false,
        });

        // The pictures need no help with transparency, so this view has nothing to show.
        holder.AddChild("Transparency in Rendertex Hack").Add<MeshView>();

        var camera = holder.AddChild(ObjectNames.PhotoCamera);
        camera.Add(new Camera { Target = new Texture(PictureSize, PictureSize), FieldOfView = FieldOfView, Enabled = false });
        camera.Add<PhotoFraming>();

        var zone = holder.AddZone("Photographer zone", level, from, to);
        zone.Layer = Layers.PhotoZone;
        zone.AddSound(SoundPaths.Shutter);
        zone.Add<ScreenshotTrigger>();
    }

    // Facing −z, with the camera at the eye.
    static MeshBuilder Figure()
    {
        var model = new MeshBuilder();
        // The sides mirror each other in x, but the foot's z takes the sign too, so one foot
        // stands ahead of the other.
        foreach (var side in (float[])[-1, 1])
        {
            var (foot, hip) = (new Vector3(0.3f * side, 0.1f, 0.25f * side), new Vector3(0.17f * side, 1.3f, 0));
            // Half-way between foot and hip, then pushed 0.15 forwards; without the push the leg
            // would be straight.
            var knee = (foot + hip) / 2 + Vector3.Back * 0.15f;
            var (shoulder, elbow) = (new Vector3(0.38f * side, 2.05f, 0), new Vector3(0.48f * side, 1.85f, -0.42f));
            // Centred 0.1 up and 0.2 high, the shoe rests its sole on y = 0.
            model.Paint(Gear).Box(foot + Vector3.Back * 0.1f, new Vector3(0.22f, 0.2f, 0.46f))
                .Paint(Trousers).Tube(foot, knee, 0.11f, 0.14f).Tube(knee, hip, 0.14f, 0.18f)
                .Paint(Vest).Tube(shoulder, elbow, 0.12f, 0.1f)
                .Paint(Skin).Tube(elbow, Lens + new Vector3(0.17f * side, -0.08f, 0.2f), 0.08f);
        }
        return model
            .Paint(Vest).Tube(new Vector3(0, 1.25f, 0), new Vector3(0, 2.18f, -0.03f), 0.3f, 0.37f)
            .Paint(Skin).Ball(new Vector3(0, 2.46f, -0.05f), new Vector3(0.24f, 0.28f, 0.25f))
            .Paint(Trousers).Ball(new Vector3(0, 2.62f, -0.02f), new Vector3(0.26f, 0.18f, 0.28f))
            .Paint(Gear).Box(Lens + Vector3.Forward * 0.22f, new Vector3(0.44f, 0.3f, 0.2f))
            .Box(Lens + new Vector3(0, 0.27f, 0.2f), new Vector3(0.16f, 0.24f, 0.14f))
            .Paint(Color.White).Tube(Lens + Vector3.Forward * 0.15f, Lens + Vector3.Back * 0.3f, 0.11f, 0.15f);
    }

    // A star of spikes, the same from every side.
    static MeshBuilder Flash()
    {
        var model = new MeshBuilder().Ball(Vector3.Zero, new Vector3(0.12f));
        // The radius shrinks from 0.07 to 0, so each of the eight tubes ends in a point.
        foreach (var tip in MeshBuilder.Ring(Vector3.Zero, new Vector3(1, 0, -1), 0.45f, 8))
            model.Tube(Vector3.Zero, tip, 0.07f, 0, sides: 4);
        return model;
    }
}

/*
 * Assembles the main menu from a 3D stage, several interface layers and the controller that drives
 * them. The stage comes first because the bike and settings screens need its painter. The screens
 * come next, and mmController is added after them because it is handed their tweens, arrows and
 * touch area. The landscape then takes the bike screen's colourways, and a mask of slats is laid
 * over the opening.
 */
using Dirtline.Content.Interface;
using Dirtline.Content.Interface.Menu;
using Dirtline.Content.Menu;
using Dirtline.Content.Rig;
using Quillon;

namespace Dirtline.Content.Scenes;

static class MainMenuScene
{
    const int MaskDepth = 300;

    /// <summary>
    /// The file must hold exactly one line; Single throws on none or on more, which stops the menu
    /// from being built.
    /// </summary>
    static string AnalyticsKey => DataFile.Read(ContentFolder.PathOf("services.txt")).Lines.Single().String("key");

    public static void Build(Scene scene)
    {
        scene.Create("Menu Music").Add<menuMusicInit>();
        AddPlatformScripts(scene);
        var stage = new MenuStage(scene);

        // One depth below the rider's camera, so the backing gets a layer of its own apart from
        // the main interface root.
        var backing = scene.Interface("5. Backing Root", MenuStage.RiderCameraDepth - 1);
        var root = scene.Interface(ObjectNames.MenuUiRoot);
        var screens = root.Group("Camera").Group("Anchor");
        MainScreen.AddBacking(backing, root);
        MainScreen.Add(screens, root);
        var riderScreen = new RiderScreen(screens, root);
        var bikeScreen = new BikeScreen(screens, root, stage.Painter);
        SettingsScreen.Add(screens, stage.Painter);
        MainScreen.AddBackButtonAndFade(screens, root);

        root.Add(new mmController
        {
            analyticsKey = AnalyticsKey,
            characters = stage.Characters,
            playerMesh = stage.Rig.FindChild(RiderShape.Geometry)!.Get<SkinnedMeshView>(),
            playerHeadEnd = stage.Rig.FindDescendant(RiderShape.Head)!,
            bikeCustomiser = stage.Painter,
            bikeCustomiseRotate = stage.Turntable,
            bikePanelTween = bikeScreen.Entry,
            playerArrowLeftIn = riderScreen.LeftArrow.Entry,
            playerArrowLeftBounce = riderScreen.LeftArrow.Bounce,
            playerArrowRightIn = riderScreen.RightArrow.Entry,
            playerArrowRightBounce = riderScreen.RightArrow.Bounce,
            playerCollider = riderScreen.TouchArea,
            playerColliderTween = riderScreen.TouchArea.Owner.Get<TransformTweener>(),
            lockedRiderNote = riderScreen.LockedNote,
            normalBackgroundColor = Palette.Blue,
            lightBackgroundColor = Color.Hex(0xBFD3E6),
        });

        MenuLandscape.Add(scene, bikeScreen.Colourways);
        AddOpeningMask(scene.Interface(MaskTweenIn.CameraName, MaskDepth));
    }

    static void AddPlatformScripts(Scene scene)
    {
        // These two outlive the menu, so only its first start brings them.
        if (scene.Find(ReplayKitBridge.ObjectName) is null) scene.Create(ReplayKitBridge.ObjectName).Add<ReplayKitBridge>();
        if (scene.Find(nameof(QuillonAnalytics)) is null) scene.Create(nameof(QuillonAnalytics)).Add<QuillonAnalytics>();

        var platform = scene.Create("Platform");
        platform.Add<atlasSwitcher>();
        platform.Add<LocalisationTesting>();
        platform.Add<tempFrameRateSet>();
        platform.Add<resolutionInit>();
        platform.Add<ReviewController>();
        platform.Add<GCController>();
        platform.Add<GameCenterInit>();
        platform.Add<requestCameraRollPermission>();
        platform.Add<DisableReplayPlayerPref>();
    }

    static void AddOpeningMask(SceneObject camera)
    {
        const int SlatsEachSide = 14;
        const float Pitch = 200, Height = 5000;
        // Places run from -14 to 14, so 29 slats of 200 cover a width of 5800 about the centre.
        // The list is needed: left lazy, the query would create a second set of slats when the
        // mask read it.
        var slats = Enumerable.Range(-SlatsEachSide, 2 * SlatsEachSide + 1)
            .Select(place => camera.Box("Slat", new(place * Pitch, 0), new(Pitch, Height), Palette.Ink)).ToList();
        foreach (var slat in slats) slat.Slant = Kit.Lean;
        camera.Add(new MaskTweenIn
        {
            r = camera.Add(new SlatMask { Slats = slats, FullWidth = Pitch + 4, Color = Palette.Ink }),
            otherColor = Palette.DarkBlue,
        });
    }
}

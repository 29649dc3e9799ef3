/*
 * Poses the rider's rig in a small scene built in code and saves the pictures as contact sheets
 * for tricks, riding clips and riders. Write makes one instance, whose game, rig and camera all
 * sheets share, and Picture sets the camera and clip afresh for each shot. What WriteRiders
 * changes on the rig stays changed, so it runs last and the other sheets show the rig as it was
 * built.
 */
using Dirtline.Content.Rig;

namespace Dirtline.Workshop.Pictures;

/// <summary>Every clip of the rider from the game camera's angle, several poses each, and the riders themselves.</summary>
sealed class TrickSheets : IDisposable
{
    const int Cell = 250, Columns = 8, RowsPerPage = 6;

    static readonly Vector3 GameAngle = new(8, 12, 0), PortraitAngle = new(6, -48, 0);
    static readonly Color Backdrop = Color.Hex(0x9CC4DE);

    /// <summary>
    /// The eight moments match the eight columns, so each trick fills exactly one row and a page of
    /// six tricks holds 48 pictures.
    /// </summary>
    static readonly (string Phase, float At)[] TrickMoments =
    [
        ("start", 0.2f), ("start", 0.5f), ("start", 0.75f),
        ("middle", 0), ("middle", 0.3f), ("middle", 0.7f),
        ("end", 0.45f), ("end", 1),
    ];

    readonly GameDriver game = new();
    readonly SceneObject rig, camera;

    TrickSheets()
    {
        game.Scene.LoadNow("", Content.Scenes.Registries.Add);
        game.Scene.LoadNow("Studio", scene =>
        {
            RigBuilder.Add(scene.Create("Stand"));
            scene.Create("Camera").Add(new Camera { FieldOfView = 12 });
            scene.Create("Sun").Add(new SunLight()).Owner.Euler = new Vector3(42, -25, 0);
            scene.Atmosphere.SkyMaterial =
                new Material { Sky = new Sky(Backdrop, Backdrop, Backdrop, Backdrop, Vector3.Back, 1) };
        });
        // The view is square, 750 by 750, like the cells that the pictures go into.
        game.Resize(new ScreenSize(3 * Cell, 3 * Cell)).Frames(1);
        (rig, camera) = (game.Find(ObjectNames.Rig), game.Find("Camera"));
    }

    public static void Write(string folder)
    {
        using var sheets = new TrickSheets();
        sheets.WriteTricks(folder);
        sheets.WriteRiding(folder);
        sheets.WriteRiders(folder);
    }

    public void Dispose() => game.Dispose();

    void WriteTricks(string folder)
    {
        // Only the start clip is checked for. A trick that has one is taken to have middle and end
        // clips too, which the pages below ask for.
        var tricks = TrickTable.All.Where(trick => ClipLibrary.Clips.ContainsKey(trick.animName + "_start")).ToList();
        var overview = new ContactSheet(6, 330, 330);
        foreach (var trick in tricks)
            overview.Add(trick.trickName, Picture(trick.animName + "_middle", trick.isLoopable ? 0.15f : 0.5f));
        overview.Save(Path.Combine(folder, "tricks.png"));

        foreach (var (page, onPage) in tricks.Chunk(RowsPerPage).Index())
        {
            var sheet = new ContactSheet(Columns, Cell, Cell);
            foreach (var trick in onPage)
                foreach (var (phase, at) in TrickMoments)
                    sheet.Add($"{trick.animName} {phase}", Picture($"{trick.animName}_{phase}", at));
            sheet.Save(Path.Combine(folder, $"tricks-{page + 1}.png"));
        }
    }

    void WriteRiding(string folder)
    {
        var sheet = new ContactSheet(Columns, Cell, Cell);
        // The underscore keeps the match to whole names: a trick animated as "table" rules out
        // "table_start" but not a clip called "tabletop".
        var others = TrickTable.All.Select(trick => trick.animName + "_").Append("menu_").ToList();
        // Four poses a clip put two clips on each row of eight, and only the first pose carries
        // the clip's name.
        foreach (var clip in ClipLibrary.Clips.Keys.Where(name => !others.Exists(name.StartsWith)))
            foreach (var at in (float[])[0, 0.33f, 0.6f, 1]) sheet.Add(at == 0 ? clip : "", Picture(clip, at));
        sheet.Save(Path.Combine(folder, "riding.png"));
    }

    void WriteRiders(string folder)
    {
        var sheet = new ContactSheet(4, 2 * Cell, 2 * Cell);
        foreach (var rider in Riders.All)
        {
            rig.FindChild(RiderShape.Geometry)!.Get<SkinnedMeshView>().Dress(rider.MeshName, rider.MaterialName);
            rig.Get<BikeColorController>().ApplyColor(rider.Colourway);
            sheet.Add(rider.Name, Picture(rider.IdleClip, 0.3f, PortraitAngle, distance: 19));
        }
        sheet.Save(Path.Combine(folder, "riders.png"));
    }

    Texture Picture(string clip, float at, Vector3? angle = null, float distance = 25)
    {
        // The angle must be set before the position, which backs away from a point 0.7 above the
        // origin along the camera's new forward direction.
        camera.Euler = angle ?? GameAngle;
        camera.Position = Vector3.Up * 0.7f - camera.Forward * distance;
        var player = rig.Get<ClipPlayer>();
        // With its speed at 0 the clip stays at the chosen progress, and the frame that follows
        // draws that pose.
        player.Play(clip);
        (player[clip].Speed, player[clip].Progress) = (0, at);
        return game.Frames(1).Picture();
    }
}

/*
 * Stacks a print, a dark film and the picture under one panel, which starts hidden and above the
 * screen. The picture and status label are exposed for UIController, which the save button also
 * calls.
 */
namespace Dirtline.Content.Interface.Hud;

/// <summary>The photographer's picture as a print with a caption, and the button that saves it.</summary>
sealed class PhotoPanel
{
    const float Border = 34;
    const float CaptionRoom = 96;

    static readonly Vector2 ImageSize = new(760);

    public PhotoPanel(SceneObject root)
    {
        Panel = root.Group("Screenshot Panel").DropsFromTop().Owner.Hidden();
        // Comes to 828 by 890: a border of 34 at the sides and top, and 96 below for the caption.
        var print =
            Panel.Box("Print", new(0, 120), ImageSize + new Vector2(2 * Border, Border + CaptionRoom), Palette.OffWhite, 8).Owner;

        // Raised by (96 - 34) / 2 = 31, which leaves exactly those margins above and below.
        var film = print.Box("Film", new(0, (CaptionRoom - Border) / 2), ImageSize, Palette.Ink).Owner;
        Image = film.Group("Photo").Add(new Picture { Size = ImageSize });
        // Measured from the film's centre: -428 is the middle of the 96 units beneath its edge at
        // -380.
        film.Heading("Caption", "", new(0, -(ImageSize.Y + CaptionRoom) / 2), ImageSize.X, 38, color: Palette.DarkBlue)
            .Owner.Add<PolaroidTextController>();

        var save = root.Calls<UIController>(hud => hud.SaveScreenShot());
        Panel.TextButton(
            "Save Photo Button", "Buttons/save_photo", new(640, -263), new(340, Kit.ButtonHeight), Palette.Green, save);
        Status = Panel.Text("Status", "", new(0, -390), new(2000, 80), 38);
    }

    public SceneObject Panel { get; }
    public Picture Image { get; }
    public Label Status { get; }
}

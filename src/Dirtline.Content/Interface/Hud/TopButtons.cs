/*
 * Builds three round buttons from one local function, which returns the object so that the next
 * can be hung on it. Only the restart button gets a tweener, and its children follow.
 */
namespace Dirtline.Content.Interface.Hud;

/// <summary>Restart, pause and help at the top left. The other two hang on the restart button, and slide with it.</summary>
sealed class TopButtons
{
    const float Size = 104;
    const float Spacing = 122;

    public TopButtons(SceneObject root)
    {
        Panel = root.Panel("Top Left Buttons Panel").Owner;
        var spot = new Vector2(Kit.Margin + Size / 2, -Kit.Margin - Size / 2);
        // The centre waits 135 above the screen's edge. The key cap reaches about 75 below the
        // centre, so it is out of sight too.
        var start = Panel.Anchored("topButtonsStart", Pivot.TopLeft, spot with { Y = 1.3f * Size });
        var end = Panel.Anchored("topButtonsEnd", Pivot.TopLeft, spot);

        var restart = Add(Panel.Group("RestartButton"), "restart", "Q", buttons => buttons.RestartButtonPressed());
        restart.Slides(start, end, seconds: 0.2f);
        Add(restart.Group("PauseButton", new(Spacing, 0)), "pause", "Esc", buttons => buttons.PauseButtonClicked());
        Help = Add(restart.Group("HelpButton", new(2 * Spacing, 0)), "help", "H", buttons => buttons.HelpButtonClicked());
        // Help is the one button given a Shortcut here; the Q and Esc caps are just drawn.
        Help.Add(new Shortcut { Keys = [Key.H] });

        SceneObject Add(SceneObject button, string icon, string key, Action<ButtonsController> handler)
        {
            var face = button.Icon("Face", "disc", default, Size, Palette.DarkBlue.Faded(0.85f));
            button.Icon("Icon", icon, new(0, 4), Size * 0.48f);
            button.KeyCap(key, new(0, -Size * 0.54f), 38);
            // Takes the face's bounds, so the key cap hanging below adds nothing to the clickable
            // area.
            button.Add(new HitArea { Region = face.LocalRect });
            var control = button.Add(new Button { Target = face, HoverColor = Palette.Blue, PressedColor = Palette.Red });
            control.Clicked += root.Calls(handler);
            return button;
        }
    }

    public SceneObject Panel { get; }
    public SceneObject Help { get; }
}

/*
 * Builds the settings sheet, which slides in over a shade and holds two columns in a scroll list.
 * Add drives everything: Section opens a captioned group, the other helpers fill it with rows, and
 * what they return is handed to the controllers that react to the clicks.
 * SettingsButtonsController is made last because it takes references to the reset buttons, the
 * switches and the sound and language controllers. Sections are placed by hand while rows step
 * down by Pitch, so a section that grows means lowering those beneath it.
 */
using Dirtline.Content.Interface.Games;
using Dirtline.Content.Interface.Hud;

namespace Dirtline.Content.Interface.Menu;

/// <summary>The main menu's settings, in two columns.</summary>
static class SettingsScreen
{
    const float Width = 990;
    /// <summary>
    /// The row height of 102 plus a gap of 12.
    /// </summary>
    const float Pitch = 114;
    const float CaptionRoom = 76;
    const float Inset = 34;
    const float QuestionWidth = 520;

    static readonly Vector2 RowSize = new(Width, 102);
    static readonly Vector2 LeftEnd = new(Inset - Width / 2, 0);
    /// <summary>
    /// Static fields are initialised from top to bottom, so this must stay below LeftEnd or it
    /// would negate a zero vector.
    /// </summary>
    static readonly Vector2 RightEnd = -LeftEnd;

    /// <summary>
    /// An entry's index sets both its row and its place in optionToggles, so a change of order here
    /// changes both.
    /// </summary>
    static readonly (string Name, string Term, string Option, string Unlock)[] Switches =
    [
        ("Slow Motion", "slow_mo", PrefKeys.SlowMoEnabled, PrefKeys.SlowMoUnlocked),
        ("Big Head", "big_head", PrefKeys.BigHeadEnabled, PrefKeys.BigHeadUnlocked),
        ("180s", "180s", PrefKeys.OneEightiesEnabled, PrefKeys.OneEightiesUnlocked),
        ("Mega Spin", "mega_spin", PrefKeys.MegaSpinEnabled, PrefKeys.MegaSpinUnlocked),
        ("Mega Flip", "mega_flip", PrefKeys.MegaFlipEnabled, PrefKeys.MegaFlipUnlocked),
        ("Mega Boost", "mega_boost", PrefKeys.MegaBoostEnabled, PrefKeys.MegaBoostUnlocked),
        ("Replays", "replays", PrefKeys.RecordReplays, ""),
    ];

    public static void Add(SceneObject screens, BikeColorController painter)
    {
        var sheet = screens.Panel("Settings Panel").Owner.Group("Settings Panel Tween");
        // The start lies 1.02 screens below the centre, a little over a full screen, so that no
        // edge of the sheet shows before it slides in.
        sheet.Slides(
            sheet.Parent!.Anchored("Settings Start", Pivot.Center, screens: new(0, -1.02f)), sheet.Parent!.Group("Settings End"));
        sheet.FullScreen("Shade", Palette.Ink.Faded(0.72f));
        sheet.ScreenTitle("Main Menu/settings");

        // The list is 2100 wide and the columns' middles are at -525 and 525, which leaves 60
        // between the columns and 30 at either side.
        var list = sheet.ScrollList("Container", new(0, -80), new(2 * Width + 120, 1020), padding: 0).Owner;
        var (left, right) = (list.Group("Left", new(-Width / 2 - 30, 0)), list.Group("Right", new(Width / 2 + 30, 0)));

        var general = Section(left, "general", 0);
        var language = AddChoice(general, 0, "Language Button", "language");
        var sound = AddChoice(general, 1, "Sound Button", "sound");
        // Kept in a variable because SettingsButtonsController takes this same controller further
        // down.
        var soundOption = sound.Row.Owner.Add(new SFXOptionsController { localise = sound.Value });
        sound.Row.Clicked += soundOption.OnClick;

        // The tops in this column leave 69 under the section above. General's second row ends at
        // -76 - 114 - 51 = -241, hence -310; the taller practice tiles end at -503, hence -572.
        AddPractice(Section(left, "practice", -310));
        GamesButtons.AddRow(Section(left, "games_service", -572), RowSize);
        var reset = Section(left, "progress", -768);

        var options = Section(right, "options", 0);
        // The initialiser builds the reset buttons and the switches before the controller is added
        // to the sheet. In the reset row the first button and the question span -495 to 25, Yes
        // spans 55 to 271 and No 279 to 495, so neither answer lies under the button that was just
        // clicked.
        var controller = sheet.Add(new SettingsButtonsController
        {
            // The question takes the button's place, so that a double click cannot answer it.
            resetButton = AddCentred(reset, "Reset Button", "reset_progress", (QuestionWidth - Width) / 2, QuestionWidth),
            areYouSureLabel = reset.Text(
                "Are You Sure", "Main Menu/are_you_sure", new(8 - Width / 2, 0),
                new(QuestionWidth, RowSize.Y), 38, Pivot.Left).Owner,
            resetYesButton = AddCentred(reset, "Reset Yes Button", "yes", Width / 2 - 332, 216),
            resetNoButton = AddCentred(reset, "Reset No Button", "no", Width / 2 - 108, 216),
            colorController = painter,
            sfxOptionsController = soundOption,
            languageToggle = language.Row.Owner.Add(new LanguageToggleController { localise = language.Value }),
            optionToggles = [.. Enumerable.Range(0, Switches.Length).Select(index => AddSwitch(options, index))],
        });
        // The handlers are methods of the controller, which itself needs the buttons, so they can
        // be attached only now.
        controller.resetButton.Get<Button>().Clicked += controller.ResetProgressPressed;
        controller.resetYesButton.Get<Button>().Clicked += controller.YesButtonPressed;
        controller.resetYesButton.Get<Button>().NormalColor = Palette.Red;
        controller.resetNoButton.Get<Button>().Clicked += controller.NoButtonPressed;
        // Follows the number of switches: with 7, the last row's middle is at -684 and its lower
        // edge at -735, and the note starts at -752.
        var underSwitches = new Vector2(8 - Width / 2, 46 - Switches.Length * Pitch);
        options.Text("Mega Note", "Main Menu/mega_note", underSwitches, new(Width - 16, 90), 32, Pivot.TopLeft, Palette.Muted);
    }

    /// <returns>A group whose origin is the middle of its first row.</returns>
    static SceneObject Section(SceneObject column, string name, float top)
    {
        // Rows are placed by their middles, so the origin drops by CaptionRoom: a top of 0 puts
        // the first row's middle at -76, its upper edge at -25 and the caption at 10.
        var section = column.Group(name, new(0, top - CaptionRoom));
        section.Caption($"Main Menu/{name}", new(-Width / 2, CaptionRoom + 10), Width - Inset);
        return section;
    }

    /// <summary>
    /// The value starts out empty and is returned so that the caller can give it to a controller.
    /// Label and value share the row: the label's 340 end at -121, and the value's 500, measured
    /// back from 413, begin at -87.
    /// </summary>
    static (Button Row, LocalisedLabel Value) AddChoice(SceneObject section, int index, string name, string term)
    {
        var row = section.RowButton(name, new(0, -index * Pitch), RowSize);
        row.Owner.Line("Label", $"Main Menu/{term}", LeftEnd, 340);
        row.Owner.Icon("Icon", "chevron_right", RightEnd - new Vector2(12, 0), 36, Palette.Muted);
        var value = row.Owner.Line("Value", "", RightEnd - new Vector2(48, 0), 500, pivot: Pivot.Right, color: Palette.Yellow);
        return (row, value.Owner.Add<LocalisedLabel>());
    }

    /// <summary>
    /// Here x is the middle of the button, not its left edge; the height stays that of a row.
    /// </summary>
    static SceneObject AddCentred(SceneObject section, string name, string term, float x, float width)
    {
        var button = section.RowButton(name, new(x, 0), RowSize with { X = width }).Owner;
        button.Line("Label", $"Main Menu/{term}", default, width - Inset, pivot: Pivot.Center);
        return button;
    }

    static void AddPractice(SceneObject section)
    {
        const float Gap = 12;
        // Adding one gap before dividing makes the tiles and the gaps between them fill Width
        // exactly: five scenes give 1002 / 5 - 12 = 188.4 each.
        var size = new Vector2((Width + Gap) / SceneNames.PracticeScenes - Gap, 168);
        for (var number = 1; number <= SceneNames.PracticeScenes; number++)
        {
            // Tile 3 is the middle one, which centres a row of five: the outer tiles lie at -400.8
            // and 400.8 and end at the row's edges. The vertical offset of -33 aligns the tiles'
            // upper edge with that of an ordinary row, at 51.
            var tile =
                section.RowButton($"Tutorial {number}", new((number - 3) * (size.X + Gap), (RowSize.Y - size.Y) / 2), size).Owner;
            tile.Heading("Number", "", new(0, 26), 100, 72).Saying($"{number}");
            tile.Line("Label", $"Practice/{number}_name", new(0, -46), size.X - 20, 32, Pivot.Center);
            tile.Icon("Tick", "tick_button", size / 2 - new Vector2(32), 42, Color.White).Enabled = false;
            tile.Add<tutorialButtonDriver>();
        }
    }

    static ToggleController AddSwitch(SceneObject section, int index)
    {
        var (name, term, option, unlock) = Switches[index];
        var row = section.Row($"{name} Row", new(0, -index * Pitch), RowSize).Owner;
        row.Line("Label", $"Main Menu/{term}", LeftEnd, 440);
        // The state names both the object and its translation term. All states share one spot, so
        // two that are enabled together would overprint each other.
        Label State(string state, Color color) =>
            row.Line(state, $"Main Menu/{state}", RightEnd - new Vector2(166, 0), 300, 36, Pivot.Right, color);

        var toggle = row.Switch($"{name} Switch", RightEnd - new Vector2(64, 0));
        var controller = toggle.Owner.Add(new ToggleController
        {
            unlockRequired = unlock,
            playerPrefToToggle = option,
            onLabel = State("on", Palette.Green),
            offLabel = State("off", Palette.OffWhite),
            disabledLabel = State("disabledButton", Palette.Muted),
        });
        toggle.Changed += controller.Toggle;

        // Only the replays row gets this second controller. It works on the very labels that
        // ToggleController holds, plus one of its own, so a change to how either shows them
        // affects both.
        if (option == PrefKeys.RecordReplays)
        {
            toggle.Owner.Add(new RecordingAvailableController
            {
                onLabel = controller.onLabel,
                offLabel = controller.offLabel,
                disabledLabel = controller.disabledLabel,
                notavailableLabel = State("not_available", Palette.Muted),
            });
        }
        return controller;
    }
}

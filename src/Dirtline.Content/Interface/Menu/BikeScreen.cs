/*
 * Builds the bike screen's side panel: two tabs, a list of the riders' colourways, a list of bike
 * parts with a button that opens it, and a colour palette. The constructor stores the menu's root
 * and the sliding side object first, because the helper methods read both. Clicks on tabs and
 * parts go to the menu controller, while swatches and the palette work through one shared
 * ColorSwatchController. The lists and the palette overlap in the same area, and this class hides
 * none of them.
 */
using Dirtline.Content.Rig;

namespace Dirtline.Content.Interface.Menu;

/// <summary>The main menu's bike screen: a panel down the right side, laid out from the screen's top right corner.</summary>
sealed class BikeScreen
{
    /// <summary>
    /// The centre line of the panel, measured from the screen's right edge; content of the given
    /// Width runs from -840 to -46.
    /// </summary>
    const float Middle = -443;
    const float Width = 794;
    const float RowWidth = 760;
    const float Bottom = -1200;
    const float RowGap = 12;

    // The colours that a row shows of its colourway.
    static readonly (BikePart Part, float X, float Width)[] Chips =
        [(BikePart.Frame, 140, 92), (BikePart.Hubs, 216, 48), (BikePart.Bars, 270, 48), (BikePart.Rims, 324, 48)];

    /// <summary>
    /// The helpers use this to reach the menu controller for their click actions.
    /// </summary>
    readonly SceneObject root;
    readonly SceneObject side;

    public BikeScreen(SceneObject screens, SceneObject root, BikeColorController painter)
    {
        this.root = root;
        side = screens.Panel("Bike Customisation Panel").Owner.Group("Bike Side Panel");
        // The card reaches 886 units in from the edge, so a start 920 to the right puts all of it
        // out of view.
        Entry = side.Enters(Pivot.TopRight, default, from: new(920, 0));
        // Added first, so that it lies under the controls and its hit area takes the clicks that
        // miss them. It pokes 4 units past the corner and is far taller than the screen, so no
        // edge shows.
        side.Box("Card", new(4), new(-2 * Middle + 4, 5000), Palette.Ink, pivot: Pivot.TopRight).Owner.Add<HitArea>();

        AddTab("Completes", "Main Menu/completes", -1);
        AddTab("Customs", "Main Menu/customs", 1);
        Colourways = AddCompletes(painter);
        AddParts();
        AddPalette(side.Group("Custom Color Controls", new(Middle, 0)));
    }

    public TransformTweener Entry { get; }

    /// <summary>In the order of the rider table.</summary>
    public IReadOnlyList<bikeColorwayButton> Colourways { get; }

    /// <summary>
    /// Place is -1 for the left tab and 1 for the right, which puts their centres at -645 and -241
    /// with a gap of 14. Both call the same menu method, and nothing passed to it says which tab
    /// was pressed.
    /// </summary>
    void AddTab(string name, string term, int place)
    {
        const float TabWidth = 390;
        var at = new Vector2(Middle + place * (Width - TabWidth) / 2, -87);
        var tab = side.Box($"{name} Tab Button", at, new(TabWidth, 104), Palette.DarkBlue, 14);
        tab.Owner.Heading($"{name} Tab Label", term, default, TabWidth - 40, 48);
        tab.Clickable(root.Menu(menu => menu.BikeCustomiseTabPressed())).Owner.Get<PressScale>().Hover = 1;
    }

    /// <param name="barShortfall">The menu lengthens this list's bar by a fixed amount when it starts.</param>
    SceneObject AddList(string name, float top, float barShortfall = 0, float barLift = 0)
    {
        // Lists end at Bottom, so top alone sets the height: -164 gives 1036 units centred on y
        // -682. Rows are narrower than the panel, and the view shifts left by 17 to leave room for
        // the bar.
        var (height, y) = (top - Bottom, (top + Bottom) / 2);
        var view = side.ScrollList(
            $"{name} Scroll View", new(Middle - (Width - RowWidth) / 2, y), new(RowWidth, height), padding: 0);
        side.ScrollBar($"{name} Scroll Bar", view, new(Middle + Width / 2 - 7, y + barLift), height - barShortfall);
        return view.Owner;
    }

    /// <summary>
    /// Makes one row per rider and returns the row buttons in the order of Riders.All, which is the
    /// order that Colourways promises.
    /// </summary>
    List<bikeColorwayButton> AddCompletes(BikeColorController painter)
    {
        const float Height = 116;
        var list = AddList("Completes", top: -164, barShortfall: 120, barLift: 50);
        List<bikeColorwayButton> buttons = [];
        foreach (var (index, rider) in Riders.All.Index())
        {
            var colourway = rider.Colourway;
            var row = list.RowButton($"Colourway {index + 1}", new(0, -index * (Height + RowGap)), new(RowWidth, Height)).Owner;
            row.Icon("Logo", rider.SponsorLogo, new(-RowWidth / 2 + 62, 0), 64, rider.Highlight);
            row.Heading("Name", "", new(-RowWidth / 2 + 118, 0), 340, 44, Pivot.Left).Saying(rider.Key);
            // X is a chip's centre from the middle of the row. The name's box ends at 78 and the
            // first chip starts at 94, so a wider name box or chip would make them collide.
            foreach (var (part, x, width) in Chips) row.Slab("Chip", new(x, 0), new(width, 68), colourway[part]);
            buttons.Add(row.Add(new bikeColorwayButton { colorway = colourway, colorController = painter }));
        }
        return buttons;
    }

    void AddParts()
    {
        const float Height = 92;
        var opener = side.RowButton(
            "Customs Scroll Button", new(Middle, -216), new(Width, 104), root.Menu(menu => menu.ToggleBikeCustomisationList()));
        opener.NormalColor = Palette.Blue;
        opener.Owner.Heading("Label", "Main Menu/choose_part", new(-Width / 2 + 36, 0), Width - 160, 48, Pivot.Left);
        opener.Owner.Icon("Icon", "chevron_down", new(Width / 2 - 60, 0), 48);

        var list = AddList("Customs", top: -290);
        // All the rows share this action, which carries no argument; what differs between them is
        // the object name, set to the part's key. Each key also needs a term under "Bike Parts/".
        var choose = root.Menu(menu => menu.SelectBikeCustomisationItem());
        foreach (var (index, part) in BikeColorway.Parts.Index())
        {
            list.RowButton(part.Key, new(0, -index * (Height + RowGap)), new(RowWidth, Height), choose)
                .Owner.Line("Label", $"Bike Parts/{part.Key}", new(-RowWidth / 2 + 36, 0), RowWidth - 72);
        }
    }

    static void AddPalette(SceneObject group)
    {
        const float Pitch = 100, SwatchY = -344;
        var material = new PaletteMaterial();
        // Created before the swatches because their click actions are bound to this instance, and
        // attached to the palette object further down.
        var controller = new ColorSwatchController { origMaterial = material };

        // Matched to Tints by index, so a ninth tint would run past the end of this array.
        Action[] swatches =
        [
            controller.Swatch1, controller.Swatch2, controller.Swatch3, controller.Swatch4,
            controller.Swatch5, controller.Swatch6, controller.Swatch7, controller.Swatch8,
        ];
        // Added before the swatches, so it lies under them; at 96 across against their 80 it shows
        // as a ring 8 units wide.
        group.Icon("Color Highlight", "disc", default, Pitch - 4);
        foreach (var (index, tint) in ColorSwatchController.Tints.Index())
        {
            var color = PaletteMaterial.Shade(tint.HueAdjust, tint.Saturation, new(0.85f, tint.Saturation > 0 ? 0.55f : 0.95f));
            // Subtracting 3.5 centres eight swatches on the group, from -350 to 350.
            group.Icon($"Swatch{index + 1}", "disc", new((index - 3.5f) * Pitch, SwatchY), Pitch - 20, color)
                .Clickable(swatches[index]);
        }

        // Half a texel is left off all round, where the far edge would bleed in.
        var inset = new Vector2(0.5f / material.Texture.Width);
        var palette = group.Group("Palette", new(0, -770));
        palette.Add(new Picture
        {
            Texture = material.Texture,
            Size = new(Width, 700),
            UvOffset = inset,
            UvSize = Vector2.One - 2 * inset,
        });
        palette.Add<HitArea>();
        // White for both states keeps the pointer from tinting the palette's colours.
        palette.Add<Button>().HoverColor = palette.Get<Button>().PressedColor = Color.White;
        palette.Add(controller);
        group.Text("Hint", "Main Menu/palette_hint", new(0, -1176), new(Width, 88), 34, color: Palette.Muted);
    }
}

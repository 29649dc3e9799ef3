/*
 * Drives the bike screen of the main menu and checks what the player gets from it: the paint on
 * the model, the stored prefs and the turn of the table. AtCustoms opens the customs tab, which
 * needs the customisation flag, and ChoosePart goes on from there to pick a part. Paint is read
 * back from the mesh's vertex colours through PaintOf, not from the buttons.
 */
using Dirtline.Content.Rig;
using static Dirtline.Tests.Gameplay.Frontend.MenuPlay;

namespace Dirtline.Tests.Gameplay.Frontend;

public class BikeScreenTests
{
    const string Bike = "Turntable Bike";
    const string PartList = "Customs Scroll Button";

    static GameDriver AtCustoms() => AtMenu(PrefKeys.BikeCustomisation).Clicks("Bike Button", "Customs Tab Button");

    /// <summary>
    /// The pointer rests on an entry of the open list so that the wheel scrolls that list. It
    /// scrolls only when the part cannot be clicked yet, then waits a second for the list to
    /// settle.
    /// </summary>
    static GameDriver ChoosePart(GameDriver game, string part)
    {
        game.Clicks(PartList).PointAt("tires");
        if (!game.CanClick(part)) game.Wheel(-10).Seconds(1);
        return game.Clicks(part);
    }

    [Fact]
    public void A_new_player_has_the_ready_made_colourways_only_and_can_reach_the_last_on_any_screen()
    {
        using var game = AtMenu().Clicks("Bike Button");
        Assert.Null(game.Scene.Find("Customs Tab Button"));
        Assert.False(game.CanClick("Colourway 11"));
        Assert.True(game.Resize(new(1024, 768)).Seconds(1).CanClick("Colourway 11"));

        // Buttons count from 1 and Riders.All from 0, so Colourway 16 is entry 15.
        game.PointAt("Colourway 1").Wheel(-20).Seconds(1).Clicks("Colourway 16");
        Assert.Equal(Riders.All[15].Colourway[BikePart.Frame], game.PaintOf(Bike, BikePart.Frame));
    }

    [Theory]
    [InlineData("pedals", "Swatch4", true)]
    [InlineData("pedals", "Swatch3", false)]
    [InlineData("frame", "Swatch4", false)]
    public void The_palette_paints_the_chosen_part_alone_and_only_gold_pedals_count_as_such(string key, string tint, bool isGold)
    {
        using var game = ChoosePart(AtCustoms(), key).Clicks(tint, "Palette");

        // Every part is compared with the default paint, so Single fails if the click reached a
        // second part or none.
        var repainted = BikeColorway.Parts.Where(part => game.PaintOf(Bike, part) != Colourways.Default[part]);
        Assert.Equal(key, Assert.Single(repainted).Key);
        Assert.Equal(isGold, game.Prefs.IsSet(PrefKeys.PedalsAreGold));
    }

    [WindowFact]
    public void The_paint_is_the_pixel_that_is_drawn_under_the_pointer()
    {
        using var game = ChoosePart(AtCustoms(), "frame").Clicks("Swatch6");
        var pixel = game.PointAt("Palette").Frames(1).Runtime.Input.Pointer + new Vector2(150, 120);
        game.Find<Picture>("Palette").Alpha = 0.6f;
        // The pixel is read before the tap, because the tap repaints the bike. At 0.6 alpha the
        // picture blends with what lies behind it, so its own texture would give another colour.
        var drawn = game.Draw().ReadPixel(pixel);

        game.PointAt(pixel).Tap(Key.Pointer);

        Assert.Equal(drawn.ToColor8() with { A = 255 }, game.PaintOf(Bike, BikePart.Frame));
        Assert.True(drawn.B > 1.5f * drawn.R, $"{drawn} is not blue.");
    }

    [Theory]
    [InlineData("Completes Tab Button", "Customs Tab Button")]
    [InlineData("Menu Button", "Bike Button", "Customs Tab Button")]
    public void A_part_list_that_was_left_open_opens_again_at_the_first_press(params string[] awayAndBack)
    {
        using var game = AtCustoms().Clicks(PartList).Clicks(awayAndBack);
        Assert.True(game.CanClick("Palette"));
        Assert.True(game.Clicks(PartList).CanClick("tires"));
    }

    /// <summary>
    /// The turn is -0.35 degrees per pixel: 100 pixels give -35 and 5 give -1.75. At 4 pixels the
    /// press still counts as a tap, which closes the screen without a turn. A drag that starts off
    /// the bike does neither.
    /// </summary>
    [Theory]
    [InlineData(true, 100, -35, menuState.bike)]
    [InlineData(true, 5, -1.75f, menuState.bike)]
    [InlineData(true, 4, 0, menuState.main)]
    [InlineData(false, 100, 0, menuState.bike)]
    public void A_drag_on_the_bike_turns_it_and_a_tap_closes_the_screen(bool onBike, int pixels, float degrees, menuState screen)
    {
        using var game = AtMenu().Clicks("Bike Button");
        var table = game.Find("Turntable");
        var (yaw, start) = (table.Euler.Y, onBike ? new Vector2(380, 360) : new Vector2(60, 30));

        game.PointAt(start).Hold(Key.Pointer).Frames(1)
            .PointAt(start + new Vector2(pixels, 0)).Frames(1).Release(Key.Pointer).Seconds(1);

        Assert.Equal(screen, game.Screen());
        Assert.Equal(degrees, Angle.Signed(table.Euler.Y - yaw), tolerance: 0.01f);
    }
}

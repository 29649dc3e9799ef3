/*
 * Checks that the screens hold together in every language and at every size listed in the
 * workshop's sheets. The main test opens one view in one language and resizes it in place,
 * gathering faults in the texts and buttons. The other tests look after single rules of layout:
 * buttons that stay level and an anchor that sets only the height.
 */
using Dirtline.Workshop.Pictures;

namespace Dirtline.Tests.Gameplay.Hud;

public class ScreenLayoutTests
{
    public static TheoryData<string, string> Views
    {
        get
        {
            TheoryData<string, string> views = [];
            foreach (var view in ScreenSheets.Views)
                foreach (var language in Language.All) views.Add(view.Name, language.Name);
            return views;
        }
    }

    [Theory]
    [MemberData(nameof(Views))]
    public void Every_text_is_translated_readable_and_on_the_screen_and_nothing_overlaps(string name, string language)
    {
        using var game = TestGame.Speaking(language);
        ScreenSheets.Views.Single(view => view.Name == name).Open(game);

        // The view stays open between sizes, so the layout must also adapt to a change and not
        // just open correctly.
        foreach (var size in ScreenSheets.Sizes)
        {
            game.Resize(size).Frames(1);
            Faults.AssertNone(
                [.. game.ShrunkenTexts(), .. game.TextsOffScreen(), .. game.OverlappingTexts(), .. game.OverlappingButtons()]);
        }
        // Asked last, when the view has been shown at all sizes and has looked up its texts.
        Assert.Empty(game.Runtime.Texts.MissingTerms);
    }

    [Fact]
    public void The_spin_button_stays_in_line_when_focus_changes()
    {
        using var game = HudPlay.AtStart();
        // The size changes just before focus is lost, so the buttons have to find their new place
        // without it.
        game.Resize(new(1024, 768)).Runtime.SetFocus(false);

        game.Seconds(1);

        Assert.Equal(game.Find("New Pump Button").Position.Y, game.Find("New Spin Button").Position.Y, tolerance: 0.001f);
    }

    [Theory]
    [InlineData(true, 50, 50)]
    [InlineData(false, 621, 828)]
    public void A_y_only_anchor_follows_the_top_of_its_container_or_of_the_screen(bool hasContainer, float y, float yAfterResize)
    {
        using var game = TestGame.With(scene =>
        {
            var root = scene.Create("Root").Add<UiRoot>().Owner;
            var container = hasContainer ? root.AddChild("Box").Add<Sprite>() : null;
            // The starting height of -300 is far from every expected value, so a pass means that
            // the anchor has replaced it, while x must stay at 7. Inside a container the height is
            // 50 at both sizes; without one it follows the screen from 621 to 828.
            root.AddChild("Item", new Vector3(7, -300, 0))
                .Add(new UIAnchorYOnly { side = UIAnchorYOnly.Side.TopLeft, widgetContainer = container });
        });

        Assert.Equal(new Vector3(7, y, 0), Vector3.Round(game.Frames(1).Find("Item").LocalPosition));
        Assert.Equal(new Vector3(7, yAfterResize, 0), Vector3.Round(game.Resize(new(1024, 768)).Find("Item").LocalPosition));
    }
}

using Dirtline.Workshop.Pictures;

namespace Dirtline.Tests.Gameplay.Hud;

public class ScreenLayoutTests
{
    public static TheoryData<string> Views => [.. ScreenSheets.Views.Select(view => view.Name)];

    [Theory]
    [MemberData(nameof(Views))]
    public void Every_text_is_on_the_screen_and_no_two_buttons_overlap(string name)
    {
        using var game = new TestGame();
        ScreenSheets.Views.Single(view => view.Name == name).Open(game);

        foreach (var size in ScreenSheets.Sizes)
        {
            var scene = game.Resize(size).Frames(1).Scene;
            var screen = UiRect.Between(Vector2.Zero, new Vector2(size.Width, size.Height));
            var fixedTexts = scene.FindAll<Label>().Where(label => label.Text != "" && label.Owner.FindAbove<ScrollView>() is null);
            Assert.All(fixedTexts.Where(label => label.IsVisible), label =>
            {
                var rect = label.Owner.FindAbove<UiRoot>()!.ToScreen(label.WorldRect);
                Assert.True(screen.Contains(rect.Min) && screen.Contains(rect.Max), $"\"{label.Text}\" is cut off at {size}.");
            });

            var buttons = scene.FindAll<Button>().Select(button => button.Owner)
                .Where(item => game.Runtime.Ui.PointOn(item) is not null).ToList();
            Assert.Empty(
                from first in buttons
                from second in buttons
                where first != second && first.Get<HitArea>().WorldRect.Overlaps(second.Get<HitArea>().WorldRect)
                select $"{first} overlaps {second} at {size}.");
        }
    }

    [Fact]
    public void The_spin_button_stays_in_line_when_focus_changes()
    {
        using var game = HudPlay.AtStart();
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
            root.AddChild("Item", new Vector3(7, -300, 0))
                .Add(new UIAnchorYOnly { side = UIAnchorYOnly.Side.TopLeft, widgetContainer = container });
        });

        Assert.Equal(new Vector3(7, y, 0), Vector3.Round(game.Frames(1).Find("Item").LocalPosition));
        Assert.Equal(new Vector3(7, yAfterResize, 0), Vector3.Round(game.Resize(new(1024, 768)).Find("Item").LocalPosition));
    }
}

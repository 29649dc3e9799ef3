/*
 * Checks how a label breaks, shrinks and translates its text. The tests share one label, 330 wide
 * and 400 high at font size 50, and read back its lines and printed size after a change.
 */
using Dirtline.Content.Interface;

namespace Dirtline.Tests.Engine.Ui;

public sealed class LabelTests : IDisposable
{
    readonly TestGame game = TestGame.With(scene => scene.Interface().Text("Label", "", default, new(330, 400), 50));

    Label Label => game.Find<Label>("Label");

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData("Ring the bell with a wheel", "Ring the bell|with a wheel")]
    [InlineData("One\n\nThree", "One||Three")]
    [InlineData("([f18729]★[-] 120) [no]", "(★ 120) [no]")]
    [InlineData("Сделай бэкфлип", "Сделай|бэкфлип")]
    [InlineData("", "")]
    public void Text_breaks_at_spaces_and_line_ends_and_hides_its_markup(string text, string lines)
    {
        Label.Text = text;
        Assert.Equal(lines, string.Join('|', Label.Lines));
        // A line at font size 50 takes 60, so this also shows that the text was not shrunk.
        Assert.Equal(Label.Lines.Count * 60, Label.PrintedHeight, 0.01f);
    }

    [Theory]
    [InlineData("Herausforderungen", 400, 0)]
    [InlineData("Ring the bell with a wheel", 70, 0)]
    [InlineData("Ring the bell with a wheel", 400, 1)]
    public void Text_that_is_too_long_shrinks_until_it_just_fits(string text, float height, int maxLines)
    {
        (Label.Text, Label.Height, Label.MaxLines) = (text, height, maxLines);
        // The fuller direction decides. At size 50 two lines need 120, so a height of 70 forces a
        // smaller font.
        var filled = Label.PrintedSize / Label.Size;
        Assert.InRange(MathF.Max(filled.X, filled.Y), 0.93f, 1);
        Assert.InRange(Label.PrintedFontSize, 20, 49);
    }

    [Fact]
    public void A_bound_label_follows_the_language()
    {
        // Each language translates the term to its own name, so the heading shows which one is
        // loaded, in capitals.
        using var translated = new TestGame(
            GameContent.Setup with { Languages = language => new Dictionary<string, string> { ["term"] = language } });
        translated.Scene.LoadNow("Test", scene => scene.Interface().Heading("Label", "term", default, 900));
        translated.Runtime.Texts.Language = "German";
        Assert.Equal(["GERMAN"], translated.VisibleTexts);
    }
}

/*
 * Checks that the help panel lights the name of the trick whose keys are held, and that it opens
 * on its first set each time. The games start with tutorials 2 and 4 done as well as the first.
 */
namespace Dirtline.Tests.Gameplay.Hud;

public class TrickHelpTests
{
    [Theory]
    [InlineData(null, new[] { Key.L }, "Tailwhip")]
    [InlineData(null, new[] { Key.I, Key.J }, "Superman")]
    [InlineData(null, new[] { Key.K, Key.L }, "Can-can")]
    [InlineData(Key.U, new[] { Key.J, Key.K }, "X-up")]
    [InlineData(Key.O, new[] { Key.I }, "Darkside")]
    public void The_keys_of_a_trick_light_up_its_name(Key? set, Key[] push, string trick)
    {
        using var game = HudPlay.AtStart(2, 4);
        var help = game.Press("HelpButton").Seconds(0.5f).Hud.trickHowToPanel.Get<HowToController>();
        // The query runs anew at each assertion, so the same variable shows the labels lit during
        // the hold and then those after the release.
        var lit = help.labels.Where(label => label.Color == help.highlightedLabel).Select(label => label.Text);

        // A set is chosen by a tap before the push; with null the help stays on the set it opened
        // with.
        if (set is { } key) game.Tap(key);
        game.Hold(push).Frames(10);
        Assert.Equal([trick], lit);

        game.Release(push).Frames(10);
        Assert.Empty(lit);
    }

    [Fact]
    public void The_help_always_opens_on_the_first_set()
    {
        using var game = HudPlay.AtStart(2, 4);

        // Leaves the help on its second tab, so that reopening would show any memory of it.
        Assert.Contains("DECADE", game.Press("HelpButton").Press("Tab 2").VisibleTexts);
        Assert.Contains("TAILWHIP", game.Press("BackButtonSolo").Press("HelpButton").Seconds(0.5f).VisibleTexts);
    }
}

/*
 * Checks the text that names a line of tricks and the score beside it. Most tests hand segments or
 * numbers straight to the interface and read the labels, which keeps riding out of it; the last
 * one rides a real trick to see the text appear and fade. Tricks and Doing build the segments.
 */
namespace Dirtline.Tests.Gameplay.Hud;

public class TrickTextTests
{
    [Fact]
    public void A_line_reads_spins_then_flips_then_tricks_segment_by_segment()
    {
        (TrickSegment[] Line, string Text)[] cases =
        [
            ([Doing("Tailwhip")], " tailwhip"),
            ([new() { numSpins = 1, tricks = Tricks("Tailwhip", "Barspin") },
                new() { numBackflips = 1, tricks = Tricks("Superman") }],
                "360 tailwhip > barspin > backflip superman"),
            ([new() { numBackflips = 5, numFrontflips = 2 }, Doing("Manual")], "insane backflip double frontflip > manual"),
            ([new() { numSpins = 2, numOppoSpins = 1 }], " 720 "),
            ([new() { numOppo180s = 1 }], " oppo 180 "),
        ];
        using var game = HudPlay.AtStart();

        foreach (var (line, text) in cases)
        {
            // The interface takes the current segment apart from those before it, so the last of
            // the line goes first and the rest follow in order. A line of one passes an empty
            // list.
            game.Hud.CreateCurrentTrickText(line[^1], line[..^1]);
            Assert.Equal(text, game.TextOf("trickList1"));
        }
    }

    [Fact]
    public void A_long_line_keeps_only_its_end()
    {
        using var game = HudPlay.AtStart();

        // Fourteen segments are too long for the label, with Table first so that its absence shows
        // the cut was made at the start.
        game.Hud.CreateCurrentTrickText(Doing("Superman"), [Doing("Table"), .. Enumerable.Repeat(Doing("Double Tailwhip"), 12)]);

        // The text must open with dots, hold no table anywhere and still end in the current trick.
        Assert.Matches(@"^\.\.\. (?!.*table).* > superman$", game.TextOf("trickList1"));
        Assert.InRange(game.Find<Label>("trickList1").Lines.Count, 2, 3);
    }

    [Theory]
    [InlineData(0, 2, "")]
    [InlineData(1200, 1, "1200")]
    [InlineData(1200, 1.5f, "1200 X 1.5")]
    [InlineData(1200, 2, "1200 X 2")]
    public void The_score_shows_its_multiplier(int score, float multiplier, string text)
    {
        using var game = HudPlay.AtStart();

        // The multiplier goes in before the score, whose immediate update is then read without a
        // frame in between. A multiplier of 1 is not written, and a score of 0 leaves the label
        // empty even at 2.
        game.Hud.setTrickMultiplier(multiplier);
        game.Hud.SetTrickScore(score, immediate: true);

        Assert.Equal(text, game.TextOf("scoreText"));
    }

    [Fact]
    public void A_ridden_trick_is_named_scored_and_then_fades()
    {
        using var game = HudPlay.AtStart();

        game.Hold(Key.Space).Until(() => game.Ride.canTrick).Release(Key.Space).Tap(Key.J, frames: 6).Frames(2);
        Assert.Contains(" barspin", game.VisibleTexts);
        Assert.NotEqual("", game.TextOf("scoreText"));

        // The level score leaves 0 when the trick is paid out, and the fade is given 1.1 seconds
        // from then.
        game.Until(() => game.TextOf("levelScore") != "0", withinSeconds: 3).Seconds(1.1f);
        Assert.DoesNotContain(" barspin", game.VisibleTexts);
    }

    static List<Trick> Tricks(params string[] names) => [.. names.Select(name => new Trick(trickName: name))];

    static TrickSegment Doing(string trick) => new() { tricks = Tricks(trick) };
}

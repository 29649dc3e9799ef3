/*
 * Checks the points, multiplier and on-screen text of lines made of spins, with 180s enabled or
 * not. Each row performs an optional barspin and one spin through a Spinner, lands, and compares
 * the banked line with points worked out from the frames spent spinning.
 */
using System.Text.RegularExpressions;

namespace Dirtline.Tests.Gameplay.Game;

public class HalfSpinScoringTests
{
    // A line's first trick opens it, and each later one raises its multiplier by 0.2. Of the 180s in a segment, only the
    // first of each pair raises it, so a 360 in halves raises it once, as a 360 does.
    [Theory]
    [InlineData(true, false, false, 186, 180, 1)]
    [InlineData(true, false, false, 361, 360, 1)]
    [InlineData(true, false, false, 541, 540, 1.2)]
    [InlineData(true, true, false, 186, 180, 1.2)]
    [InlineData(true, true, false, 361, 360, 1.2)]
    [InlineData(true, true, false, 541, 540, 1.4)]
    [InlineData(true, false, true, 186, 180, 1)]
    [InlineData(true, false, true, 361, 360, 1)]
    [InlineData(true, false, true, 541, 540, 1.2)]
    [InlineData(false, false, false, 361, 360, 1)]
    [InlineData(false, false, false, 721, 720, 1.2)]
    [InlineData(false, true, false, 361, 360, 1.2)]
    [InlineData(false, true, false, 721, 720, 1.4)]
    public void A_spin_raises_the_line_for_each_whole_turn_after_the_line_opens_and_in_halves_for_the_first_of_each_pair(
        bool halfTurns, bool barspinFirst, bool opposite, float letGoPast, int degrees, double multiplier)
    {
        using var trial = halfTurns ? new Trial(Trial.BigAir, flags: PrefKeys.OneEightiesEnabled) : new Trial(Trial.BigAir);
        using var spinner = new Spinner(trial);
        var shown = "";
        // The label is copied at the moment the line is banked, because the test reads it only
        // after landing, when it may have changed.
        trial.View.Score.LineBanked += (_, _) => shown = trial.Game.Find<Label>("scoreText").Text;

        if (barspinFirst) spinner.Barspin();
        // A total that is not a multiple of 360, such as 180 or 540, leaves the bike landing
        // backwards, hence fakie.
        spinner.Spin(letGoPast, fakie: degrees % 360 != 0, opposite).Land();

        var segment = Assert.Single(spinner.Line.Segments);
        Assert.Equal(opposite ? (0, degrees) : (degrees, 0), (segment.SpinDegrees, segment.OppoSpinDegrees));
        // A barspin is worth 2000, and a spin earns 3300 a second, or 4000 the opposite way, at 60
        // frames a second.
        var points = (barspinFirst ? 2000 : 0) + (opposite ? 4000 : 3300) * spinner.SpinFrames / 60f;
        Assert.Equal((int)(points * multiplier), spinner.Line.Score, 1f);
        // A multiplier of 1 is not shown at all, so the pattern then demands digits alone.
        // Escaping keeps the dot in 1.2 from matching any character.
        var shownMultiplier = multiplier == 1 ? "" : $" X {multiplier:#.#}";
        Assert.Matches($@"^\d+{Regex.Escape(shownMultiplier)}$", shown);
    }
}

/*
 * Lets go of a spin at a chosen angle and checks where it comes to rest, whether it lands fakie
 * and how many degrees the line is credited with. Spinner does the spin and the landing, and its
 * record of the angles is compared with the row.
 */
namespace Dirtline.Tests.Gameplay.Ride;

public class SpinStopTests
{
    /// <summary>
    /// Let go at 361, the spin stops near 365 and counts 360. Let go at 370, it is too far past and
    /// carries on to 720.
    /// </summary>
    [Theory]
    [InlineData(false, false, 1, 360, 360)]
    [InlineData(false, false, 361, 365, 360)]
    [InlineData(false, false, 370, 720, 720)]
    [InlineData(false, false, 721, 725, 720)]
    [InlineData(false, false, 730, 1080, 1080)]
    [InlineData(true, false, 361, 365, 360)]
    [InlineData(true, false, 370, 720, 720)]
    [InlineData(true, true, 186, 188, 180)]
    [InlineData(true, true, 192, 540, 540)]
    [InlineData(true, true, 541, 547, 540)]
    [InlineData(true, true, 550, 900, 900)]
    public void A_let_go_spin_stops_only_within_ten_degrees_of_its_landing_and_counts_the_turns_it_made(
        bool halfTurns, bool fakie, float letGoPast, float stopsNear, int counted)
    {
        using var trial = halfTurns ? new Trial(Trial.BigAir, flags: PrefKeys.OneEightiesEnabled) : new Trial(Trial.BigAir);
        using var spinner = new Spinner(trial);

        spinner.Spin(letGoPast, fakie).Land();

        // The key comes up on the first frame past the angle, and that frame already stops a spin that may stop.
        Assert.InRange(spinner.LetGoAt, letGoPast, letGoPast + 9);
        Assert.InRange(spinner.Turned, stopsNear - 10, stopsNear + 10);
        // An odd number of half turns, such as 180 or 540, leaves the bike fakie without a crash.
        Assert.Equal((false, fakie), (trial.Ride.hasCrashed, trial.Ride.isFakie));
        Assert.Equal(counted, Assert.Single(spinner.Line.Segments).SpinDegrees);
    }
}

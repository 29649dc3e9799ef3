/*
 * Checks the sounds of the bike by putting it into a given motion and reading the volume, pitch
 * and playing state of the AudioController's sources. Each test throws the bike or sets the ride's
 * flags, lets frames run and then looks at the sources. Only the muted crash is judged by the
 * recorded output.
 */
namespace Dirtline.Tests.Gameplay.World.Audio;

public sealed class RideSoundTests : IDisposable
{
    readonly TestTrack track = new("rail length=40");

    /// <summary>
    /// Looked up on the bike at each use, so no reference is kept from one run to the next.
    /// </summary>
    AudioController Audio => track.Bike.Owner.Get<AudioController>();

    public void Dispose() => track.Dispose();

    /// <summary>
    /// A stopped source keeps its volume setting, so it has to count as 0 here.
    /// </summary>
    static float Heard(SoundSource source) => source.IsPlaying ? source.Volume : 0;

    [Fact]
    public void Tyres_follow_the_speed_rest_in_a_pause_and_leave_the_air_to_the_freewheel()
    {
        Assert.Equal(0, Heard(Audio.wheelNoise));
        // A few frames pass before each reading, so that the volume can follow the new speed: 8
        // gives 0.02 and 20 gives 0.03.
        track.Start().Throw(track.Above(10), new Vector2(8, 0)).Game.Frames(6);
        Assert.Equal(0.02f, Heard(Audio.wheelNoise), 0.001f);

        track.Game.Tap(Key.Escape).Seconds(1);
        Assert.Equal((0, 0), (Heard(Audio.wheelNoise), Heard(Audio.freewheelNoise)));
        // The second tap ends the pause, but the ride may take a moment to resume, hence the wait
        // for the tyres.
        track.Game.Tap(Key.Escape).Until(() => Heard(Audio.wheelNoise) > 0, 3);

        track.Throw(track.Above(10), new Vector2(20, 0)).Game.Frames(6);
        Assert.Equal((0.03f, 0.03f), (Heard(Audio.wheelNoise), Heard(Audio.freewheelNoise)));
        track.Throw(track.Above(10, height: 5), new Vector2(10, 8)).Game.Seconds(0.5f)
            .Hold(Key.L).Until(() => Audio.trickWhoosh.IsPlaying, 1);
        // In the air the tyres fall almost silent while the freewheel stays audible.
        Assert.InRange(Heard(Audio.wheelNoise), 0, 0.002f);
        Assert.Equal(0.015f, Heard(Audio.freewheelNoise), 0.0011f);
    }

    [Fact]
    public void Pegs_ring_only_while_they_are_on_the_rail()
    {
        // The bike is dropped just above the start of the rail, so the sound must still be off
        // before the pegs touch.
        track.Start().Throw(track.Flight.Knuckle + new Vector2(2, 1.6f), new Vector2(18, -3));
        Assert.Equal(0, Heard(Audio.grindSound));
        track.Game.Until(() => track.Ride.isPegging, 2).Frames(3);
        Assert.Equal(0.035f, Heard(Audio.grindSound));
        track.Game.Until(() => track.Ride.BothWheelsDown, 6);
        Assert.Equal(0, Heard(Audio.grindSound));
    }

    [Fact]
    public void A_crash_is_loud_once_a_run_and_the_bike_knocks_only_as_it_tumbles()
    {
        // The second round shows that a restart makes the next crash loud again.
        foreach (var _ in Enumerable.Range(0, 2))
        {
            track.Start();
            Assert.False(Audio.bikeHitNoise.IsPlaying);
            // Thrown upside down and downwards, the bike is sure to crash.
            track.Throw(track.Above(10, height: 4), new Vector2(12, -4), pitch: 180);
            track.Game.Until(() => track.Ride.hasCrashed, 3).Frames(1);
            Assert.True(Audio.crashSound.IsPlaying);
            Assert.Equal((1, 0.2f), (Audio.crashSound.Pitch, Audio.crashSound.Volume));
            track.Game.Until(() => Heard(Audio.bikeHitNoise) > 0.1f, 3);
            // A further crash in the same run plays at half the pitch and half the volume. The
            // first values have to be checked before this call replaces them.
            Audio.Crash();
            Assert.Equal((0.5f, 0.1f), (Audio.crashSound.Pitch, Audio.crashSound.Volume));
            Assert.Equal((0, 0), (Heard(Audio.wheelNoise), Heard(Audio.freewheelNoise)));
            track.Game.Seconds(3);
            track.Restart();
            Assert.False(track.Ride.hasCrashed);
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_finish_sounds_once_and_only_for_a_run_that_achieved_something(bool achieved)
    {
        track.Start();
        (track.Ride.hasFinishedLevel, track.Ride.hasCompletedAnyChallengeOrBeatenHighScore) = (true, achieved);
        // The controller acts on the flags set above in its next frame.
        track.Game.Frames(1);
        Assert.Equal(achieved, Audio.endOfLevelSound.IsPlaying);
        track.Game.Seconds(3);
        // After three seconds the sound has ended although the finish flag is still set, so it is
        // not started again.
        Assert.Equal((0, 0), (Heard(Audio.endOfLevelSound), Heard(Audio.wheelNoise)));
    }

    [Fact]
    public void A_muted_crash_is_silence_knocks_and_all()
    {
        track.Game.Prefs.SoundOption = SoundOption.Mute;
        var listener = new Listener(track.Game);
        track.Start().Throw(track.Above(10, height: 4), new Vector2(12, -4), pitch: 180);
        // Recording runs the game for three seconds, so the throw, the crash and the tumble all
        // fall within it.
        Assert.All(listener.Record(3), sample => Assert.Equal(0, sample));
        // Without a crash the silence would prove nothing.
        Assert.True(track.Ride.hasCrashed);
    }
}

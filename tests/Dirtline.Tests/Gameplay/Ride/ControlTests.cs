/*
 * Drives the bike with keys, pad and pointer and checks what the controls make of them: tricks,
 * trick sets, pumps, hidden codes and restarts. Most tests hold or tap input on a Trial or
 * TestGame, let frames pass until a state is reached, then read the score, the ride state or the
 * control flags. Timing is part of each scenario, since a flick, a lingering pump and a code are
 * told apart by how many frames lie between presses. Tests on TestGame.In use a save without the
 * trick sets.
 */
namespace Dirtline.Tests.Gameplay.Ride;

public class ControlTests
{
    [Theory]
    [InlineData(Key.L, null, TrickID.tailwhip)]
    [InlineData(Key.L, Key.I, TrickID.oldschool)]
    [InlineData(Key.I, null, TrickID.table)]
    [InlineData(Key.I, Key.J, TrickID.supermanseat)]
    [InlineData(Key.J, null, TrickID.barspin)]
    [InlineData(Key.J, Key.K, TrickID.toboggan)]
    [InlineData(Key.K, null, TrickID.turndown)]
    [InlineData(Key.K, Key.L, TrickID.onefootcan)]
    [InlineData(Key.A, null, TrickID.darkside)]
    public void A_quick_flick_hits_its_direction_though_the_keys_of_a_diagonal_come_two_frames_apart(
        Key first, Key? second, TrickID trick)
    {
        using var trial = new Trial(Trial.BigAir).TakeOff();

        // The first key is down for three frames and the second only for the last one, so the
        // diagonal exists for a single frame. With no second key the first is simply held on.
        trial.Game.Frames(5).Hold(first).Frames(2).Hold(second ?? first).Frames(1).Release(first, second ?? first).Seconds(1);

        // The whole table is searched, so a trick counted for the first key alone, such as
        // tailwhip before oldschool, would fail the test.
        Assert.Equal(
            [trick], TrickTable.All.Select(known => known.id).Where(id => trial.View.Score.GetNumTimesTrickDone(id) > 0));
        Assert.False(trial.Ride.isTricking);
    }

    [Fact]
    public void The_pad_pumps_leans_and_picks_from_the_second_set()
    {
        using var trial = new Trial(Trial.BigAir);
        var input = trial.Game.Runtime.Input;

        // The shoulder is tapped only after the take-off, and before the right stick moves,
        // because the set has to be chosen before the direction that uses it.
        trial.Game.Hold(Key.PadRightTrigger).Until(() => trial.Ride.numJumpsThisRun == 1)
            .Release(Key.PadRightTrigger).Tap(Key.PadLeftShoulder);
        (input.LeftStick, input.RightStick) = (-Vector2.UnitX, Vector2.UnitX);
        trial.Game.Until(() => trial.View.Score.GetNumTimesTrickDone(TrickID.backflip) == 1, 1);

        // The right stick to the right is the direction of L, which gives tailwhip in the first
        // set; decade proves that the second set was used.
        Assert.Equal(1, trial.View.Score.GetNumTimesTrickDone(TrickID.decade));
    }

    [Fact]
    public void A_trick_set_that_is_not_unlocked_answers_neither_key_nor_pointer()
    {
        using var game = TestGame.In("1_2");
        var controls = game.Find<inputManager>(ObjectNames.Player);

        // Before the run both ways are tried, the key and the button.
        game.Seconds(1).Tap(Key.U).Frames(3).Click("New T2 Button").Frames(3);
        Assert.False(controls.trickModifier);

        // The same has to hold during a run, when Shift and Caps Lock are tried too and the button
        // can no longer be clicked.
        game.Hold(Key.Space).Until(() => game.Ride.isActive).Tap(Key.U).Tap(Key.LeftShift).Tap(Key.CapsLock).Frames(3);
        Assert.False(controls.trickModifier || controls.trickModifier2);
        Assert.False(game.CanClick("New T2 Button"));
    }

    [Fact]
    public void A_trick_set_lasts_for_the_one_trick_that_it_chose()
    {
        using var trial = new Trial(Trial.BigAir).TakeOff();
        var controls = trial.View.Controls;

        trial.Game.Tap(Key.U).Frames(2);
        Assert.True(controls.trickModifier);
        // Held past the wait, L starts the trick, and the set must already be switched off while
        // that trick is still going on.
        trial.Game.Hold(Key.L).Frames(StickKeys.FramesToWait + 2).Release(Key.L).Frames(2);
        Assert.True(trial.Ride.isTricking);
        Assert.False(controls.trickModifier);
        // The second L comes only once the first trick is over, and without a new U, so it must
        // give tailwhip from the first set.
        trial.Game.Until(() => !trial.Ride.isTricking, 2).Tap(Key.L, StickKeys.FramesToWait + 2).Seconds(1.5f);

        var done = TrickTable.All.Select(known => known.id).Where(id => trial.View.Score.GetNumTimesTrickDone(id) > 0);
        // The tricks were gathered in table order, not in the order they were done, so they are
        // sorted before comparing.
        Assert.Equal([TrickID.decade, TrickID.tailwhip], done.Order());
    }

    [Fact]
    public void A_boost_flies_higher_a_racer_lower_and_a_pump_held_over_the_lip_dives()
    {
        var (plain, boost, racer) = (Apex(""), Apex("jump 1: boost"), Apex("jump 1: racer"));
        using var diver = new Trial(Trial.BigAir);
        // Space is never released here, so the pump is still held over the lip; the position is
        // read as soon as the bike begins to fall.
        diver.Game.Hold(Key.Space).Until(() => diver.Ride.numJumpsThisRun == 1).Until(() => diver.View.Velocity.Y < 0);

        Assert.InRange(boost - plain, 0.4f, 1.5f);
        Assert.InRange(plain - racer, 0.3f, 1.5f);
        Assert.True(diver.View.Position.Y < plain - 3);

        // Each plan gets a fresh trial, and the apex is the height at the first frame of falling.
        // The wait for a feature comes first, so that a descent before it cannot pass for the
        // apex.
        static float Apex(string plan)
        {
            using var trial = new Trial(Trial.BigAir);
            using var rider = trial.Rider(plan);
            trial.Game.Until(() => rider.Feature is not null).Until(() => trial.View.Velocity.Y < 0);
            return trial.View.Position.Y;
        }
    }

    [Fact]
    public void A_pump_that_is_let_go_lingers_on_the_ground_but_not_in_the_air()
    {
        using var trial = new Trial(Trial.BigAir);
        var controls = trial.View.Controls;

        trial.Game.Hold(Key.Space).Until(() => trial.Ride.hasPedalled).Release(Key.Space).Seconds(0.15f);
        // The pump is still on 0.15 seconds after the release and must be off within another 0.15,
        // so it lingers for 0.15 to 0.3 seconds.
        Assert.True(controls.pumpCtrl);
        Assert.True(trial.Game.Reaches(() => !controls.pumpCtrl, 0.15f));

        // After take-off two frames are enough for the pump to end.
        trial.Game.Hold(Key.Space).Until(() => trial.Ride.numJumpsThisRun == 1).Release(Key.Space).Frames(2);
        Assert.False(controls.pumpCtrl);
    }

    [Theory]
    [InlineData("IKIKJJLLOU", "unlockWorld6", PrefKeys.SpecialCharacterUnlocked)]
    [InlineData("JILKJILKUIOK", PrefKeys.SpecialCharacterUnlocked, "unlockWorld6")]
    [InlineData("IKIKJKJLLOU", null, "unlockWorld6")]
    public void A_hidden_code_unlocks_at_the_next_pump_and_a_wrong_push_spoils_it(
        string keys, string? unlocked, string stillLocked)
    {
        using var trial = new Trial(Trial.SmallJumps);
        // Each letter is the name of a key, tapped for six frames after a gap of six, so that
        // repeated letters count as separate pushes. The third row is the first code with one
        // extra K between the two Js.
        foreach (var key in keys) trial.Game.Frames(6).Tap(Enum.Parse<Key>($"{key}"), 6);

        trial.Game.Tap(Key.Space).Seconds(1.5f);

        Assert.False(trial.Game.Prefs.IsSet(stillLocked));
        // A code that works also crashes the rider, so the crash shows whether it was accepted at
        // the pump.
        Assert.Equal(unlocked is not null, trial.Ride.hasCrashed);
        if (unlocked is null) return;
        Assert.True(trial.Game.Prefs.IsSet(unlocked));
        // Enter restarts after that crash, and the next run must finish, so the code may not act a
        // second time.
        trial.Game.Tap(Key.Enter).Seconds(0.5f);
        Assert.True(trial.Run().HasFinished);
    }

    // From the first save on, whether or not the player has the trick sets yet.
    [Theory]
    [InlineData("IKIKJJLLOU", false)]
    [InlineData("JILKJILKUIOK", false)]
    [InlineData("IKIKJJLLOU", true)]
    [InlineData("JILKJILKUIOK", true)]
    public void A_hidden_code_works_on_a_new_save_from_the_keys_or_with_the_pointer_on_the_set_buttons(
        string keys, bool byPointer)
    {
        using var game = TestGame.In("1_2");
        game.Seconds(1);
        foreach (var key in keys)
        {
            game.Frames(6);
            // The or belongs to the pattern, so with the pointer both U and O are clicked and the
            // other letters are still tapped.
            if (byPointer && key is 'U' or 'O') game.Click(key == 'U' ? "New T2 Button" : "New T3 Button");
            else game.Tap(Enum.Parse<Key>($"{key}"), 6);
        }

        game.Tap(Key.Space).Seconds(1.5f);

        // The two codes are told apart by length: the first has 10 letters, the other 12.
        var isFirst = keys.Length == 10;
        var progression = GameManager.Instance.gameUnlocks.Select(unlock => unlock.unlockName)
            .Where(name => name != PrefKeys.SpecialCharacterUnlocked && !name.StartsWith("tutorial", StringComparison.Ordinal));
        // The first code sets every unlock in this list and the second sets none of them, only the
        // special character.
        Assert.All(progression, name => Assert.Equal(isFirst, game.Prefs.IsSet(name)));
        Assert.Equal(!isFirst, game.Prefs.IsSet(PrefKeys.SpecialCharacterUnlocked));
        Assert.False(game.Prefs.IsSet(PrefKeys.TrickSetsUnlocked));
    }

    // The keys that no control uses, the ragdolls' debug keys among them.
    [Theory]
    [InlineData(Key.T)]
    [InlineData(Key.Backspace)]
    [InlineData(Key.E, Key.F, Key.G, Key.P, Key.R, Key.W, Key.Y, Key.Zero)]
    public void A_key_that_no_control_uses_leaves_the_run_alone(params Key[] keys)
    {
        using var game = TestGame.In("1_2");
        game.Seconds(1).Hold(Key.Space).Until(() => game.Ride.isActive).Seconds(1);

        // A row with several keys tries them one after another in the same run, with Space held
        // throughout, so a later key also meets whatever an earlier one left behind.
        foreach (var key in keys) game.Hold(key).Seconds(0.5f).Release(key).Frames(2);
        game.Seconds(0.5f);

        Assert.True(game.Ride is { isActive: true, hasCrashed: false, isRagdoll: false });
        Assert.Null(game.Scene.Find(ObjectNames.RagdollHip));
        Assert.False(game.Hud.overlayActive);
        // The speed shows that the run is really going on, which the flags alone would not.
        Assert.True(game.Bike.Velocity.X > 5);
    }

    [Fact]
    public void A_restart_request_restarts_once_and_lets_the_next_run_be()
    {
        using var trial = new Trial(Trial.SmallJumps).TakeOff();

        // The request is made in mid-air. Half a second later the bike stands at the start, and
        // the full run below would be cut short if the request were still pending.
        trial.View.Controls.TutorialResetToNextSectionButtonPressed();
        trial.Game.Seconds(0.5f);

        Assert.Equal((false, 0), (trial.Ride.isActive, trial.View.Position.X));
        Assert.True(trial.Run().HasFinished);
    }
}

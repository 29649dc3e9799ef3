/*
 * Checks that saved values survive relaunches, damaged files, folders that cannot be written and
 * killed processes. The tests launch games on one temporary folder, and disposing of a game stores
 * its values for the next launch. Damage is done by writing to the save file directly between
 * launches. The last test works with separate saving processes and opens Preferences on what they
 * leave behind.
 */
namespace Dirtline.Tests.Engine.Storage;

public sealed class SaveTests : IDisposable
{
    /// <summary>
    /// An upper limit for waiting. The wait ends as soon as its condition holds.
    /// </summary>
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    readonly TempFolder folder = new();

    string SavePath => folder.PathOf(Preferences.FileName);

    public void Dispose() => folder.Dispose();

    TestGame Launch(string? dataFolder = null) => new(GameContent.Setup with { DataFolder = dataFolder ?? folder.Root });

    [Fact]
    public void Values_keep_their_types_across_a_relaunch_and_a_reset_stays_reset()
    {
        using (var game = Launch())
        {
            game.Prefs.SetInt("int", int.MinValue);
            game.Prefs.SetFloat("whole", 1);
            game.Prefs.SetFloat("tiny", 1e-20f);
            game.Prefs.SetFloat("broken", float.NaN);
            game.Prefs.SetString("text", "7 \"Ёж\"\n");
        }
        using (var game = Launch())
        {
            var prefs = game.Prefs;
            Assert.Equal((int.MinValue, 1f, 1e-20f), (prefs.GetInt("int"), prefs.GetFloat("whole"), prefs.GetFloat("tiny")));
            Assert.Equal("7 \"Ёж\"\n", prefs.GetString("text"));
            // A float that happens to be whole must not turn into an int on the way through the
            // file, nor an int into a float. NaN is not kept at all.
            Assert.Equal((-1, -1f, false), (prefs.GetInt("whole", -1), prefs.GetFloat("int", -1), prefs.Has("broken")));
            prefs.DeleteAll();
        }
        using var afterReset = Launch();
        // The third launch shows that the reset itself was saved, and the empty log that an empty
        // save is not taken for a damaged one.
        Assert.Empty(afterReset.Prefs.Keys);
        Assert.Empty(afterReset.LogLines);
    }

    /// <summary>
    /// In turn: an empty file, one cut short, valid JSON that is not an object, zero bytes, and a
    /// key with half a surrogate pair, which is not valid text.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("{ \"score\": 12")]
    [InlineData("[1, 2]")]
    [InlineData("\0\0\0\0")]
    [InlineData("{ \"\\ud800\": 1 }")]
    public void A_damaged_save_is_set_aside_each_time_and_the_last_good_copy_used(string damage)
    {
        using (var game = Launch()) game.Prefs.SetInt("score", 1200);
        // The second round shows that the good copy outlives a recovery, and that the first
        // damaged file is not overwritten by the next.
        foreach (var time in new[] { 1, 2 })
        {
            File.WriteAllText(SavePath, damage);
            using var game = Launch();
            Assert.Equal(1200, game.Prefs.GetInt("score"));
            Assert.Contains(game.LogLines, line => line.Contains("damaged"));
            Assert.Equal(damage, File.ReadAllText($"{SavePath}.damaged-{time}"));
        }
        Assert.Contains("1200", File.ReadAllText(SavePath));
    }

    [Fact]
    public void With_no_good_copy_the_game_starts_afresh_and_keeps_both_damaged_files()
    {
        File.WriteAllText(SavePath, "{");
        File.WriteAllText(SavePath + ".bak", "{\"a");
        using (var game = Launch()) Assert.Equal(1, game.Prefs.Add("runs", 1));
        // Sorted, because the order in which a folder lists its files is not fixed.
        Assert.Equal(["{", "{\"a"], Directory.GetFiles(folder.Root, "*.damaged-*").Select(File.ReadAllText).Order());
    }

    [Fact]
    public void Values_of_the_wrong_type_read_as_missing_and_spare_the_rest()
    {
        // The value of f is 2^32 + 1, which would read as 1 if it were cut to 32 bits. It has to
        // count as missing instead.
        File.WriteAllText(
            SavePath, """{ "a": "1", "b": true, "c": null, "d": [1], "e": 1.5, "f": 4294967297, "g": 1e99, "good": 5 }""");
        using var game = Launch();
        Assert.All("abcdefg", key => Assert.Equal(-1, game.Prefs.GetInt($"{key}", -1)));
        Assert.Equal((5, ""), (game.Prefs.GetInt("good"), game.Prefs.GetString("good")));
    }

    [Fact]
    public void A_folder_that_cannot_be_written_is_reported_once_and_saving_resumes_by_itself()
    {
        var obstacle = folder.PathOf("obstacle");
        // The data folder would lie inside what is a plain file, so it cannot be created.
        var data = Path.Combine(obstacle, "data");
        File.WriteAllText(obstacle, "");
        using var game = Launch(data);
        foreach (var score in new[] { 10, 20 })
        {
            game.Prefs.SetInt("score", score);
            Assert.False(game.Prefs.Flush());
        }
        // Two failed attempts leave a single line in the log, and the latest value stays readable
        // in memory.
        Assert.Contains("cannot be written", Assert.Single(game.Frames(1).LogLines));
        Assert.Equal(20, game.Prefs.GetInt("score"));

        File.Delete(obstacle);
        var save = Path.Combine(data, Preferences.FileName);
        // Nothing asks for a save after the obstacle is gone, so the file can only come from a
        // retry.
        Assert.True(SpinWait.SpinUntil(() => File.Exists(save), Patience));
        Assert.Contains("20", File.ReadAllText(save));
    }

    [Fact]
    public void Two_hundred_kills_of_a_process_that_is_saving_lose_nothing_that_was_flushed()
    {
        const int Lanes = 4, KillsPerLane = 50;
        // Each lane has a folder of its own and kills its processes one after another, so a later
        // process starts from what a killed one left.
        Parallel.For(0, Lanes, lane =>
        {
            var data = folder.PathOf($"lane {lane}");
            var random = new RandomSource(lane);
            for (var kill = 0; kill < KillsPerLane; kill++)
            {
                using var saver = SavingProcess.Start(data);
                // Waits for the first number, so that at least one flush is known to be complete
                // before the kill.
                var first = saver.StandardOutput.ReadLine();
                Thread.SpinWait(random.Range(0, 100_000));
                saver.Kill();
                saver.WaitForExit();
                // The kill can cut the last line short, so whatever follows the final line break
                // is dropped: "12\n1" gives 12. With no complete line left, the first number
                // counts.
                var flushed = int.Parse(saver.StandardOutput.ReadToEnd().Split('\n').SkipLast(1).LastOrDefault(first)!);

                var log = new Log();
                // Any line in the log fails the test, so a kill may not even leave a save that
                // needs recovering.
                log.Written += (_, line) => Assert.Fail(line);
                using var prefs = new Preferences(data, log);
                // The process may have stored the next number and been killed before printing it,
                // hence the allowance of one.
                Assert.All(SavingProcess.Keys, key => Assert.InRange(prefs.GetInt(key), flushed, flushed + 1));
            }
        });
    }
}

/*
 * Drives the world select and level select screens through a simulated game and checks what they
 * show and where they lead. A test stores progress flags first, opens a screen, then clicks, taps
 * or scrolls and lets game time run before it asserts. WithChallenges prepares a save with a given
 * number of completed challenges, Enter goes from the world select into a world, and Highlighted
 * reads back which tile is selected. The chosen level is read from GameManager.Instance, shared
 * static state, so it is checked while the test's game is still open.
 */
namespace Dirtline.Tests.Gameplay.Frontend;

public sealed class SelectScreenTests
{
    static readonly UIColors Colors = new();

    /// <summary>
    /// World 1 has 120 challenges, twelve for each of its ten levels. The percentage rounds down:
    /// 119 of 120 is 99.2 and shows as 99, so 100 appears only when nothing is left. The same row
    /// pins the singular "challenge".
    /// </summary>
    [Theory]
    [InlineData(0, "0", "120 challenges to go")]
    [InlineData(114, "95", "6 challenges to go")]
    [InlineData(119, "99", "1 challenge to go")]
    [InlineData(120, "100", " All challenges complete!")]
    public void An_open_world_counts_up_its_completion_and_says_what_remains(int done, string percentage, string line)
    {
        using var game = WithChallenges(done, SceneNames.WorldSelect);
        game.Seconds(1.5f);
        Assert.Equal(
            (percentage, line), (game.Find<Label>("World 1/World Progress").Text, game.Find<Label>("World 1/Bottom Text").Text));
    }

    /// <summary>
    /// World 2 asks for 40 challenges, so 25 done leaves 15, and 52 done would leave -12, which has
    /// to show as 0. The lock stays even at 52 because the save holds completions but not the
    /// world's own unlock flag.
    /// </summary>
    [Theory]
    [InlineData(25, 15)]
    [InlineData(52, 0)]
    public void A_locked_world_ignores_clicks_and_never_asks_for_a_negative_number(int done, int needed)
    {
        using var game = WithChallenges(done, SceneNames.WorldSelect);
        game.Click("World 2").Seconds(1);
        Assert.Equal($"Challenges to unlock: {needed}", game.Find<Label>("World 2/Bottom Text").Text);
        Assert.True(game.Find<Sprite>("World 2/Lock Sprite").IsVisible);
    }

    /// <summary>
    /// With twelve challenges to a level, the last four rows are exactly 25, 50, 75 and 100
    /// percent. A band that began just above its quarter instead of on it would fail here.
    /// </summary>
    [Fact]
    public void A_level_tiles_band_takes_the_colour_of_its_completion()
    {
        using var game = new TestGame();
        (int Flags, Color Band)[] levels =
            [(2, Colors.red), (3, Colors.orange), (6, Colors.yellow), (9, Colors.green), (12, Colors.lightBlue)];
        game.Prefs.SetFlag(PrefKeys.Tutorial(1));
        // Index() counts from 0 but level ids and tile names count from 1, hence the + 1 here and
        // in the assertion.
        foreach (var (index, level) in levels.Index())
            game.Prefs.SetFlags(PrefKeys.Completions(PrefKeys.LevelId(1, index + 1)).Take(level.Flags));
        game.Open(SceneNames.LevelSelect).Seconds(1.5f);
        Assert.Equal(
            levels.Select(level => level.Band),
            levels.Select((_, i) => game.Find<Sprite>($"Level {i + 1}/Level Progress BG").Color));
    }

    /// <summary>
    /// The save holds the world's flag but not its tutorial's. In world 4 the click on Level 2
    /// therefore leaves the selection on level 1, while world 5 accepts the same click, so it is
    /// not held back by a tutorial.
    /// </summary>
    [Theory]
    [InlineData(4, "lvl_4_1")]
    [InlineData(5, "lvl_5_2")]
    public void Levels_stay_locked_until_their_worlds_tutorial_is_done(int world, string selected)
    {
        using var game = TestGame.In(SceneNames.WorldSelect, PrefKeys.World(world));
        Enter(game, world).Click("Level 2");
        Assert.Equal(selected, GameManager.Instance.levelIdentifier);
    }

    [Fact]
    public void A_first_click_selects_a_level_and_a_second_starts_it_once_the_music_has_faded()
    {
        using var game = TestGame.In(SceneNames.WorldSelect, PrefKeys.Tutorial(1));
        Enter(game, 1).Click("Level 2").Seconds(0.5f);
        Assert.Equal(["Level 2"], Highlighted(game));
        Assert.Equal(game.Find("Level 2").Position, game.Find("tap_to_play_wrapper").Position);

        // The second click goes to the loading scene first, and the level follows within another
        // half second. Checking both scenes shows that the wait happens in the loading scene and
        // not on the select screen.
        game.Click("Level 2").Seconds(1);
        Assert.Equal(SceneNames.Loading, game.Scene.Name);
        game.Until(() => game.Scene.Name == "1_2", withinSeconds: 0.5f);
        Assert.Equal(
            ("lvl_1_2", SceneNames.LevelSelect), (GameManager.Instance.lastPlayedLevel, GameManager.Instance.PreviousScene));
    }

    [Fact]
    public void Enter_starts_the_selected_level_and_both_it_and_the_menu_afterwards_have_their_music()
    {
        using var game = TestGame.In(SceneNames.WorldSelect, PrefKeys.Tutorial(1));
        var music = MusicManager.Instance.music;
        Enter(game, 1).Click("Level 2").Tap(Key.Enter).Seconds(6);
        Assert.Equal(("1_2", true), (game.Scene.Name, music.IsPlaying));
        // Assert.Same compares instances, so it relies on Resources.Load handing out the same clip
        // object for the same path.
        Assert.Same(game.Runtime.Resources.Load<SoundClip>(SoundPaths.Worlds[0].Music), music.Clip);

        game.Tap(Key.Escape).Seconds(1).Click("levelSelectButton").Seconds(5);
        Assert.Equal((SceneNames.LevelSelect, true), (game.Scene.Name, music.IsPlaying));
        Assert.Same(game.Runtime.Resources.Load<SoundClip>(SoundPaths.MenuMusic), music.Clip);
    }

    /// <summary>
    /// The last row names a level of world 3 while world 1 is entered, so it must fall back to
    /// Level 1 with no scroll. The 1707 wide row checks that the offset depends on the width of the
    /// screen as well as on the tile.
    /// </summary>
    [Theory]
    [InlineData("lvl_1_7", 1280, "Level 7", 3240)]
    [InlineData("lvl_1_9", 1280, "Level 9", 3309)]
    [InlineData("lvl_1_10", 1707, "Level 10", 2951)]
    [InlineData("lvl_3_7", 1280, "Level 1", 0)]
    public void The_level_just_played_is_selected_and_in_view(string current, int screenWidth, string tile, float scroll)
    {
        using var game = TestGame.In(SceneNames.WorldSelect, PrefKeys.Tutorial(1));
        game.Runtime.Screen.Resize(screenWidth, 720);
        // Set before Enter, because the level select takes its first selection from this value
        // when it opens.
        GameManager.Instance.levelIdentifier = current;
        Enter(game, 1);
        Assert.Equal([tile], Highlighted(game));
        Assert.True(game.CanClick(tile));
        Assert.Equal(scroll, game.Find<ScrollView>("Scroll View").Offset, 1f);
    }

    [Fact]
    public void The_wheel_reaches_the_last_level_and_going_back_forgets_the_selection()
    {
        using var game = TestGame.In(SceneNames.WorldSelect, PrefKeys.Tutorial(1));
        // The pointer has to be over the tiles before the wheel turns, and the second that follows
        // lets the scrolling come to rest so that Level 10 can be clicked.
        Enter(game, 1).PointAt("Level 2").Wheel(-9).Seconds(1).Click("Level 10").Tap(Key.Escape).Seconds(0.5f);
        Assert.Equal((SceneNames.WorldSelect, null), (game.Scene.Name, GameManager.Instance.levelIdentifier));
        game.Click("Back Button");
        Assert.Equal(SceneNames.MainMenu, GameManager.Instance.levelToLoad);
    }

    /// <summary>
    /// Takes the flags in level order from world 1 alone, so a count of 25 completes levels 1 and 2
    /// and one challenge of level 3. Counts above 120 would add nothing.
    /// </summary>
    static TestGame WithChallenges(int count, string scene) =>
        TestGame.In(scene, [.. Enumerable.Range(1, 10).SelectMany(level => PrefKeys.Completions($"lvl_1_{level}")).Take(count)]);

    /// <summary>
    /// Leaves the level select open and settled: the scene must change within 0.3 seconds, and
    /// another 0.3 pass before the caller clicks. It returns the game it was given, for chaining,
    /// and the caller still disposes it.
    /// </summary>
    static TestGame Enter(TestGame game, int world)
    {
        game.Click($"World {world}").Until(() => game.Scene.Name == SceneNames.LevelSelect, withinSeconds: 0.3f).Seconds(0.3f);
        return game;
    }

    /// <summary>
    /// The tagged frames are children of the tiles, so a selected tile is named by the parent of a
    /// frame whose sprite is enabled. Returning a sequence lets a test notice two tiles lit at
    /// once.
    /// </summary>
    static IEnumerable<string> Highlighted(TestGame game) =>
        game.Scene.FindTagged(HighlightController.Tag)
            .Where(frame => frame.Get<Sprite>().Enabled).Select(frame => frame.Parent!.Name);

    /// <summary>
    /// The first Enter opens world 2, the highest one unlocked in this save, and the second starts
    /// its first level without any tile being clicked.
    /// </summary>
    [Fact]
    public void Enter_leads_from_the_world_select_into_the_newest_world()
    {
        using var game = new GameDriver();
        game.Prefs.SetFlag(PrefKeys.World(2));

        game.Open(SceneNames.WorldSelect).Seconds(1).Tap(Key.Enter).Seconds(2).Tap(Key.Enter).Seconds(4);

        Assert.Equal(SceneNames.Level(2, 1), game.Scene.Name);
    }
}

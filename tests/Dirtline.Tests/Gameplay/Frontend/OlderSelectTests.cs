/*
 * Checks older scripts of the world, level and difficulty selects on scenes built by hand. Each
 * test passes Screen a builder for the objects its script works on, plus the progress flags it
 * should find. Screen stores the flags, builds, and runs one frame, so the checks start with
 * scripts that have already run. What is checked is what the player would see: text, locks, stars,
 * pictures and positions.
 */
using Dirtline.Content.Interface;

namespace Dirtline.Tests.Gameplay.Frontend;

public sealed class OlderSelectTests
{
    /// <summary>
    /// Four separate objects, alike in content, so that Assert.Same can tell which one a script
    /// picked.
    /// </summary>
    static readonly Texture[] Pictures = [new(1, 1), new(1, 1), new(1, 1), new(1, 1)];

    /// <summary>
    /// The four flags come to 30 for the first level and 3 for its world. Completing that level
    /// opens the second, which shows 0, while the third level and the second world stay locked. A
    /// null stands for locked.
    /// </summary>
    [Theory]
    [InlineData("World 1", "3")]
    [InlineData("World 2", null)]
    [InlineData("lvl_1_1", "30")]
    [InlineData("lvl_1_2", "0")]
    [InlineData("lvl_1_3", null)]
    public void A_tile_shows_its_percentage_or_is_locked(string name, string? percentage)
    {
        using var game = Screen(root =>
        {
            var tile = root.Group(name);
            tile.Box("Progress Sprite", default, new(99), Color.White);
            tile.Box("Lock Sprite", default, new(99), Color.White).Enabled = false;
            foreach (var label in (string[])["Percent", "Label"]) tile.Heading(label, "", default, 400);
            var isWorld = name.StartsWith('W');
            tile.IconButton(isWorld ? "World Button" : "Button", "play", default);
            // A world tile gets its number from the last character of its name: '2' - '0' is 2. A
            // level tile is given nothing but its name.
            tile.Add<Component>(isWorld ? new worldDisplay { worldNumber = name[^1] - '0' } : new levelNameSetter());
        }, "lvl_1_1_levelCompleted", "lvl_1_1_targetTrick3", "lvl_1_1_trickScore4", "lvl_1_1_skillChallenge1");
        // A label that is switched off yields null, so a locked tile must hide its percentage and
        // not merely leave it blank.
        Assert.Equal(percentage, game.Find<Label>("Percent") is { Enabled: true } shown ? shown.Text : null);
        Assert.Equal(percentage is null, game.Find<Sprite>("Lock Sprite").Enabled);
        Assert.Equal(percentage is not null, game.Scene.FindAll<HitArea>()[0].Enabled);
    }

    /// <summary>
    /// The same progress gives three outcomes: an open difficulty shows its percentage, a locked
    /// one shows how many challenges are missing and cannot be clicked, and 6, which lies beyond
    /// the five stars, fills none and shows no text but still opens.
    /// </summary>
    [Theory]
    [InlineData(1, 1, "2% COMPLETE", true)]
    [InlineData(3, 3, "98 CHALLENGES TO UNLOCK!", false)]
    [InlineData(6, 0, "", true)]
    public void A_difficulty_tile_fills_its_stars_and_shows_its_progress_or_its_price(
        int difficulty, int stars, string text, bool opens)
    {
        using var game = Screen(root =>
        {
            var tile = root.IconButton("Tile", "play", default).Owner;
            var row = tile.Group("Stars");
            for (var star = 1; star <= 5; star++) row.Icon($"Star {star}", "star", default, 40);
            tile.ProgressBar("Progress Bar", default, new(400, 20), Color.White);
            tile.Heading("Percent Complete Text", "", default, 900);
            tile.Add(new levelDifficultyController { difficulty = difficulty });
        }, "lvl_1_1_levelCompleted", "lvl_1_2_levelScore3", "lvl_1_2_levelScore4");
        game.Seconds(2);
        // The stars are built with another sprite name, so only those the script has filled are
        // counted.
        Assert.Equal(stars, game.Scene.FindAll<Sprite>().Count(sprite => sprite.SpriteName == "newStar_filled"));
        Assert.Equal((text, opens), (game.Find<Label>("Percent Complete Text").Text, game.CanClick("Tile")));
    }

    /// <summary>
    /// Up to four worlds, both backgrounds follow the number. With five, the picture stays at the
    /// fourth while the landscape goes back to the first.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 1)]
    [InlineData(4, 4, 4)]
    [InlineData(5, 1, 4)]
    public void The_backgrounds_follow_the_unlocked_worlds(int worlds, int landscape, int picture)
    {
        using var game = Screen(root =>
        {
            root.Group("Picture").Add<Picture>().Owner.Add(new DifficultySelectBackgroundController { textures = Pictures });
            // The range begins at world 2, as the first needs no flag: 4 worlds set the flags of
            // 2, 3 and 4, and 1 world sets none.
            root.Add<menu_background_controller>();
        }, [.. Enumerable.Range(2, worlds - 1).Select(PrefKeys.World)]);
        Assert.Same(Pictures[picture - 1], game.Find<Picture>("Picture").Texture);
        // The landscape is looked for as the last root of the scene. Both expected numbers count
        // from 1, hence the - 1.
        Assert.Equal(menu_background_controller.Backgrounds[landscape - 1].Position, game.Scene.Roots[^1].Position);
        Assert.NotNull(Assert.Single(game.Scene.Atmosphere.BakedLight));
    }

    [Fact]
    public void Scrolling_the_world_list_cross_fades_to_the_world_it_is_headed_for()
    {
        using var game = Screen(root =>
        {
            root.Group("Background Sprite 2").Add<Picture>();
            root.Group("Background Sprite").Add<Picture>();
            root.ScrollList("World Panel", default, new(500), horizontal: true, padding: 0).Owner
                .Box("Worlds", new(-250, 0), new(2400, 500), Color.White, pivot: Pivot.Left);
            root.Add(new WorldSelectBGController { textures = Pictures });
        });
        game.Find<ScrollView>("World Panel").SpringTo(600);
        game.Seconds(0.6f);
        // The new picture goes on the second sprite while the first, still in the scene, fades to
        // 0 and uncovers it. Scrolling to 600 leads to the third picture.
        Assert.Equal(
            (0, Pictures[2]), (game.Find<Picture>("Background Sprite").Alpha, game.Find<Picture>("Background Sprite 2").Texture));
    }

    [Fact]
    public void The_two_part_details_shrink_to_their_share_of_a_narrower_screen()
    {
        using var game = Screen(root =>
        {
            root.Box("Level Details 1", default, new(2000, 500), Color.White).Clickable();
            foreach (var name in (string[])["Level Details 2", "Details In", "Details Middle", "Details Out", "Levels"])
                root.Group(name);
            root.Add(new scaleLevelDetails { uiCamera = root.Get<UiRoot>() });
        });
        var rect = game.Find<HitArea>("Level Details 1").ScreenRect!.Value;
        // The panel starts 2000 wide and must end at 62% of a 1280-pixel screen, about 794, with
        // its middle at 32%, about 410. Both may be off by half a pixel.
        Assert.Equal(0.62f * 1280, rect.Size.X, 0.5f);
        Assert.Equal(0.32f * 1280, rect.Centre.X, 0.5f);
    }

    [Fact]
    public void The_difficulty_panel_sets_off_a_frame_late()
    {
        using var game = Screen(root => root.Group("Panel").Add<diffPanelTweenIn>().Owner
            .Add(new TransformTweener { From = root.Group("Out"), To = root.Group("In", new(0, 99)) }));
        // Screen has already run one frame, and the tween must still be off then. Half a second
        // later it has carried the panel to the end.
        Assert.False(game.Find<TransformTweener>("Panel").Enabled);
        Assert.Equal(99, game.Seconds(0.5f).Find("Panel").LocalPosition.Y, tolerance: 0.01f);
    }

    /// <summary>
    /// The flags are set before the objects are built, so scripts find them from their first
    /// moment. The caller owns the game returned and must dispose of it.
    /// </summary>
    static TestGame Screen(Action<SceneObject> build, params string[] flags)
    {
        var game = TestGame.With(scene =>
        {
            scene.Runtime.Prefs.SetFlags(flags);
            build(scene.Interface());
        });
        game.Frames(1);
        return game;
    }
}

/*
 * Plays the tutorials of the worlds from start to end, through failures, skips and random input,
 * and checks that a player can get through. InLesson opens a world's first level with the save
 * flags of the earlier lessons set, and a Pupil then takes or misses lessons while Watch collects
 * the names of the cards shown. Answer is for tests that must meet the cards in a given order
 * without the pupil riding. The last tests cover the practice scenes and the controller that
 * switches between sections.
 */
using Dirtline.Tests.Gameplay.Hud;
using Dirtline.Workshop.Proving;
using Dirtline.Workshop.Riding;

namespace Dirtline.Tests.Gameplay.Game;

public class TutorialTests
{
    public static TheoryData<int> Worlds => [1, 2, 3, 4];

    /// <summary>
    /// Pairs each world with each lesson, so the fumbling test starts once from every section.
    /// </summary>
    public static IEnumerable<object[]> Sections =>
        from world in PrefKeys.Slots from lesson in PrefKeys.Slots select new object[] { world, lesson };

    [Theory]
    [MemberData(nameof(Worlds))]
    public void The_lessons_come_in_order_and_leave_an_ordinary_level(int world)
    {
        using var game = InLesson(world, 1);
        var (pupil, cards) = Watch(game);

        pupil.TakeLessons().SeeEndPanel();

        // Lessons are numbered on through the worlds, four to each: world 2 starts at 4 * 2 - 3 =
        // 5 and runs to 8. Lesson 1 shows cards 0 to 5 and the others cards 1 to 3, which makes 15
        // cards for world 1 and 12 for each later world.
        var expected = Enumerable.Range(4 * world - 3, 4)
            .SelectMany(lesson => (lesson == 1 ? Enumerable.Range(0, 6) : [1, 2, 3]).Select(card => $"tut_{lesson}_{card}"));
        Assert.Equal(expected, cards);
        Assert.True(game.Prefs.IsSet(PrefKeys.Tutorial(world)));
        // No lesson may have needed a second try, or the card list would hold repeats as well.
        Assert.Equal(0, game.Hud.numRetries);

        // Playing again shows that the tutorial is over for good: the sign is gone and an ordinary
        // rider reaches the end with no cards to answer.
        game.Press("restartButton").Seconds(1);
        Assert.Null(game.Scene.Find(ObjectNames.TutorialSign));
        using var rider = new TestRider(game);
        Assert.True(rider.RideToEnd());
    }

    [Theory]
    [InlineData(1, 1, "", "tut_1_0 tut_1_1 tut_1_2 tut_1_3 tut_1_4 tut_1_8")]
    [InlineData(1, 3, "jump 1: backflip", "tut_3_1 tut_3_2 tut_3_4")]
    [InlineData(2, 2, "pad 1: manual", "tut_6_1 tut_6_2 tut_6_4")]
    [InlineData(3, 2, "jump 1: table", "tut_10_1 tut_10_2 tut_10_4")]
    [InlineData(3, 3, "jump 1: racer", "tut_11_1 tut_11_2 tut_11_4")]
    public void A_missed_lesson_says_so_and_starts_over(int world, int lesson, string plan, string expected)
    {
        using var game = InLesson(world, lesson);
        var (pupil, cards) = Watch(game);

        // The plan gets the lesson wrong, so the attempt must report failure and the last expected
        // card is the one that says so. The card numbers follow from the world and lesson: world
        // 3, lesson 2 is lesson 4 * 2 + 2 = 10.
        Assert.False(pupil.Attempt(Plan.Of(plan)));

        Assert.Equal(expected, string.Join(' ', cards));
        Assert.Equal(1, game.Hud.numRetries);
        // The retry has to leave the lesson in a state that can still be passed.
        pupil.TakeLesson();
    }

    [Fact]
    public void Letting_go_of_the_pump_before_the_ramp_brings_a_reminder_and_a_restart()
    {
        using var game = InLesson(1, 1);
        var pupil = new Pupil(game);
        // PushOff holds the pump for only about 0.2 seconds after the ride starts and then
        // releases it, which is the mistake under test.
        Answer(game, pupil, "tut_1_0", "tut_1_1").Seconds(0.5f).PushOff();

        // Seeing tut_1_1 again after the reminder proves that the lesson went back to its
        // beginning.
        Answer(game, pupil, "tut_1_9", "tut_1_1");

        Assert.False(game.Ride.isActive);
    }

    [Fact]
    public void A_newcomer_who_never_leans_or_lets_go_is_reminded_and_still_gets_through()
    {
        using var game = InLesson(1, 1);

        // Space is held before the first card and never released, as Answer only taps Enter. The
        // order matters: the reminder tut_1_7 has to come before the closing card tut_1_5.
        Answer(
            game.Hold(Key.Space), new Pupil(game), "tut_1_0", "tut_1_1", "tut_1_2", "tut_1_3", "tut_1_4", "tut_1_7", "tut_1_5");

        Assert.True(game.Prefs.IsSet(PrefKeys.SkillChallenge("lvl_1_1", 1)));
    }

    [Fact]
    public void Coasting_towards_the_second_jump_brings_a_reminder()
    {
        using var game = InLesson(1, 1);
        var (pupil, cards) = Watch(game);

        pupil.Attempt(Plan.Of("jump 1: dive", "jump 2: coast"));

        Assert.Contains("tut_1_6", cards);
    }

    [Theory]
    [MemberData(nameof(Sections))]
    public void No_fumbling_leaves_a_lesson_that_cannot_be_passed(int world, int lesson)
    {
        using var game = InLesson(world, lesson);
        // The seed differs for each section, 5 for world 1, lesson 1 and 9 for world 2, lesson 1,
        // so each one meets its own run of moves and a failure can be played again.
        var (pupil, dice) = (new Pupil(game), new RandomSource(4 * world + lesson));
        // Up to six rounds of forty moves, cut short if the fumbling happens to pass the lesson,
        // since there is then nothing left to prove about it.
        for (var round = 0; round < 6 && pupil.Lesson == lesson; round++)
        {
            for (var move = 0; move < 40 && pupil.Lesson == lesson; move++) Fumble(game, dice);
            // The last fumble may have left Space down or the window without focus, and either
            // would spoil the recovery that follows.
            game.Runtime.Input.ReleaseAll();
            game.Runtime.SetFocus(true);

            // Enter alone always leads on, to a fresh start or to the end of the tutorial.
            for (var press = 0; !game.Ride.hasFinishedLevel && !IsReadyToRide(game); press++)
            {
                // At half a second a press, this gives up after about a minute of game time
                // instead of looping for ever.
                Assert.True(press < 120, "Stuck.");
                game.Tap(Key.Enter).Seconds(0.5f);
            }
        }
        // The pupil may have been carried past the final lesson, and then there is none to take.
        if (pupil.Lesson > 0) pupil.TakeLesson();
    }

    [Theory]
    [InlineData(1, 1)]
    [InlineData(4, 2)]
    public void After_five_retries_the_tutorial_can_be_skipped_from_under_a_card(int world, int lesson)
    {
        using var game = InLesson(world, lesson);
        var pupil = new Pupil(game);
        // An empty plan fails every attempt, and five failures are what makes the skip available.
        for (var retry = 0; retry < 5; retry++) Assert.False(pupil.Attempt(Plan.None));

        // Waiting for the card first makes sure that the pause opens on top of it, which is the
        // case that could leave the card behind.
        game.Until(() => pupil.Card is not null, 3).Tap(Key.Escape).Press("nextLevelButton").Seconds(0.3f);
        Assert.Null(pupil.Card);
        game.SeeEndPanel();

        Assert.True(game.Prefs.IsSet(PrefKeys.Tutorial(world)));
        Assert.True(game.CanClick("nextLevelButton"));
        using var rider = new TestRider(game.Press("restartButton").Seconds(1));
        Assert.True(rider.RideToEnd());
    }

    [Fact]
    public void The_practice_scenes_lead_one_to_the_next_and_earn_only_their_ticks()
    {
        using var game = TestGame.In(SceneNames.MainMenu);
        // Makes lvl_1_10 the chosen level before any practice, so that the high score read at the
        // end would show a practice ride booked to it by mistake.
        GameManager.Instance.ChooseLevel(GameManager.Instance.challengeDictionary["lvl_1_10"]);
        game.Press("Settings Button").Press("Tutorial 1");
        for (var number = 1; number <= SceneNames.PracticeScenes; number++)
        {
            game.Until(() => game.Scene.Name == SceneNames.Practice(number), 5).Seconds(1);
            // The tick must still be missing on arrival and appear only after the next button is
            // pressed below.
            Assert.False(game.Prefs.IsSet($"Tutorial {number}"));
            Assert.True(MusicManager.Instance is { levelAudioIsPlaying: true, menuMusicIsPlaying: false });
            // The rider is disposed of before the menu is used, so that it no longer has a hand in
            // the game.
            using (var rider = new TestRider(game, Plan.Of("jump 1: 360 table"))) Assert.True(rider.RideToEnd());

            game.Press("nextLevelButton");
            Assert.True(game.Prefs.IsSet($"Tutorial {number}"));
        }

        game.Until(() => game.Scene.Name == SceneNames.MainMenu, 5).Press("Settings Button").Seconds(1);
        Assert.True(game.Find<Sprite>("Tutorial 5/Tick").Enabled && MusicManager.Instance.menuMusicIsPlaying);
        Assert.Equal(0, GameManager.Instance.CalculateNoCompletedChallenges());
        Assert.Equal(0, game.Prefs.GetInt(PrefKeys.HighScore("lvl_1_10")));
        Assert.DoesNotContain(PrefKeys.Slots.Select(PrefKeys.Tutorial), game.Prefs.IsSet);
    }

    [Fact]
    public void The_second_selector_moves_on_with_the_save_and_leaves_the_sign_standing()
    {
        List<TutorialSection> sections = [];
        // Builds a bare scene with one section for each slot. Each has its own zones object and
        // script, and its slot number serves as the key of the flag that completes it.
        using var game = TestGame.With(scene =>
        {
            scene.Create(ObjectNames.TutorialSign);
            var root = scene.Create(ObjectNames.Tutorials);
            foreach (var slot in PrefKeys.Slots) sections.Add(new(root.AddChild("Zones"), $"{slot}", root.Add<guiController>()));
            root.Add(new TutorialsTwoController { sections = sections });
        }).Frames(1);

        // At each step only the current section's script may be enabled. Setting its flag alone
        // changes nothing until Reset makes the controller look at the save again.
        foreach (var live in sections)
        {
            Assert.Equal([live], sections.Where(section => section.script.Enabled));
            game.Prefs.SetFlag(live.challenge_ID);
            game.Find<TutorialsTwoController>(ObjectNames.Tutorials).Reset();
        }

        // All the sections' objects share the name Zones, so finding none means that every one has
        // gone, the last included.
        Assert.Null(game.Frames(1).Scene.Find("Zones"));
        Assert.NotNull(game.Scene.Find(ObjectNames.TutorialSign));
    }

    /// <summary>
    /// Sets the flags that a player would have earned on the way. World 3, lesson 2 needs the
    /// tutorials of worlds 1 and 2 and the first skill challenge of the level, and nothing else, so
    /// the game itself picks the lesson.
    /// </summary>
    static TestGame InLesson(int world, int lesson) => TestGame.In(SceneNames.Level(world, 1),
    [
        .. PrefKeys.Slots.Take(world - 1).Select(PrefKeys.Tutorial),
        .. PrefKeys.Slots.Take(lesson - 1).Select(slot => PrefKeys.SkillChallenge(PrefKeys.LevelId(world, 1), slot)),
    ]);

    /// <summary>
    /// The list is live: it goes on filling in the order of showing while the test rides, so it
    /// must be set up before the attempt.
    /// </summary>
    static (Pupil, List<string>) Watch(GameDriver game)
    {
        var (pupil, cards) = (new Pupil(game), new List<string>());
        pupil.CardShown += cards.Add;
        return (pupil, cards);
    }

    /// <summary>
    /// Waits up to 15 seconds for each card by name and closes it with Enter, so a card that is
    /// missing or out of order fails the test under its own name.
    /// </summary>
    static GameDriver Answer(GameDriver game, Pupil pupil, params string[] cards)
    {
        foreach (var card in cards) game.Until(() => pupil.Card == card, 15, card).Tap(Key.Enter);
        return game;
    }

    static bool IsReadyToRide(GameDriver game) => !game.Ride.isActive && game.CanClick("New Pump Button");

    /// <summary>
    /// Makes one random move. Space and focus keep the state given here until the next call, so
    /// holds and absences can span several moves. Enter fills four of the twelve places, a third of
    /// the taps, so that cards and panels do get answered. Three pauses in ten may last up to 200
    /// frames, long enough for a ride to get somewhere.
    /// </summary>
    static void Fumble(GameDriver game, RandomSource dice)
    {
        Key[] taps =
        [
            Key.Enter, Key.Enter, Key.Enter, Key.Enter, Key.Escape, Key.Q, Key.H, Key.U, Key.Up, Key.Left, Key.Right, Key.I,
        ];
        game.Runtime.Input.Set(Key.Space, dice.Chance(0.7f));
        game.Runtime.SetFocus(dice.Chance(0.9f));
        game.Tap(dice.Pick(taps), dice.Range(1, 20)).Frames(dice.Chance(0.3f) ? dice.Range(0, 200) : dice.Range(0, 12));
    }
}

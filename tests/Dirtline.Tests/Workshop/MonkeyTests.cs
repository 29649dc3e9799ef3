/*
 * Runs the monkey on the real game and on two small scenes made to fail, and checks that its
 * recorded lines reproduce what happened. Each replay starts a second game in the same way and
 * feeds monkey.Lines to a Script. The two must then agree on the game report after a healthy run,
 * or on the frame at which Fragile broke.
 */
using Dirtline.Desktop;
using Dirtline.Workshop.Checks;
using Dirtline.Workshop.Scripts;

namespace Dirtline.Tests.Workshop;

public sealed class MonkeyTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_game_survives_the_monkey_past_a_few_finishes_and_its_script_repeats_the_run(bool isUnlocked)
    {
        const int Finishes = 4;
        var opening = new Opening(SceneNames.Splash, Seed: 1, isUnlocked);
        using var game = opening.NewGame().Open(opening.Scene);
        var monkey = new Monkey(game, opening.Seed);
        // Playing in stretches of 10,000 frames lets the test stop soon after the fourth finish,
        // and give up after about 200,000 frames.
        for (var stretch = 0; stretch < 20 && monkey.Reach.Finishes < Finishes; stretch++) monkey.Play(10_000);
        Assert.True(monkey.Reach.Finishes >= Finishes, $"The monkey did not get far:\n{monkey.Reach}");
        var ending = GameReport.Of(game.Runtime);

        using var repeat = opening.NewGame().Open(opening.Scene);
        new Script(repeat, TextWriter.Null).Play(monkey.Lines, "repeat");
        Assert.Equal(ending, GameReport.Of(repeat.Runtime));
    }

    [Fact]
    public void The_monkey_finds_a_bad_number_and_its_script_repeats_the_fault()
    {
        static TestGame FaultyGame() => TestGame.With(scene => scene.Create("Fragile").Add<Fragile>());

        using var game = FaultyGame();
        var monkey = new Monkey(game, seed: 3);
        Assert.Contains("\"Fragile\" is not a number", Assert.Throws<PlayException>(() => monkey.Play(100_000)).Message);

        using var repeat = FaultyGame();
        new Script(repeat, TextWriter.Null).Play(monkey.Lines, "repeat");
        Assert.Equal(game.Find<Fragile>("Fragile").BrokeAt, repeat.Find<Fragile>("Fragile").BrokeAt);
    }

    [Fact]
    public void The_monkey_finds_a_scene_with_no_way_out()
    {
        using var game = TestGame.With(_ => { }, "Dead End");
        // The 100,000 frames must outlast FramesBeforeStuck, or Play would return without a
        // failure.
        var failure = Assert.Throws<PlayException>(() => new Monkey(game, seed: 1).Play(100_000));
        Assert.Contains("No input leads out of \"Dead End\"", failure.Message);
    }

    sealed class Fragile : Component
    {
        int clicks;

        public int? BrokeAt { get; private set; }

        protected override void OnFrame()
        {
            // The count goes up only on a frame with a pointer press, so the pose breaks at the
            // twentieth. Later presses get past this line too, and ??= keeps the first frame.
            if (!Input.WentDown(Key.Pointer) || ++clicks < 20) return;
            BrokeAt ??= Time.Frame;
            Owner.LocalPosition = new Vector3(float.NaN);
        }
    }
}

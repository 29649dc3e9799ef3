using Dirtline.Workshop.Checks;
using Dirtline.Workshop.Scripts;

namespace Dirtline.Tests.Workshop;

public sealed class MonkeyTests
{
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
        var failure = Assert.Throws<PlayException>(() => new Monkey(game, seed: 1).Play(100_000));
        Assert.Contains("No input leads out of \"Dead End\"", failure.Message);
    }

    [Fact]
    public void The_game_survives_the_monkey_from_the_splash_on()
    {
        using var game = new TestGame().UnlockEverything().Open(SceneNames.Splash);
        var monkey = new Monkey(game, seed: 1);
        monkey.Play(15_000);
        Assert.Contains(SceneNames.MainMenu, monkey.ScenesVisited);
    }

    sealed class Fragile : Component
    {
        public int? BrokeAt { get; private set; }

        protected override void OnFrame()
        {
            if (!Input.IsDown(Key.J) || !Input.IsDown(Key.Pointer)) return;
            BrokeAt ??= Time.Frame;
            Owner.LocalPosition = new Vector3(float.NaN);
        }
    }
}

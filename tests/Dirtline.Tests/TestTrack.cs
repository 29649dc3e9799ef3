using Dirtline.Content.Player;
using Dirtline.Content.Scenes;
using Dirtline.Content.Track;

namespace Dirtline.Tests;

/// <summary>A whole level of a few features, into which the bike can be thrown at any place, speed and pitch.</summary>
sealed class TestTrack : IDisposable
{
    /// <param name="track">The features after a long flat, with semicolons between them. They are not fitted.</param>
    public TestTrack(string track = "")
    {
        var name = SceneNames.Level(1, 2);
        Level = TestLevels.Text($"flat length=60; {track}; runout length=150").Parse();
        Game = new TestGame(GameContent.Setup.WithScene(name, scene => LevelScene.Build(scene, Level)));
        GameContent.Open(Game.Runtime, name);
        (Bike, Ride) = (Game.Bike, Game.Ride);
        Camera = Camera.Main(Game.Scene)!;
    }

    public TestGame Game { get; }
    public Level Level { get; }
    public Body Bike { get; }
    public bikeState Ride { get; }
    public Camera Camera { get; }

    /// <summary>The flight of the first feature that has one.</summary>
    public Flight Flight => Level.Features.First(feature => feature.Flight is not null).Flight!;

    public List<Body> Ragdoll(string name) => Game.Find(name).FindAll<Body>(includeInactive: true);

    /// <summary>Starts the run, and waits until the push-off and the pedalling are over.</summary>
    public TestTrack Start()
    {
        Game.Seconds(0.5f).Hold(Key.Space).Until(() => Ride.isActive, 10);
        Game.Seconds(1.6f).Until(() => !Ride.isPedalling, 10).Release(Key.Space);
        return this;
    }

    public TestTrack Throw(Vector2 from, Vector2 velocity, float pitch = 0)
    {
        (Bike.Position, Bike.Rotation) = (Level.InLane(from), Quaternion.FromEuler(0, 0, pitch));
        (Bike.Velocity, Bike.AngularVelocity) = (new Vector3(velocity, 0), default);
        return this;
    }

    public Vector2 Above(float x, float height = 0) => new(x, Level.HeightAt(x) + PlayerBuilder.RideHeight + height);

    /// <summary>By the restart key or, once a panel is up, by its main button.</summary>
    public void Restart(float thenWait = 0.5f)
    {
        for (var tries = 0; tries < 60 && Ride.isActive; tries++) Game.Tap(Key.Q).Tap(Key.Enter);
        Game.Seconds(thenWait);
    }

    public void Dispose() => Game.Dispose();
}

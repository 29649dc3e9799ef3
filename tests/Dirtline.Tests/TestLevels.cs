using Dirtline.Content.Track;
using Dirtline.Workshop.Fitting;

namespace Dirtline.Tests;

/// <summary>Levels that are not part of the game.</summary>
public static class TestLevels
{
    public const string FileName = "trial.level";

    /// <summary>Has one of every feature.</summary>
    public static Level ProvingGround =>
        Level.Read(ContentFolder.PathOf("../tests/Dirtline.Tests/Fixtures/proving-ground.level"));

    /// <param name="track">The features, with semicolons between them. The first stands on line 4.</param>
    public static LevelText Text(string track) => new(FileName, ["[level]", "world number=1", "[track]", .. track.Split("; ")]);

    /// <inheritdoc cref="Text"/>
    public static Level Fitted(string track)
    {
        var text = Text(track);
        LevelFitter.Fit(text, _ => { });
        return text.Parse();
    }
}

/*
 * Takes a finished run through saving its photo, once to a path that can be written and once to
 * one that cannot, and checks the message, the file or the log, and that the level can still be
 * restarted.
 */
namespace Dirtline.Tests.Gameplay.Hud;

public class PhotoTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Saving_says_what_became_of_the_photo_and_the_game_goes_on(bool isWritable)
    {
        using var folder = new TempFolder();
        var path = folder.PathOf("screenshot.png");
        // A folder that already bears the file's name makes the write fail without any change of
        // permissions.
        if (!isWritable) Directory.CreateDirectory(path);
        using var game = new TestGame(GameContent.Setup with { DataFolder = folder.Root });
        game.Open("1_2").Seconds(1).Ride.hasBeenPhotographed = true;
        var photo = new Texture(4, 4);
        game.Hud.screenshotImage.Texture = photo;

        game.EndRun().Press("photoButton").Press("Save Photo Button");

        Assert.Contains(isWritable ? $"Saved as {path}" : "The photo could not be saved.", game.VisibleTexts);
        if (isWritable) Assert.Equal(Png.Encode(photo), File.ReadAllBytes(path));
        else Assert.Contains(game.LogLines, line => line.Contains(path));
        // The photo panel still covers the end panel here; Escape has to close it before the
        // restart button can be reached.
        Assert.False(game.CanClick("restartButton"));
        Assert.False(game.Tap(Key.Escape).Press("restartButton").Frames(1).Ride.hasFinishedLevel);
    }
}

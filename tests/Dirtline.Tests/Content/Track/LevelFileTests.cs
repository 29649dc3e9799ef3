/*
 * Checks that a faulty track is refused with a message that leads to the mistake, and that the
 * ground in the physics world agrees with the heights that the level computes.
 */
namespace Dirtline.Tests.Content.Track;

public class LevelFileTests
{
    [Theory]
    [InlineData("rollin; tabel; runout", "line 5", "\"tabel\"")]
    [InlineData("rollin; table lop=30; runout", "line 5", "\"lop\"")]
    [InlineData("rollin drop=deep; runout", "line 4", "\"drop\"")]
    [InlineData("rollin; double lip=95; runout", "line 5", "\"lip\"")]
    [InlineData("rollin; double fit-gap=-3; runout", "line 5", "\"fit-gap\"")]
    [InlineData("rollin; table surface=ice; runout", "line 5", "\"surface\"")]
    [InlineData("rollin; table fotographer; runout", "line 5", "\"fotographer\"")]
    [InlineData("rollin; slope length=20; runout", "line 5", "\"rise\"")]
    [InlineData("rollin; flat bell=0; runout", "line 5", "\"bell\"")]
    [InlineData("rollin; table bell=0; table bell=1; runout", "line 6", "\"bell\"")]
    [InlineData("rollin; transfer shift=-4; transfer shift=-4; runout", "line 6", "\"shift\"")]
    [InlineData("rollin; runout; table", "line 6", "\"runout\"")]
    [InlineData("rollin; table", "[track]", "\"runout\"")]
    public void A_malformed_level_names_the_file_the_place_and_the_field(string track, string place, string field)
    {
        var message = Assert.Throws<ContentException>(() => TestLevels.Text(track).Parse()).Message;
        Assert.All([TestLevels.FileName, place, field], part => Assert.Contains(part, message));
    }

    [Fact]
    public void The_ground_that_rays_find_is_the_ground_that_the_layout_tells_of()
    {
        var level = TestLevels.ProvingGround;
        using var game = GameDriver.On(level);
        for (var x = level.MinX + 1; x < level.MaxX; x += 1.7f)
        {
            // The ray runs from 0.01 above the computed ground to 0.02 below it, so a larger gap
            // between the two fails.
            var justAbove = level.GroundAt(x) + Vector3.Up * 0.01f;
            Assert.True(game.Runtime.Physics.Raycast(justAbove, Vector3.Down, 0.03f, 1 << Layers.Ground, out _), $"at {x}");
        }
    }
}

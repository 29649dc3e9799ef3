/*
 * Checks the timing and targets of the splash and loading scenes. The main menu is replaced by an
 * empty scene, so a test can wait for the change of scene without building the real menu.
 */
namespace Dirtline.Tests.Gameplay.Game;

public sealed class SceneFlowTests
{
    /// <summary>
    /// The flag under FirstLoad means that the game has been launched before. Without it the click
    /// is ignored and the splash runs for about 2.6 seconds; with it the menu comes after about
    /// 0.4.
    /// </summary>
    [Theory]
    [InlineData(false, 2.5f, 2.7f)]
    [InlineData(true, 0.35f, 0.45f)]
    public void A_click_cuts_the_splash_short_except_on_the_first_launch(bool launchedBefore, float earliest, float latest)
    {
        using var game = WithEmptyMenu();
        game.Prefs.SetFlag(PrefKeys.FirstLoad, launchedBefore);
        game.Open(SceneNames.Splash).Click("Splash").Until(() => game.Scene.Name == SceneNames.MainMenu);
        Assert.InRange(game.Runtime.Time.RealNow, earliest, latest);
    }

    [Fact]
    public void With_no_target_the_loading_scene_leads_to_the_main_menu()
    {
        using var game = WithEmptyMenu();
        Assert.Equal(SceneNames.MainMenu, game.Open(SceneNames.Loading).Frames(1).Scene.Name);
    }

    [Fact]
    public void The_loading_scene_waits_for_the_menu_music_to_fade()
    {
        using var game = WithEmptyMenu();
        // Set before the loading scene opens, so that it is already in force on that scene's first
        // frame. A full second then passes without a change, and two frames suffice once it is
        // cleared.
        GameManager.Instance.menuMusicIsFading = true;
        Assert.Equal(SceneNames.Loading, game.Open(SceneNames.Loading).Seconds(1).Scene.Name);

        GameManager.Instance.menuMusicIsFading = false;
        Assert.Equal(SceneNames.MainMenu, game.Frames(2).Scene.Name);
    }

    static TestGame WithEmptyMenu() => TestGame.With(_ => { }, SceneNames.MainMenu);
}

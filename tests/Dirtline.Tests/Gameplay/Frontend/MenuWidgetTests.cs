/*
 * Tests single menu widgets without the menu: each test builds a small scene with the script under
 * test on a panel or button, then lets time pass or clicks and reads the result. The launch and
 * tutorial buttons are judged by the scene that opens and by levelToLoad, the target handed to the
 * loading scene.
 */
using Dirtline.Content.Interface;

namespace Dirtline.Tests.Gameplay.Frontend;

public sealed class MenuWidgetTests
{
    [Fact]
    public void The_hint_fades_in_after_seven_idle_seconds_counted_from_the_last_restart()
    {
        using var game = TestGame.With(scene => scene.Interface().Panel("Hint").Owner.Add<TapToPlayController>());
        // The hint has begun to show after 8 seconds when the restart sets it back to 0. The count
        // starts anew: 6.9 seconds later it is still 0, and 9.7 seconds after the restart it
        // stands at 0.9.
        game.Seconds(8).Find<TapToPlayController>("Hint").setAlphaToZeroAndRestartCoroutine();
        Assert.Equal(0, game.Seconds(6.9f).Find<Panel>("Hint").Alpha);
        Assert.Equal(0.9f, game.Seconds(2.8f).Find<Panel>("Hint").Alpha);
    }

    [Fact]
    public void The_top_message_ignores_clicks_until_it_has_gone()
    {
        using var game = TestGame.With(scene =>
        {
            var button = scene.Interface().IconButton("Score", "star", default);
            button.Clicked += button.Owner.Add<TopMessageController>().ScoreClicked;
            button.Owner.Group("Enable GC Label").Add(new TransformTweener
            {
                From = button.Owner.Group("Out"),
                To = button.Owner.Group("In", new(0, 99)),
            });
        });
        var tween = game.Frames(1).Find<TransformTweener>("Enable GC Label");
        // The second click comes at 2.2 seconds, while the first message is not yet gone, and must
        // not bring it back: half a second later the tween is at 0. The third click finds it gone
        // and runs it to 1 again.
        game.Click("Score").Seconds(2.2f).Click("Score").Seconds(0.5f);
        Assert.Equal(0, tween.Progress);
        game.Click("Score").Seconds(0.5f);
        Assert.Equal(1, tween.Progress);
    }

    /// <summary>
    /// The first case names no scene, so the button's own name is the target, and it travels in
    /// levelToLoad while the loading scene is open. The second opens its named scene directly and
    /// leaves levelToLoad empty. Both mark the game as played.
    /// </summary>
    [Theory]
    [InlineData("", true, SceneNames.Loading, SceneNames.WorldSelect)]
    [InlineData(SceneNames.LevelSelect, false, SceneNames.LevelSelect, "")]
    public void A_launch_button_opens_its_scene_or_the_one_it_is_named_after(
        string scene, bool viaLoading, string next, string target)
    {
        using var game = TestGame.With(test => test.Interface().IconButton(SceneNames.WorldSelect, "play", default).Owner
            .Add(new Driver { levelName = scene, shouldUseLoadingScreen = viaLoading }));
        game.Frames(1).Click(SceneNames.WorldSelect).Frames(1);
        Assert.Equal(
            (next, target, true),
            (game.Scene.Name, GameManager.Instance.levelToLoad, game.Prefs.IsSet(PrefKeys.HasPlayedBefore)));
    }

    /// <summary>
    /// Tutorial 6 still opens the loading scene, but gives it no target.
    /// </summary>
    [Theory]
    [InlineData("Tutorial 3", "tutorial_3")]
    [InlineData("Tutorial 6", "")]
    public void A_tutorial_button_heads_for_the_scene_of_its_name(string name, string target)
    {
        using var game = TestGame.With(scene =>
        {
            var button = scene.Interface().IconButton(name, "play", default).Owner;
            button.Icon("Tick", "tick", default, 40).Enabled = false;
            button.Add<tutorialButtonDriver>();
        });
        // The flag has the same name as the button, and is set before the first frame runs, so the
        // tick that was built switched off must come on.
        game.Prefs.SetFlag(name);
        Assert.True(game.Frames(1).Find<Sprite>("Tick").Enabled);
        game.Click(name).Frames(1);
        Assert.Equal((SceneNames.Loading, target), (game.Scene.Name, GameManager.Instance.levelToLoad));
    }

    [Fact]
    public void A_switching_background_shows_its_other_picture_only_while_pressed()
    {
        using var game = TestGame.With(scene =>
        {
            var sprite = scene.Interface().Icon("Switch", "circle_empty", default, 200);
            sprite.Clickable().Owner
                .Add(new backgroundSwitch { backgroundSprite = sprite, upName = "circle_empty", downName = "circle_filled" });
        });
        // The pointer is held and not clicked, because a click would let go before the pressed
        // picture could be read.
        Assert.Equal(
            "circle_filled", game.Frames(1).PointAt("Switch").Hold(Key.Pointer).Frames(2).Find<Sprite>("Switch").SpriteName);
        Assert.Equal("circle_empty", game.Release(Key.Pointer).Frames(1).Find<Sprite>("Switch").SpriteName);
    }
}

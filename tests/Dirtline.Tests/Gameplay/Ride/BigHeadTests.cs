/*
 * Switches the big head option on and off in a loaded level and gives the controller one frame
 * each time, after which the head must have grown or be back at exactly its normal scale.
 */
namespace Dirtline.Tests.Gameplay.Ride;

public class BigHeadTests
{
    [Fact]
    public void The_head_grows_with_the_option_and_shrinks_back_when_it_is_switched_off()
    {
        using var game = TestGame.In("1_2");
        var head = game.Scene.FindAll<BigHeadModeController>().Single().head;

        GameManager.Instance.bigHeadModeEnabled = true;
        game.Frames(1);
        Assert.True(head.LocalScale.X > 1.5f);

        GameManager.Instance.bigHeadModeEnabled = false;
        game.Frames(1);
        Assert.Equal(Vector3.One, head.LocalScale);
    }
}

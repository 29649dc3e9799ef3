namespace Dirtline.Gameplay.Hud;

/// <summary>Greys out the next-level button on a world's last level.</summary>
public sealed class pauseButtonsController : Component
{
    public const string NextLevelButton = "nextLevelButton";

    protected override void OnStart()
    {
        if (Owner.Name == NextLevelButton && ButtonsController.IsLastLevelOfWorld) Get<Button>().IsAvailable = false;
    }
}

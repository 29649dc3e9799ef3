namespace Dirtline.Gameplay.World;

/// <summary>Gives the camera on its object a target as wide as the screen, and draws into it once.</summary>
public sealed class RenderTextureSizeSet : Component
{
    const float Aspect = 1.84f;

    protected override void OnStart()
    {
        var camera = Get<Camera>();
        camera.Target = new Texture(Screen.Width, Math.Max(1, (int)(Screen.Width / Aspect)));
        camera.Render();
    }
}

namespace Dirtline.Gameplay.Platform;

// Places where other platforms have work to do. On this one there is none.

public sealed class tempFrameRateSet : Component;

public sealed class resolutionInit : Component;

public sealed class ReviewController : Component;

public sealed class GCController : Component;

public sealed class requestCameraRollPermission : Component;

public sealed class GameCenterInit : Component
{
    public void playerAuthenticated() { }
}

public sealed class ReplayVideoButton : Component
{
    public void OnClick() { }
}

namespace Dirtline.Gameplay.Hud;

/// <summary>Sits on one button and hands its click to a partner.</summary>
/// <param name="holder">The object that carries the partner; with none, the button's own.</param>
public abstract class ClickRelay<TPartner>(string? holder) : Component, IClickReceiver where TPartner : Component
{
    protected TPartner Partner => holder is null ? Get<TPartner>() : Find<TPartner>(holder);

    public abstract void OnClick();
}

public sealed class okayButtonController() : ClickRelay<UIController>(ObjectNames.UiRoot)
{
    public override void OnClick() => Partner.DismissUnlockMessage();
}

public sealed class detailsDismissController() : ClickRelay<UIController>(null)
{
    public override void OnClick() => Partner.DismissLevelDetails();
}

public sealed class LevelScoreTapController() : ClickRelay<detailsController>(detailsController.ObjectName)
{
    public override void OnClick() => Partner.LevelScoreTapped();
}

public sealed class TrickScoreTapController() : ClickRelay<detailsController>(detailsController.ObjectName)
{
    public override void OnClick() => Partner.TrickScoreTapped();
}

/// <summary>Serves the resume and menu buttons, told apart by name.</summary>
public sealed class InGameMenuButtons() : ClickRelay<UIController>(ObjectNames.UiRoot)
{
    public override void OnClick()
    {
        if (Owner.Name == "1. Resume Button") Partner.TweenOutMenu(immediate: false, shouldTweenInButtons: false);
        if (Owner.Name != "4. Menu Button") return;

        Time.Scale = 1;
        GameManager.Instance.levelToLoad = GameManager.Instance.PreviousScene ?? SceneNames.MainMenu;
        Scene.Load(SceneNames.Loading);
    }
}

/*
 * Switches panels on and off, at once or after a delay, and starts their fades. A delayed closing
 * runs as a routine named after its panel, which lets EnablePanel cancel it when a screen is
 * reopened before its exit is over. The two select methods only fade, through FadePanel, and do
 * not change whether a panel is active.
 */
namespace Dirtline.Gameplay.Frontend;

// Switching whole panels on and off, and fading them.
public sealed partial class mmController
{
    const float FadeSeconds = 0.1f;

    SceneObject hoverPanel = null!;
    SceneObject playerCustomisationPanel = null!;
    SceneObject bikeCustomiseUI = null!;
    SceneObject settingsUI = null!;
    ScrollView settingsDraggablePanel = null!;
    SceneObject worldPanel = null!;
    SceneObject[] worldPanels = [];
    /// <summary>
    /// The world panel last named to LevelSelectPanelTweenIn, or null until one has been.
    /// </summary>
    SceneObject? targetPanel;

    /// <summary>Also calls off a closing that is still to come.</summary>
    public void EnablePanel(SceneObject panel)
    {
        StopRoutine(ClosingOf(panel));
        panel.SetActive(true);
    }

    public void DisablePanel(SceneObject panel, float delay) =>
        StartRoutine(ClosingOf(panel), DisablePanelCoRoutine(panel, delay));

    public void DisablePanelsAtStart()
    {
        foreach (var panel in new[] { bikeCustomiseUI, playerCustomisationPanel, settingsUI }) DisablePanel(panel, 0);
    }

    public void WorldSelectPanelTweenIn(bool b, float delay) => FadePanel(worldPanel, b ? 1 : 0, FadeSeconds, delay);

    /// <param name="num">A world. Any other number means the one last named.</param>
    public void LevelSelectPanelTweenIn(bool b, int num, float delay)
    {
        // Worlds count from 1 and the array from 0, so world 3 reads index 2. A number such as 0
        // reads index -1, which yields null, and the earlier panel stays the target.
        targetPanel = worldPanels.ElementAtOrDefault(num - 1) ?? targetPanel;
        if (targetPanel is not null) FadePanel(targetPanel, b ? 1 : 0, FadeSeconds, delay);
    }

    void FindPanels()
    {
        hoverPanel = Find("Main Menu Hover Panel");
        playerCustomisationPanel = Find("Player Customisation Panel");
        bikeCustomiseUI = Find("Bike Customisation Panel");
        settingsUI = Find("Settings Panel");
        settingsDraggablePanel = Find<ScrollView>("Container");
        worldPanel = Find("Worlds Panel");
        worldPanels = [.. Enumerable.Range(1, GameManager.Worlds).Select(world => Find($"World {world} Panel"))];
    }

    /// <summary>
    /// The panel's name is part of the key, so two panels need different names if their closings
    /// are to be stopped independently.
    /// </summary>
    static string ClosingOf(SceneObject panel) => $"{nameof(DisablePanelCoRoutine)} {panel.Name}";

    static IEnumerable<Wait> DisablePanelCoRoutine(SceneObject panel, float delay) => After(delay, () => panel.SetActive(false));

    static void FadePanel(SceneObject panel, float alpha, float seconds, float delay) =>
        AlphaTweener.Begin(panel, seconds, alpha).Delay = delay;
}

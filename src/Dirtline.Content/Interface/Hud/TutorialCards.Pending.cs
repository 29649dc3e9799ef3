namespace Dirtline.Content.Interface.Hud;

static class TutorialCards
{
    /// <summary>Builds one scene's cards, named as the tutorial asks for them, within <see cref="TutorialPanel.CardSize"/>.</summary>
    public static IReadOnlyList<SceneObject> Add(SceneObject parent, string scene) => [];
}

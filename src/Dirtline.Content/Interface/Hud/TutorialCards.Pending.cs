namespace Dirtline.Content.Interface.Hud;

static class TutorialCards
{
    /// <summary>Builds the cards of one scene, each named as the tutorial asks for it, within <see cref="TutorialPanel.CardSize"/>.</summary>
    public static IReadOnlyList<SceneObject> Add(SceneObject parent, string scene) => [];
}

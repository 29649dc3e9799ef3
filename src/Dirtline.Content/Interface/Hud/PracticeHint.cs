using Dirtline.Content.Tutorials;

namespace Dirtline.Content.Interface.Hud;

/// <summary>What a practice scene is about, and its keys, at the top of the screen.</summary>
static class PracticeHint
{
    public static void Add(SceneObject root)
    {
        if (SceneNames.PracticeNumber(root.Runtime.Scene.Name) is not (> 0 and var number)) return;
        var hint = root.Anchored("Practice Hint", Pivot.Top, new(0, -130)).Card("Card", default, new(1120, 190)).Owner;
        hint.Heading("Title", $"Practice/{number}_name", new(-380, 44), 310, 54, color: Palette.Yellow);
        hint.KeyRow("Keys", new(-380, -36), 66, Lessons.PracticeKeys[number - 1]);
        hint.Text("Text", $"Practice/{number}_hint", new(-190, 0), new(720, 160), 42, Pivot.Left);
    }
}

/*
 * Turns the lesson data into the card objects of one tutorial scene. The scene name gives a world,
 * each slot of that world gives a lesson number, and the number selects both the cards and their
 * names. A card without text becomes a strip of steps; one with text shows a single picture beside
 * it.
 */
using Dirtline.Content.Tutorials;

namespace Dirtline.Content.Interface.Hud;

/// <summary>Lays out a tutorial level's cards. A card is a strip of three steps, or one picture beside a sentence.</summary>
static class TutorialCards
{
    const int LessonsPerLevel = 4;
    const float TitleY = 250;
    const float KeyHeight = 84;

    /// <summary>The explanation, the challenge, success and failure of a trick lesson.</summary>
    public static IEnumerable<string> NamesOf(int world, int slot) =>
        Enumerable.Range(1, 4).Select(card => $"tut_{LessonNumber(world, slot)}_{card}");

    /// <summary>
    /// Builds one scene's cards, named as the tutorial asks for them, within <see cref="TutorialPanel.CardSize"/>.
    /// </summary>
    public static IReadOnlyList<SceneObject> Add(SceneObject parent, string scene)
    {
        var world = SceneNames.TutorialWorld(scene);
        // World 0 stands for a scene without tutorial cards, and yields an empty list.
        if (world == 0) return [];
        return [.. PrefKeys.Slots.SelectMany(slot => Cards(world, slot)).Select(card => Add(parent, card.Name, card.Card))];
    }

    /// <summary>
    /// Numbers run on across worlds: world 2, slot 3 is lesson 7.
    /// </summary>
    static int LessonNumber(int world, int slot) => (world - 1) * LessonsPerLevel + slot;

    /// <summary>
    /// Lesson 1 is pumping, so trick lesson 2 reads Tricks[0]. Pumping cards are numbered from 0,
    /// trick cards from 1. Zip stops at the shorter side, so a fifth trick card would be dropped.
    /// </summary>
    static IEnumerable<(string Name, Card Card)> Cards(int world, int slot) => LessonNumber(world, slot) is > 1 and var lesson
        ? NamesOf(world, slot).Zip(Lessons.Tricks[lesson - 2].Cards)
        : Lessons.Pumping.Select((card, number) => ($"tut_1_{number}", card));

    static SceneObject Add(SceneObject parent, string name, Card card)
    {
        var group = parent.Group(name);
        group.Heading("Title", Term(card.Title), new(0, TitleY), TutorialPanel.CardSize.X, 92, color: card.TitleColor);
        // With a text, only the first step is used, so there must be at least one.
        if (card.Text is null) AddStrip(group, card.Steps);
        else AddNote(group, card.Steps[0], card.Text);
        return group;
    }

    static void AddStrip(SceneObject card, Step[] steps)
    {
        const float Pitch = 414;
        foreach (var (index, step) in steps.Index())
        {
            // Centres any number of steps: three stand at -414, 0 and 414, two at -207 and 207.
            var column = card.Group($"Step {index + 1}", new((index - (steps.Length - 1) / 2f) * Pitch, 0));
            AddPicture(column, step.Picture, new(0, 40), 1);
            column.KeyRow("Keys", new(0, -140), KeyHeight, step.Keys);
            // Without keys the caption moves up into their place.
            column.Text("Caption", Term(step.Caption), new(0, step.Keys is [] ? -170 : -248), new(Pitch - 24, 112), 42);
        }
    }

    static void AddNote(SceneObject card, Step step, string text)
    {
        const float Left = -345;
        var hasKeys = step.Keys is not [];
        // Raised by 45 when a row of keys has to fit beneath. Without keys, KeyRow adds just an
        // empty group.
        AddPicture(card, step.Picture, new(Left, hasKeys ? -5 : -50), 1.35f);
        card.KeyRow("Keys", new(Left, -245), KeyHeight, step.Keys);
        card.Text("Text", Term(text), new(-30, -50), new(640, 460), 58, Pivot.Left);
    }

    static void AddPicture(SceneObject parent, string picture, Vector2 at, float scale) =>
        parent.Box("Picture", at, LessonPictures.Size * scale, Color.White).SpriteName = LessonPictures.Prefix + picture;

    static string Term(string name) => $"Tutorial/{name}";
}

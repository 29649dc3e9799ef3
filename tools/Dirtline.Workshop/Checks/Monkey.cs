using Dirtline.Workshop.Scripts;

namespace Dirtline.Workshop.Checks;

/// <summary>
/// Plays at random until something breaks. All that it does goes through a script, so that the script repeats it.
/// </summary>
public sealed partial class Monkey(GameDriver game, int seed)
{
    // After a while in one scene the monkey wants out; if it then finds no way for long enough, there is none.
    const int FramesBeforeLeaving = 60 * Clock.FramesPerSecond;
    const int FramesBeforeStuck = 10 * FramesBeforeLeaving;

    readonly RandomSource random = new(seed);
    readonly Script script = new(game, TextWriter.Null);
    readonly List<string> lines = [];
    int lastFrame;

    /// <summary>The script so far, up to and including a command that failed.</summary>
    public IReadOnlyList<string> Lines => lines;

    public Reach Reach { get; } = new(game);

    int Frame => game.Runtime.Time.Frame;

    public void Play(int frames)
    {
        var (scene, enteredAt) = (game.Scene.Name, Frame);
        for (lastFrame = Frame + frames; Frame < lastFrame;)
        {
            Choose(Frame - enteredAt > FramesBeforeLeaving ? WaysOut : Reach.InLevel is null ? InMenus : InLevels)(this);
            CheckNumbers();

            if (game.Scene.Name != scene) (scene, enteredAt) = (game.Scene.Name, Frame);
            if (Frame - enteredAt > FramesBeforeStuck)
                throw new PlayException(
                    $"No input leads out of \"{scene}\", which shows: {string.Join(" | ", game.VisibleTexts)}");
        }
    }

    void Do(string line)
    {
        lines.Add(line);
        script.Play(line);
    }

    T Choose<T>((int Weight, T Choice)[] choices)
    {
        var lot = random.Range(0, choices.Sum(choice => choice.Weight));
        return choices.SelectMany(choice => Enumerable.Repeat(choice.Choice, choice.Weight)).ElementAt(lot);
    }

    void CheckNumbers()
    {
        foreach (var root in game.Scene.Roots) CheckNumbers(root);
    }

    static void CheckNumbers(SceneObject item)
    {
        if (!item.IsActive) return;
        var (position, rotation, scale) = (item.LocalPosition, item.LocalRotation, item.LocalScale);
        if (!float.IsFinite(position.LengthSquared() + rotation.LengthSquared() + scale.LengthSquared()))
            throw new PlayException($"The pose of \"{item}\" is not a number: {position} {rotation} {scale}");
        if (item.TryGet<Label>() is { } label && (label.Text.Contains("NaN") || label.Text.Contains("Infinity")))
            throw new PlayException($"\"{item}\" reads \"{label.Text}\".");
        foreach (var child in item.Children) CheckNumbers(child);
    }
}

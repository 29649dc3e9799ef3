using Dirtline.Workshop.Scripts;

namespace Dirtline.Workshop.Checks;

/// <summary>Plays at random until something breaks. All that it does goes through a script, so that the script repeats it.</summary>
public sealed partial class Monkey(GameDriver game, int seed)
{
    // After a while in one scene the monkey wants out; if it then finds no way for long enough, there is none.
    const int FramesBeforeLeaving = 60 * Clock.FramesPerSecond;
    const int FramesBeforeStuck = 10 * FramesBeforeLeaving;

    readonly RandomSource random = new(seed);
    readonly Script script = new(game, TextWriter.Null);
    readonly List<string> lines = [];
    readonly SortedSet<string> scenes = [];

    /// <summary>The script so far, up to and including a command that failed.</summary>
    public IReadOnlyList<string> Lines => lines;

    public IReadOnlyCollection<string> ScenesVisited => scenes;

    int Frame => game.Runtime.Time.Frame;

    public void Play(int frames)
    {
        var (scene, enteredAt) = (game.Scene.Name, Frame);
        for (var end = Frame + frames; Frame < end;)
        {
            scenes.Add(scene);
            Choose(Frame - enteredAt < FramesBeforeLeaving ? Mischief : WaysOut)(this);
            CheckNumbers();

            if (game.Scene.Name != scene) (scene, enteredAt) = (game.Scene.Name, Frame);
            if (Frame - enteredAt > FramesBeforeStuck)
                throw new PlayException($"No input leads out of \"{scene}\", which shows: {string.Join(" | ", game.VisibleTexts)}");
        }
    }

    void Do(string line)
    {
        lines.Add(line);
        script.Play(line);
    }

    Action<Monkey> Choose((int Weight, Action<Monkey> Move)[] moves)
    {
        var lot = random.Range(0, moves.Sum(move => move.Weight));
        return moves.First(move => (lot -= move.Weight) < 0).Move;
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

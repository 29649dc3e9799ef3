/*
 * Holds the monkey's moves and the weighted tables from which Play draws them: InMenus or InLevels
 * as a rule, and WaysOut after too long in one scene. The moves act on the game through Do, which
 * records a line before it plays it; input set in any other way would be missing from the replay.
 * RideWell hands the keys to the test rider, and so records those frames itself.
 */
namespace Dirtline.Workshop.Checks;

// What the monkey does, and how often.
public sealed partial class Monkey
{
    // Wiping the save shuts most of the game again, so it is left for the end of a run.
    const string WipeButton = "Reset Yes Button";
    /// <summary>
    /// A play of 100,000 frames passes the button over for its first half, while one shorter than
    /// 50,000 never does.
    /// </summary>
    const int FramesLeftForWiping = 50_000;

    // A control that was never clicked is this many times as tempting as a well-worn one.
    const int Curiosity = 30;

    static readonly Key[] AllKeys = Enum.GetValues<Key>();
    static readonly Key[] RideKeys = [Key.Space, Key.Left, Key.Right, Key.Up, Key.I, Key.J, Key.K, Key.L, Key.U, Key.O];
    static readonly Key[] MenuKeys = [Key.Escape, Key.Enter];

    /// <summary>
    /// A weight counts against the sum of the table in use, so an entry added here makes the others
    /// rarer in menus and in levels alike.
    /// </summary>
    static readonly (int Weight, Action<Monkey> Move)[] Mischief =
    [
        (10, monkey => monkey.Wait(120)),
        (8, monkey => monkey.Tap(monkey.OneOf(AllKeys))),
        (6, monkey => monkey.LetGo()),
        (6, monkey => monkey.ClickAnywhere()),
        (4, monkey => monkey.Tap(monkey.OneOf(MenuKeys))),
        (4, monkey => monkey.Drag()),
        (2, monkey => monkey.Do($"wheel {monkey.Between(-5, 5)}")),
        (2, monkey => monkey.PushStick()),
        (1, monkey => monkey.Do($"size {monkey.Between(640, 2560)}x{monkey.Between(400, 1440)}")),
        (1, monkey => monkey.LookAway()),
    ];

    /// <summary>
    /// Mischief has to stand above this line: static fields are set in the order of the text, and
    /// the spread needs it filled. Its weights add up to 44, so clicking a control gets 60 lots of
    /// 104.
    /// </summary>
    static readonly (int Weight, Action<Monkey> Move)[] InMenus = [.. Mischief, (60, monkey => monkey.ClickControl())];

    static readonly (int Weight, Action<Monkey> Move)[] InLevels =
    [
        .. Mischief,
        (20, monkey => monkey.Tap(monkey.OneOf(RideKeys))),
        (15, monkey => monkey.ClickControl()),
        (10, monkey => monkey.Pump()),
        (6, monkey => monkey.Do($"down {monkey.OneOf(RideKeys)}")),
        (4, monkey => monkey.RideWell()),
    ];

    static readonly (int Weight, Action<Monkey> Move)[] WaysOut =
    [
        (6, monkey => monkey.ClickControl()),
        (3, monkey => monkey.Wait(90)),
        (2, monkey => monkey.Tap(monkey.OneOf(MenuKeys))),
        (1, monkey => monkey.LetGo()),
        (1, monkey => monkey.Pump()),
    ];

    /// <summary>
    /// Both ends can come up; Range leaves out its upper bound, hence the + 1.
    /// </summary>
    int Between(int least, int most) => random.Range(least, most + 1);

    T OneOf<T>(IReadOnlyList<T> choices) => choices[random.Range(0, choices.Count)];

    // Races hide in the first few frames, so short waits are as likely as long ones.
    void Wait(int mostFrames) => Do($"wait {Between(1, OneOf([3, mostFrames]))}");

    void Tap(Key key, int mostFrames = 20)
    {
        Do($"down {key}");
        Wait(mostFrames);
        Do($"up {key}");
        Wait(10);
    }

    void Pump() => Tap(Key.Space, mostFrames: 400);

    /// <summary>
    /// Each axis moves in quarter steps from -1 to 1: a draw of 3 gives 0.75.
    /// </summary>
    void PushStick() => Do($"{OneOf(["leftstick", "rightstick"])} {Between(-4, 4) / 4f} {Between(-4, 4) / 4f}");

    void LetGo()
    {
        foreach (var key in AllKeys.Where(game.Runtime.Input.IsDown)) Do($"up {key}");
        Do("leftstick 0 0");
        Do("rightstick 0 0");
        Wait(10);
    }

    void PointAnywhere() => Do($"point {Between(0, game.Runtime.Screen.Width)} {Between(0, game.Runtime.Screen.Height)}");

    void ClickAnywhere()
    {
        PointAnywhere();
        Tap(Key.Pointer);
    }

    void ClickControl()
    {
        // The weights are whole numbers: 1 + 30 / 1 = 31 for a control never clicked, 16 after one
        // click, 11 after two, and 1 from 30 clicks on, so none drops out for good.
        var controls = game.Scene.FindAll<HitArea>().Select(area => (area.Owner.Name, Point: game.Runtime.Ui.PointOn(area.Owner)))
            .Where(
                control => control.Point is not null && (control.Name != WipeButton || lastFrame - Frame < FramesLeftForWiping))
            .Select(control => (1 + Curiosity / (1 + Reach.Clicks.GetValueOrDefault(control.Name)), control)).ToArray();
        // Choose cannot draw from an empty table, hence the check of the length. Without a control
        // to aim at, the tap below still comes, wherever the pointer is.
        if (controls.Length > 0 && Choose(controls) is (var name, { } point))
        {
            // Clicks are kept by name, so controls that share a name share a count.
            Reach.Clicks[name] = Reach.Clicks.GetValueOrDefault(name) + 1;
            Do($"# {name}");
            Do($"point {point.X} {point.Y}");
        }
        Tap(Key.Pointer);
    }

    void Drag()
    {
        PointAnywhere();
        Do("down Pointer");
        Wait(5);
        PointAnywhere();
        Wait(20);
        Do("up Pointer");
    }

    void LookAway()
    {
        Do("focus false");
        Wait(60);
        Do("focus true");
    }
}

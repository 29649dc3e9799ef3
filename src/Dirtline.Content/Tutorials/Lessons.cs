using Dirtline.Content.Interface;

namespace Dirtline.Content.Tutorials;

/// <summary>A picture from <see cref="LessonPictures"/>, the keys that go with it, and a caption's term.</summary>
sealed record Step(string Picture, string Caption, params string[] Keys);

/// <summary>Its title and text are terms under "Tutorial/". With a text it shows one step; without, a strip of them.</summary>
sealed record Card(string Title, string? Text, params Step[] Steps)
{
    public Color? TitleColor { get; init; }
}

/// <param name="Name">Its title's term, and the start of those of its goal, praise and tip.</param>
/// <param name="Goal">Sums the lesson up, with all of its keys.</param>
sealed record TrickLesson(string Name, Step Goal, params Step[] Steps)
{
    public Card[] Cards =>
    [
        new(Name, null, Steps),
        new("your_turn", $"{Name}_goal", Goal) { TitleColor = Palette.Yellow },
        Lessons.Praise($"{Name}_done"),
        new("try_again", $"{Name}_tip", Goal) { TitleColor = Palette.Orange },
    ];
}

/// <summary>What the sixteen lessons' cards show.</summary>
static class Lessons
{
    const string Space = "Space", Left = "left", Right = "right", Up = "up";

    static readonly Step Pump = new("pump", "step_pump", Space);
    static readonly Step Balance = new("manual", "step_balance", Left);
    static readonly Step BothWheels = new("land", "step_both_wheels");
    static readonly Step LetGo = new("land", "step_let_go_to_land");
    static readonly Step Trick = new("table", "step_hold_in_air", "I");
    static readonly Step Oppo = new("pump", "step_oppo", "/");

    /// <summary>In the order of the numbers in their names.</summary>
    public static IReadOnlyList<Card> Pumping { get; } =
    [
        new("welcome", "welcome_text", Shows("table")),
        new("pump", "pump_text", Pump),
        new("release", "release_text", Shows("lip", Space)),
        new("lean", null, new Step("nose_up", "step_nose_up", Left), new("nose_down", "step_nose_down", Right), BothWheels),
        new("dive", "dive_text", Shows("dive", Space)),
        Praise("pump_done"),
        new("keep_pumping", "pump_reminder", Pump),
        new("release", "release_reminder", Shows("lip", Space)),
        new("dive", "dive_reminder", Shows("dive", Space)),
        new("keep_pumping", "hold_reminder", Pump),
        new("outro", "outro_text", Shows("backflip")),
    ];

    /// <summary>From the second lesson of the first tutorial on.</summary>
    public static IReadOnlyList<TrickLesson> Tricks { get; } =
    [
        new("flip", Shows("backflip", Left),
            Pump, new("backflip", "step_hold_in_air", Left), new("land", "step_let_go_early", Left, Right)),
        new("spin", Shows("spin", Up), Pump, new("spin", "step_hold_in_air", Up), new("land", "step_let_go_half_way")),
        new("trick", Shows("table", "I"), Pump, Trick, LetGo),

        new("manual", Shows("manual", Left), new("onto_manual", "step_back_wheel", Left), Balance, BothWheels),
        new("nose_manual", Shows("nose_manual", Right),
            new("onto_nose_manual", "step_front_wheel", Right), new("nose_manual", "step_balance", Right), BothWheels),
        new("set_two", Shows("one_hand", "U", "I"), new("pump", "step_set_two", "U"), Trick with { Picture = "one_hand" }, LetGo),
        new("link", Shows("onto_manual", "I", Left),
            Trick with { Caption = "step_trick" }, new("onto_manual", "step_back_wheel", Left), Balance),

        new("oppo", Shows("oppo", "/", Up), Oppo, new("oppo", "step_hold_in_air", Up), new("land", "step_let_go_half_way")),
        new("boost", Shows("bell", Left, "I"),
            new("lip", "step_flick", Left), new("boost", "step_higher"), Trick with { Picture = "bell" }),
        new("racer", Shows("racer", Right), new("lip", "step_flick", Right), new("racer", "step_lower"), BothWheels),
        new("combo", Shows("combo", "/", Up, "I"), Oppo, new("combo", "step_both_at_once", Up, "I"), LetGo),

        new("grind", Shows("pegger", Left, Right), Pump,
            new("onto_rail", "step_level", Left, Right), new("pegger", "step_both_pegs")),
        new("icepick", Shows("icepick", Left),
            new("onto_icepick", "step_back_peg", Left), Balance with { Picture = "icepick" }, BothWheels),
        new("toothpick", Shows("toothpick", Right),
            new("onto_toothpick", "step_front_peg", Right), new("toothpick", "step_balance", Right), BothWheels),
        new("set_three", Shows("one_hand", "O", "I"), new("pump", "step_set_three", "O"),
            Trick with { Picture = "one_hand" }, LetGo),
    ];

    /// <summary>The keys that each practice scene shows beside its hint.</summary>
    public static IReadOnlyList<string[]> PracticeKeys { get; } =
        [[Space], [Left, Right], [Up], ["I", "J", "K", "L"], [Left, Right]];

    public static Card Praise(string text) => new("well_done", text, Shows("cheer")) { TitleColor = Palette.Green };

    static Step Shows(string picture, params string[] keys) => new(picture, "", keys);
}

/*
 * Drives a game from lines of text. Each line is split into a command name and the rest, looked up
 * in one table, checked for a missing or needless argument, and run at once on the driver or its
 * input state. Bad lines end the script with a PlayException, to which playing a whole script adds
 * its name and the line number.
 */
using Dirtline.Desktop;

namespace Dirtline.Workshop.Scripts;

/// <summary>Plays a game from text, one command a line. Blank lines and those that start with # are passed over.</summary>
public sealed class Script(GameDriver game, TextWriter output)
{
    /// <summary>
    /// Takes is both the usage hint and the rule: when empty, the command accepts no argument.
    /// Names must match in case. A wait is parsed as unsigned, so negative counts are refused, and
    /// 3000000000 is cut to the largest int.
    /// </summary>
    static readonly Dictionary<string, (string Takes, Action<Script, string> Run)> Commands = new()
    {
        ["wait"] = ("FRAMES", (script, text) =>
            script.Game.Frames(int.CreateSaturating(Parse<uint>(text, "a number of frames")))),
        ["down"] = ("KEY", (script, text) => script.Game.Hold(ParseKey(text))),
        ["up"] = ("KEY", (script, text) => script.Game.Release(ParseKey(text))),
        ["click"] = ("NAME", (script, text) => script.Game.Click(text)),
        ["point"] = ("X Y", (script, text) => script.Input.MovePointer(ParsePair(text))),
        ["wheel"] = ("NOTCHES", (script, text) => script.Input.TurnWheel(Parse<int>(text, "a whole number"))),
        ["leftstick"] = ("X Y", (script, text) => script.Input.LeftStick = ParsePair(text)),
        ["rightstick"] = ("X Y", (script, text) => script.Input.RightStick = ParsePair(text)),
        ["size"] = ("WIDTHxHEIGHT", (script, text) => script.Game.Resize(ScreenSize.Parse(text))),
        ["focus"] = ("true|false", (script, text) => script.Game.Runtime.SetFocus(Parse<bool>(text, "true or false"))),
        ["shot"] = ("FILE", (script, text) => script.Game.Shot(text)),
        ["print"] = ("", (script, _) => script.Print()),
    };

    GameDriver Game => game;
    InputState Input => game.Runtime.Input;

    /// <summary>
    /// Looks at the lines without running them. A commented "# shot" has the name "#" and does not
    /// count.
    /// </summary>
    public static bool TakesPictures(IEnumerable<string> lines) => lines.Any(line => Split(line).Name == "shot");

    /// <param name="name">What to call the script when a line of it fails.</param>
    public void Play(IEnumerable<string> lines, string name)
    {
        foreach (var (index, line) in lines.Index())
        {
            try
            {
                Play(line);
            }
            catch (PlayException failure)
            {
                // Blank lines and comments are counted too, so the number matches the text as an
                // editor shows it.
                throw new PlayException($"{name}, line {index + 1}: {failure.Message}");
            }
        }
    }

    public void Play(string line)
    {
        var (name, argument) = Split(line);
        if (name == "" || name.StartsWith('#')) return;
        if (!Commands.TryGetValue(name, out var command))
            throw new PlayException($"There is no command \"{name}\". There are: {string.Join(", ", Commands.Keys)}.");
        var (hasArgument, takesOne) = (argument != "", command.Takes != "");
        // Both "wait" alone and "print now" fail here, before anything reaches the game.
        if (hasArgument != takesOne) throw new PlayException($"Write it as: {name} {command.Takes}");
        command.Run(this, argument);
    }

    void Print() => output.WriteLine(GameReport.Of(game.Runtime));

    static (string Name, string Argument) Split(string line)
    {
        // The null separator splits at any white space, and the limit of 2 keeps later spaces:
        // "click Start Game" passes on "Start Game". A blank line still yields one empty word, so
        // the first index exists.
        var words = line.Trim().Split((char[]?)null, 2, StringSplitOptions.TrimEntries);
        return (words[0], words.ElementAtOrDefault(1) ?? "");
    }

    static T Parse<T>(string text, string expected) where T : IParsable<T> =>
        T.TryParse(text, null, out var value) ? value : throw new PlayException($"\"{text}\" is not {expected}.");

    /// <summary>
    /// The names are checked first because Enum.Parse would also accept a bare number.
    /// </summary>
    static Key ParseKey(string text) => Enum.GetNames<Key>().Contains(text, StringComparer.OrdinalIgnoreCase)
        ? Enum.Parse<Key>(text, ignoreCase: true)
        : throw new PlayException($"There is no key \"{text}\".");

    static Vector2 ParsePair(string text) => text.Split(' ', StringSplitOptions.RemoveEmptyEntries) is [var x, var y]
        ? new Vector2(Parse<float>(x, "a number"), Parse<float>(y, "a number"))
        : throw new PlayException($"\"{text}\" is not two numbers.");
}

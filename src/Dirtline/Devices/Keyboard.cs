using Raylib_cs;

namespace Dirtline.Desktop.Devices;

static class Keyboard
{
    // The game's keys go by the same names as the window library's.
    static readonly (Key Key, KeyboardKey[] Sources)[] Keys =
    [
        .. from key in Enum.GetValues<Key>()
           where Enum.IsDefined(typeof(KeyboardKey), key.ToString())
           let source = Enum.Parse<KeyboardKey>(key.ToString())
           select (key, key == Key.Enter ? [source, KeyboardKey.KpEnter] : new[] { source }),
    ];

    // Keys go by their place on an American keyboard. These, which the game names to the player, lie elsewhere on others.
    static readonly Dictionary<int, Key> ByCharacter = new() { ['q'] = Key.Q, ['z'] = Key.Z, ['/'] = Key.Slash };

    /// <summary>Call once after each collection of the window's events.</summary>
    public static void Feed(InputState input)
    {
        // A tap that began and ended between two pictures shows only in the queue of presses.
        for (var pressed = NextPress(); pressed != KeyboardKey.Null; pressed = NextPress())
        {
            foreach (var (key, sources) in Keys)
            {
                if (Array.IndexOf(sources, pressed) < 0) continue;
                input.Release(key);
                input.Press(key);
            }
        }

        for (var typed = Raylib.GetCharPressed(); typed != 0; typed = Raylib.GetCharPressed())
            if (ByCharacter.TryGetValue(typed, out var key)) input.Press(key);

        foreach (var (key, sources) in Keys) input.Set(key, Array.Exists(sources, static source => Raylib.IsKeyDown(source)));
    }

    static KeyboardKey NextPress() => (KeyboardKey)Raylib.GetKeyPressed();
}

/*
 * Saves a colourway as one preference text and reads it back. Write and Read both find a channel's
 * bytes through Slot, so the layout is defined once. Read checks the text step by step and returns
 * null rather than a partly filled colourway; BikeColorController then falls back to the default
 * colours.
 */
using System.Buffers.Binary;

namespace Dirtline.Gameplay.Frontend;

/// <summary>
/// The stored form of a colourway: Base64 of a type tag, then red, green, blue and alpha of each part as little-endian floats.
/// </summary>
public static class StoredColorway
{
    const string Key = PrefKeys.BikeColors;
    const byte ColorArrayTag = 7;
    const int ColorSize = 4 * sizeof(float);

    public static void Write(Preferences prefs, BikeColorway colorway)
    {
        var bytes = new byte[1 + BikeColorway.Parts.Count * ColorSize];
        bytes[0] = ColorArrayTag;
        foreach (var part in BikeColorway.Parts)
        {
            Color color = colorway[part];
            foreach (var (channel, value) in new[] { color.R, color.G, color.B, color.A }.Index())
                BinaryPrimitives.WriteSingleLittleEndian(Slot(bytes, part, channel), value);
        }
        prefs.SetString(Key, Convert.ToBase64String(bytes));
    }

    /// <returns>Null when no colours are stored, or when they can't be read, which is logged.</returns>
    public static BikeColorway? Read(Preferences prefs, Log log)
    {
        if (!prefs.Has(Key)) return null;
        var text = prefs.GetString(Key);
        // Base64 spends four characters on three bytes, so the text's length is always room
        // enough; the decoded size comes back in length.
        var bytes = new byte[text.Length];
        // One tag byte plus whole colours of 16 bytes leaves a remainder of 1, as 17 or 33 do. A
        // length of 0 fails too, so bytes[0] below is a decoded byte.
        if (!Convert.TryFromBase64String(text, bytes, out var length) || length % ColorSize != 1)
            return Refuse($"Corrupt preference file for {Key}");
        if (bytes[0] != ColorArrayTag) return Refuse($"{Key} is not a Color array");

        var count = length / ColorSize;
        // A tag without colours counts as nothing stored and is not logged.
        if (count == 0) return null;
        // Surplus colours pass this check and are ignored.
        if (count < BikeColorway.Parts.Count) return Refuse($"{Key} holds {count} of {BikeColorway.Parts.Count} colours");

        var colorway = new BikeColorway();
        foreach (var part in BikeColorway.Parts)
        {
            float Channel(int channel) => BinaryPrimitives.ReadSingleLittleEndian(Slot(bytes, part, channel));
            colorway[part] = new Color(Channel(0), Channel(1), Channel(2), Channel(3)).ToColor8();
        }
        return colorway;

        BikeColorway? Refuse(string problem)
        {
            log.Error(problem);
            return null;
        }
    }

    /// <summary>
    /// Part value 2, channel 3 starts at byte 1 + 32 + 12 = 45. The numeric values of BikePart are
    /// thus part of the save format, and reordering them would swap stored colours.
    /// </summary>
    static Span<byte> Slot(byte[] bytes, BikePart part, int channel) =>
        bytes.AsSpan(1 + (int)part * ColorSize + channel * sizeof(float));
}

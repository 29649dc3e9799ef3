/*
 * Translates the fields of one line into channel values, using tables that pair field names with
 * channels. Read writes only the channels of fields that the line has, so a caller can layer
 * several lines into one dictionary, the later ones overriding the earlier.
 */
namespace Dirtline.Content.Rig;

/// <summary>Reads the targets that a line of a clip file sets, as values by channel.</summary>
static class PoseReader
{
    static readonly (string Name, int Channel)[] Triples =
    [
        ("bike", Channel.Bike), ("tilt", Channel.Tilt), ("hips", Channel.Hips),
        ("torso", Channel.Torso), ("chest", Channel.Chest), ("look", Channel.Look),
    ];

    static readonly (string Name, int Channel)[] Numbers =
    [
        ("steer", Channel.Steer), ("whip", Channel.Whip), ("crank", Channel.Crank), ("flip", Channel.Flip),
        ("varial", Channel.Varial), ("around", Channel.Around), ("twirl", Channel.Twirl), ("somersault", Channel.Somersault),
        ("fists", Channel.Fists),
    ];

    /// <summary>
    /// A hold's index in Holds is also its offset from the limb's first channel, so the order of
    /// the names matters.
    /// </summary>
    static readonly (string Both, string Own, string Joint, Side Side, int Channel, string[] Holds)[] Limbs =
    [
        ("hands", "lhand", "elbow", Side.Left, Channel.LeftHand, Arm.HoldNames),
        ("hands", "rhand", "elbow", Side.Right, Channel.RightHand, Arm.HoldNames),
        ("feet", "lfoot", "knee", Side.Left, Channel.LeftFoot, Leg.HoldNames),
        ("feet", "rfoot", "knee", Side.Right, Channel.RightFoot, Leg.HoldNames),
    ];

    public static void Read(DataLine line, Dictionary<int, float> values)
    {
        void SetPoint(int channel, Vector3 point) =>
            (values[channel], values[channel + 1], values[channel + 2]) = (point.X, point.Y, point.Z);

        foreach (var (name, channel) in Triples.Where(field => line.Has(field.Name))) SetPoint(channel, Triple(line, name));
        foreach (var (name, channel) in Numbers.Where(field => line.Has(field.Name))) values[channel] = line.Number(name);
        foreach (var (both, own, joint, side, channel, holds) in Limbs)
        {
            // For "lhand" this looks for "lelbow", then "elbows". It comes before the continue, so
            // a line can set the splay without a hold.
            if (FirstGiven(line, own[0] + joint, joint + "s") is { } splay) values[channel + Channel.Splay] = line.Number(splay);
            if (FirstGiven(line, own, both) is not { } field) continue;

            var chosen = Array.IndexOf(holds, line.String(field));
            // Writes every hold's weight, not just the chosen one, to clear a hold that an earlier
            // line set in the same dictionary.
            for (var hold = 0; hold < Channel.Holds; hold++) values[channel + hold] = hold == chosen ? 1 : 0;
            // Text that names no hold is read as a point. One given for both limbs goes through
            // the side's Mirror; a limb's own is taken as written.
            if (chosen < 0)
                SetPoint(channel + Channel.FreePoint, field == both ? side.Mirror(Triple(line, field)) : Triple(line, field));
        }
        line.RejectUnknownFields();
    }

    /// <summary>
    /// A limb's own field wins over the shared one.
    /// </summary>
    static string? FirstGiven(DataLine line, string own, string both) => line.Has(own) ? own : line.Has(both) ? both : null;

    // Numbers left off the end are 0.
    static Vector3 Triple(DataLine line, string name)
    {
        var parts = line.String(name).Split(',');
        if (parts.Length > 3) throw line.Error($"the field \"{name}\" has more than three numbers");
        float Part(int index) => index < parts.Length ? line.ParseNumber(parts[index], $"the field \"{name}\"") : 0;
        return new Vector3(Part(0), Part(1), Part(2));
    }
}

/*
 * Holds what one line of the rider table says, read field by field as the object is constructed.
 * The enums list the choices for dress and looks. The remaining properties derive resource names
 * and the bike's colours from the fields, and RigResources matches requested paths against those
 * names.
 */
namespace Dirtline.Content.Rig;

public enum Headgear { None, Helmet, FullFace, Cap, BackwardsCap, Beanie, Bucket, Headband }

public enum Hairstyle { Shaved, Short, Long, Ponytail, Afro, Mohawk }

public enum FaceExtra { None, Beard, Moustache, Shades }

public enum Top { Tee, LongSleeve, Hoodie, Vest }

public enum Print { Plain, Band, Hoops, Sleeves, Checks }

public enum Legwear { Jeans, Shorts }

/// <summary>One line of content/riders.txt, which describes the fields.</summary>
public sealed class Rider(DataLine line)
{
    /// <summary>The surname in lower case, which the rider's resources are named after.</summary>
    public string Key { get; } = line.Keyword;

    public string Name { get; } = line.String("name");
    public string Sponsor { get; } = line.String("sponsor");
    public Color Highlight { get; } = line.Color("highlight");
    public string IdleClip { get; } = line.String("idle");

    public float Girth { get; } = line.Number("girth", 1, 0.8f, 1.4f);
    public float Shoulders { get; } = line.Number("shoulders", 1, 0.8f, 1.3f);
    public float Belly { get; } = line.Number("belly", 1, 0.8f, 1.5f);

    /// <summary>
    /// Headgear and top are asked for without a fallback, while the other choices name the value to
    /// use when the field is left out.
    /// </summary>
    public Headgear Headgear { get; } = line.Choice<Headgear>("headgear");
    public Hairstyle Hairstyle { get; } = line.Choice<Hairstyle>("hairstyle", Hairstyle.Short);
    public FaceExtra Face { get; } = line.Choice<FaceExtra>("face", FaceExtra.None);
    public Top Top { get; } = line.Choice<Top>("top");
    public Print Print { get; } = line.Choice<Print>("print", Print.Plain);
    public Legwear Legwear { get; } = line.Choice<Legwear>("legwear", Legwear.Jeans);

    public Color Skin { get; } = line.Color("skin");
    public Color Hair { get; } = line.Color("hair");
    public Color Hat { get; } = line.Color("hat");
    public Color Shirt { get; } = line.Color("shirt");
    public Color Trim { get; } = line.Color("trim");
    public Color Trousers { get; } = line.Color("trousers");
    public Color Shoes { get; } = line.Color("shoes");
    /// <summary>
    /// Without gloves the hands take the skin's colour.
    /// </summary>
    public Color Hands { get; } = line.Color("gloves", line.Color("skin"));

    /// <summary>Wears a sponsor's badge that some languages replace.</summary>
    public bool HasBadge => SponsorTexture.AppliesTo(MeshName);

    /// <summary>
    /// RigResources compares paths with this and MaterialName, and Riders.LevelTable passes both
    /// on, so these properties are the one place to change the pattern.
    /// </summary>
    public string MeshName => $"{Key}_mesh";
    public string MaterialName => $"{Key}_mat";
    /// <summary>
    /// Uses only the sponsor's first word, in lower case: "Red Kite" gives "logo_red".
    /// </summary>
    public string SponsorLogo => $"logo_{Sponsor.Split(' ')[0].ToLowerInvariant()}";
    /// <summary>
    /// Looks up a fresh copy at each read, so a caller that changes colours must hold on to the one
    /// it got.
    /// </summary>
    public BikeColorway Colourway => Colourways.Of(this);
}

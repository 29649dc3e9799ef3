namespace Dirtline.Content.Track;

/// <summary>The fields of a level file that the Workshop's fit writes. Distances and heights count from the lip.</summary>
public static class FitFields
{
    public const string Prefix = "fit-";

    /// <summary>The distance to the knuckle, or to the start of a rail or a pad.</summary>
    public const string Gap = Prefix + "gap";

    /// <summary>How long the landing is; for a rail or a pad, how far along it the fitted rider comes down.</summary>
    public const string Landing = Prefix + "landing";

    public const string ApexDistance = Prefix + "top";
    public const string ApexHeight = Prefix + "height";

    public const float ShortestGap = 2;
}

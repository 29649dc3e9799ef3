namespace Dirtline.Engine.Ui;

/// <summary>A named figure stretched over the widget's rectangle or, with no name, a box.</summary>
public sealed class Sprite : Widget
{
    /// <summary>Where among the resources the figures are.</summary>
    public const string Folder = "Sprites/";

    (string? Name, Figure? Figure) found;

    public string SpriteName { get; set; } = "";

    /// <summary>None for a box, or for a name that has no figure.</summary>
    public Figure? Figure
    {
        get
        {
            if (found.Name != SpriteName) found = (SpriteName, Resources.Load<Figure>(Folder + SpriteName));
            return found.Figure;
        }
    }

    public float CornerRadius { get; set; }

    /// <summary>How far a box leans to the right for each unit of its height.</summary>
    public float Slant { get; set; }

    /// <summary>Above zero, only a box's border is drawn, this thick.</summary>
    public float Border { get; set; }

    /// <summary>With one, a box shades from its colour at the top to this at the bottom.</summary>
    public Color? BottomColor { get; set; }
}

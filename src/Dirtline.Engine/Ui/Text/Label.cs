namespace Dirtline.Engine.Ui;

/// <summary>Text that wraps and shrinks to stay inside its rectangle. "[rrggbb]" starts a colour and "[-]" ends it.</summary>
public sealed class Label : Widget
{
    const float ShrinkStep = 0.96f;
    const float SmallestSize = 8;
    const float Tolerance = 0.01f;

    readonly TextLayout layout = new();
    (string?, Face, float, Vector2, int, float, bool, bool) laidOutFor;
    float printedFontSize;

    public string Text { get; set; } = "";
    public Face Face { get; set; }

    /// <summary>Units to the em, before any shrinking.</summary>
    public float FontSize { get; set; } = 48;

    /// <summary>Ems from one line to the next.</summary>
    public float LineSpacing { get; set; } = 1.2f;

    /// <summary>With 1 the text never wraps; 0 sets no limit.</summary>
    public int MaxLines { get; set; }

    /// <summary>Without it the text keeps its size and may run over the rectangle.</summary>
    public bool ShrinksToFit { get; set; } = true;

    /// <summary>Prints in capitals, whatever the text.</summary>
    public bool Capitals { get; set; }

    /// <summary>Where in the rectangle the text sits; by default, at the pivot.</summary>
    public Pivot? Alignment { get; set; }

    public Color? Shadow { get; set; }

    public Typeface Typeface => Typeface.Of(Runtime.Setup.ContentFolder, Face);

    /// <summary>The lines as printed, without markup.</summary>
    public IReadOnlyList<string> Lines => [.. Layout.Lines.Select(layout.TextOf)];

    public Vector2 PrintedSize => new Vector2(Layout.Width, layout.Lines.Count * LineSpacing) * printedFontSize;
    public float PrintedHeight => PrintedSize.Y;

    /// <summary>The part of the rectangle that the text covers.</summary>
    public UiRect PrintedRect =>
        new(LocalRect.Centre + (Alignment ?? Pivot).FromCentre() * (Size - PrintedSize) / 2, PrintedSize);

    /// <summary>The height that the text takes at the label's width when nothing makes it shrink.</summary>
    public float NaturalHeight
    {
        get
        {
            LayOut();
            BreakAt(FontSize);
            laidOutFor = default;
            return layout.Lines.Count * LineSpacing * FontSize;
        }
    }

    public float PrintedFontSize
    {
        get
        {
            LayOut();
            return printedFontSize;
        }
    }

    internal TextLayout Layout
    {
        get
        {
            LayOut();
            return layout;
        }
    }

    void LayOut()
    {
        var wanted = (Text, Face, FontSize, Size, MaxLines, LineSpacing, ShrinksToFit, Capitals);
        if (wanted == laidOutFor) return;
        laidOutFor = wanted;

        layout.Read(Text, Typeface, Capitals);
        for (printedFontSize = FontSize; ; printedFontSize *= ShrinkStep)
        {
            BreakAt(printedFontSize);
            if (!ShrinksToFit || printedFontSize <= SmallestSize || Fits()) return;
        }
    }

    void BreakAt(float fontSize) => layout.Break(MaxLines == 1 ? float.PositiveInfinity : Width / fontSize);

    bool Fits() =>
        layout.Width * printedFontSize <= Width + Tolerance
        && layout.Lines.Count * LineSpacing * printedFontSize <= Height + Tolerance
        && (MaxLines <= 1 || layout.Lines.Count <= MaxLines);
}

/*
 * Collects pictures with Add, which shrinks or enlarges each to its cell and places it from left
 * to right, and draws them all in Save. The row and column fields hold the next free place, and
 * the sheet's height is known only once the last row is ended.
 */
using Dirtline.Desktop.Drawing;

namespace Dirtline.Workshop.Pictures;

/// <summary>Labelled pictures in rows, for judging many at a glance.</summary>
public sealed class ContactSheet(int columns, int cellWidth = 480, int cellHeight = 270)
{
    const int Gap = 6;
    const int LabelSize = 20;

    static readonly Color8 Paper = new(24, 30, 42);

    readonly List<(string Label, Texture Picture, int Row, int Column)> cells = [];
    int row;
    int column;

    int ColumnPitch => cellWidth + Gap;
    int RowPitch => cellHeight + LabelSize + 2 * Gap;

    /// <summary>Adds a picture, scaled to fit a cell that is <paramref name="span"/> columns wide.</summary>
    public ContactSheet Add(string label, Texture picture, int span = 1)
    {
        if (column + span > columns) EndRow();
        // The tighter side decides, which keeps the proportions. With the default cells, a span of
        // 2 is 966 by 270, so a picture of 1932 by 540 is scaled by 0.5.
        var scale = MathF.Min((float)(span * ColumnPitch - Gap) / picture.Width, (float)cellHeight / picture.Height);
        var small = new Texture((int)(picture.Width * scale), (int)(picture.Height * scale));
        small.Paste(picture, 0, 0, small.Width, small.Height);
        cells.Add((label, small, row, column));
        column += span;
        return this;
    }

    public void EndRow()
    {
        // An empty row is not ended, so calling this twice leaves no blank row.
        if (column > 0) (row, column) = (row + 1, 0);
    }

    public void Save(string path)
    {
        // Counts a partly filled last row, as row must now equal the number of rows.
        EndRow();
        var sheet = new Texture(columns * ColumnPitch + Gap, row * RowPitch + Gap);
        Array.Fill(sheet.Pixels, Paper);
        foreach (var cell in cells)
        {
            var (left, top) = (Gap + cell.Column * ColumnPitch, Gap + cell.Row * RowPitch);
            Studio.Use(_ => sheet.Caption(cell.Label, left, top, LabelSize));
            sheet.Paste(cell.Picture, left, top + LabelSize + Gap / 2, cell.Picture.Width, cell.Picture.Height);
        }
        sheet.SaveAsPng(path);
        Console.WriteLine(path);
    }
}

namespace Dirtline.Content.Scenery;

/// <summary>Smooth unevenness from −1 to 1, with features about one unit across.</summary>
sealed class Noise(int seed)
{
    public float At(float x, float y = 0)
    {
        var (column, row) = ((int)MathF.Floor(x), (int)MathF.Floor(y));
        float Along(int line) => Blend.Smooth(Lattice(column, line), Lattice(column + 1, line), x - column);
        return Blend.Smooth(Along(row), Along(row + 1), y - row);
    }

    /// <summary>An unrelated value for each pair of whole numbers.</summary>
    public float Lattice(int column, int row)
    {
        var hash = (uint)(column * 374761393 + row * 668265263 + seed * 1442695041);
        hash = (hash ^ (hash >> 13)) * 1274126177;
        return (hash ^ (hash >> 16)) / (uint.MaxValue / 2f) - 1;
    }
}

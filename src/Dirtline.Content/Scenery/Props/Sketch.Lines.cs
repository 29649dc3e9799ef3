namespace Dirtline.Content.Scenery;

sealed partial class Sketch
{
    // Each letter is pen strokes through the keys of a number pad: 1 is the bottom left corner, 9 the top right.
    static readonly Dictionary<char, string> Letters = new()
    {
        ['D'] = "178621",
        ['E'] = "9713 45",
        ['I'] = "82 79 13",
        ['L'] = "713",
        ['M'] = "17593",
        ['N'] = "1739",
        ['O'] = "17931",
        ['R'] = "179643",
        ['T'] = "79 82",
    };

    /// <summary>A flat line that faces the front.</summary>
    public Sketch Stroke(Vector3 from, Vector3 to, float width)
    {
        var along = (to - from).Direction * (width / 2);
        var side = new Vector3(-along.Y, along.X, 0);
        return Face(from - along - side, from - along + side, to + along + side, to + along - side);
    }

    public Sketch Lettering(string word, Vector3 bottomLeft, float height)
    {
        foreach (var (index, letter) in word.Index())
            foreach (var stroke in Letters[letter].Split(' '))
            {
                var points = stroke.Select(key => key - '1')
                    .Select(key => bottomLeft + new Vector3(index * 0.76f + key % 3 * 0.24f, key / 3 * 0.5f, 0) * height)
                    .ToArray();
                foreach (var (from, to) in points.Zip(points.Skip(1))) Stroke(from, to, height * 0.15f);
            }
        return this;
    }

    /// <summary>An open skin over a run of rings.</summary>
    public Sketch Skin(IReadOnlyList<Vector3[]> rings)
    {
        Pen.Loft(rings, capped: false);
        return this;
    }
}

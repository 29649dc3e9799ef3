/*
 * Paints one ridge as flat, coloured faces spread over several meshes. AddTo walks along x, and
 * PaintFrom picks the painter for the ridge's shape, which draws one piece and returns where the
 * next begins. The painters draw through Shape into whichever mesh is current. They share one
 * seeded dice, so an extra roll anywhere changes the pieces painted after it.
 */
using Dirtline.Content.Modelling;

namespace Dirtline.Content.Scenery;

/// <summary>Paints a ridge like a flat of a stage set. Its foot fades into the haze, so it needs no ground to stand on.</summary>
sealed class RidgePainter(Ridge ridge, Theme theme, int seed)
{
    /// <summary>
    /// Sets the foot below zero in proportion to the distance: a ridge at 400 reaches down to −60.
    /// </summary>
    const float FootPerDistance = -0.15f;
    const float SunlitTint = 0.2f;

    readonly Noise noise = new(seed);
    readonly RandomSource dice = new(seed);
    readonly float foot = ridge.Distance * FootPerDistance;
    MeshBuilder flat = new();

    Color Sunlit => Color.Mix(ridge.Color, Color.Mix(theme.Sky.Horizon, theme.Sky.Sun, 0.5f), SunlitTint);

    public void AddTo(SceneObject parent, (float From, float To) stretch)
    {
        for (var x = stretch.From; x < stretch.To;)
        {
            flat = new MeshBuilder { Placement = Matrix4x4.CreateTranslation(0, -ridge.Sunk, ridge.Distance) };
            // Each mesh covers a width equal to the ridge's distance, and its last piece may run
            // past that. The painters must return a larger x than they were given, or this loop
            // would not end.
            for (var end = x + ridge.Distance; x < end;) x = PaintFrom(x);
            parent.AddModel("Ridge", flat, SceneryMaterials.Painted);
        }
    }

    /// <returns>Where the next piece begins.</returns>
    float PaintFrom(float x) => ridge.Shape switch
    {
        RidgeShape.Hills => Slope(x, ridge.Distance / 30),
        RidgeShape.Peaks => Peak(x),
        RidgeShape.Mesas => Mesa(x),
        RidgeShape.Town => Building(x),
        _ => Tree(x),
    };

    /// <summary>
    /// Depends on x alone, so a slope that ends at some x meets the next one there without a step.
    /// </summary>
    float HillAt(float x) =>
        ridge.Height * (0.62f + 0.3f * noise.At(x / ridge.Distance * 3.6f) + 0.1f * noise.At(x / ridge.Distance * 10, 7));

    float Slope(float x, float width)
    {
        Shape(ridge.Color, 0, new(x, foot), new(x, HillAt(x)), new(x + width, HillAt(x + width)), new(x + width, foot));
        return x + width;
    }

    /// <summary>
    /// Draws a crown standing on a slope of the same width, which fills the space down to the foot.
    /// Forest gets a single point; the other shapes that land here get a low, lopsided crown.
    /// </summary>
    float Tree(float x)
    {
        var width = ridge.Distance / 60 * dice.Range(0.8f, 1.6f);
        var (left, right) = (new Vector2(x, HillAt(x)), new Vector2(x + width, HillAt(x + width)));
        var rise = new Vector2(0, width * dice.Range(0.8f, 1.5f));
        Vector2 Crown(float along, float up) => Vector2.Lerp(left, right, along) + rise * up;
        if (ridge.Shape == RidgeShape.Forest) Shape(ridge.Color, 0, left, Crown(0.5f, 1), right);
        else Shape(ridge.Color, 0, left, Crown(0.2f, 0.3f), Crown(0.7f, 0.36f), right);
        return Slope(x, width);
    }

    // Two flanks that meet along a crooked spine. Neighbours overlap, each at a depth of its own.
    float Peak(float x)
    {
        var height = ridge.Height * dice.Range(0.55f, 1f);
        var (top, reach, depth) = (new Vector2(x, height), (height - foot) * dice.Range(1.2f, 2.1f), dice.Range(0f, 40f));
        // Part runs from 0 at the summit to 1 at the foot, and the sideways spread grows with it,
        // so a constant side traces a straight flank.
        Vector2 Down(float side, float part) => top + new Vector2(side * reach, foot - height) * part;

        // How far down the snow comes, as a part of the way to the foot. With a ridge height of
        // 100, a foot at −60 and a peak of 90, it is 45 / 150 × 0.8 = 0.24. The knee never sits
        // higher than 0.15, so low peaks keep a small cap.
        var snowLine = Blend.ToFraction((height - ridge.Height * 0.45f) / (height - foot)) * 0.8f;
        var (knee, hem) = (Down(dice.Range(-0.3f, 0.3f), MathF.Max(snowLine, 0.15f)), Down(dice.Range(-0.3f, 0.3f), 1));
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
        {
            var isSunlit = side * theme.Light.From.X > 0;
            var shoulder = Down(side * dice.Range(0.6f, 1.05f), dice.Range(0.14f, 0.28f));
            var rock = isSunlit ? Sunlit : ridge.Color;
            Shape(rock, depth, top, shoulder, knee);
            Shape(rock, depth, shoulder, Down(side, 1), hem, knee);
            if (ridge.Cap is not { } snow) continue;

            var white = isSunlit ? snow : Color.Mix(snow, ridge.Color, 0.45f);
            var notch = Vector2.Lerp(top, (shoulder + knee) / 2, 0.6f);
            // One unit nearer than the rock, so the snow is not in the same plane. The notch pulls
            // its lower edge up between shoulder and knee.
            Shape(white, depth - 1, top, Vector2.Lerp(top, shoulder, 0.9f), notch);
            Shape(white, depth - 1, top, notch, knee);
        }
        return x + ridge.Height * dice.Range(0.7f, 1.5f);
    }

    float Mesa(float x)
    {
        var (height, depth) = (ridge.Height * dice.Range(0.6f, 1.1f), dice.Range(0f, 30f));
        // About three in ten are narrow towers, the rest broad tables.
        var width = ridge.Height * (dice.Chance(0.3f) ? dice.Range(0.15f, 0.3f) : dice.Range(0.9f, 2.6f));
        // With height 100 and foot −60, the cliff starts at 50, leans out by 7, and the skirt
        // below spreads 209 to each side.
        var (talus, batter, skirt) = (height * 0.5f, height * 0.07f, (height * 0.5f - foot) * 1.9f);
        var edge = x + width * dice.Range(0.6f, 0.8f);
        Shape(ridge.Color, depth, new(x - skirt, foot), new(x - batter, talus),
            new(x + width + batter, talus), new(x + width + skirt, foot));
        Shape(ridge.Color, depth, new(x - batter, talus), new(x, height), new(edge, height), new(edge - batter, talus));
        Shape(Sunlit, depth, new(edge - batter, talus), new(edge, height),
            new(x + width, height * 0.97f), new(x + width + batter, talus));
        return x + width + ridge.Height * dice.Range(0.6f, 3.2f);
    }

    float Building(float x)
    {
        // Noise that changes slowly along x, so tall buildings gather in clusters instead of being
        // scattered evenly.
        var downtown = Blend.ToFraction(0.3f + noise.At(x / 130));
        var (width, height) = (dice.Range(7f, 15f), ridge.Height * (0.25f + downtown * dice.Range(0.1f, 0.9f)));
        Shape(dice.Chance(0.3f) ? Sunlit : ridge.Color, 0, new(x, foot), new(x, height),
            new(x + width, height), new(x + width, foot));
        // Rows of lights from 3 below the roof down to just above 8, and none at all when the
        // ridge has no cap colour.
        for (var y = height - 3; y > 8 && ridge.Cap is { } light; y -= 3.2f)
        {
            // The narrowest building, 7 wide, gives 1 to 3.5, so a light 2.2 wide stays inside the
            // walls.
            var left = x + dice.Range(1, width - 3.5f);
            if (dice.Chance(0.7f))
                Shape(light, -1, new(left, y), new(left, y + 1.1f), new(left + 2.2f, y + 1.1f), new(left + 2.2f, y));
        }
        return x + width;
    }

    void Shape(Color color, float depth, params ReadOnlySpan<Vector2> outline)
    {
        Span<Vector3> corners = stackalloc Vector3[outline.Length];
        for (var i = 0; i < outline.Length; i++) corners[i] = new Vector3(outline[i], depth);
        // Turns outlines that run the other way round, so that all faces wind alike whichever side
        // of a peak they were listed from. The first three corners decide, so they must not lie on
        // one line.
        if (Vector3.Cross(corners[1] - corners[0], corners[2] - corners[0]).Z > 0) corners.Reverse();
        // Blends from the horizon's colour at the foot to the full colour at half the ridge's
        // height, measured on the point itself, so adjoining faces fade together.
        flat.Paint(point => Color.Mix(theme.Sky.Horizon, color, Blend.Fraction(foot, ridge.Height * 0.5f, point.Y)))
            .Face(corners);
    }
}

using Dirtline.Content.Interface;
using Dirtline.Content.Modelling;

namespace Dirtline.Content.Menu;

/// <summary>What the menu's rider and bike stand on. Each model's top is at its origin.</summary>
static class Deck
{
    const float Left = -9, Right = 2.3f, Front = -6, Back = 1.9f;
    const float PlankWidth = 0.47f;
    const float PostHeight = 10;
    const int Sides = 48;

    static readonly Color Wood = Color.Hex(0xC2925E);

    /// <summary>Planks on posts, reaching out of the picture to the left and towards the camera.</summary>
    public static Mesh Model { get; } = BuildDeck();

    public static Mesh Disc { get; } = new MeshBuilder()
        .Paint(Color.Hex(0x8FA6C4)).Tube(Vector3.Down * 0.1f, Vector3.Down * 0.004f, 1.45f, sides: Sides)
        .Paint(Color.Hex(0xEEF2F6)).Tube(Vector3.Down * 0.01f, Vector3.Zero, 1.45f, sides: Sides)
        .Build();

    /// <summary>A soft oval under a bike that faces +z.</summary>
    public static Mesh Shadow { get; } = BuildShadow();

    static Mesh BuildDeck()
    {
        var (deck, dice) = (new MeshBuilder(), new RandomSource(4));
        for (var x = Right - PlankWidth / 2; x > Left; x -= PlankWidth)
        {
            deck.Paint(Wood.Shaded(dice.Range(0.86f, 1.04f)))
                .Box(new(x, -0.05f, (Front + Back) / 2), new(PlankWidth - 0.025f, 0.1f, Back - Front + dice.Range(0, 0.14f)));
        }
        deck.Paint(Wood.Shaded(0.5f))
            .Box(new((Left + Right) / 2, -0.28f, (Front + Back) / 2), new(Right - Left, 0.36f, Back - Front - 0.2f));
        foreach (var z in (ReadOnlySpan<float>)[Back - 0.3f, (Front + Back) / 2, Front + 0.3f])
            deck.Paint(Wood.Shaded(0.7f)).Box(new(Right - 0.2f, -0.1f - PostHeight / 2, z), new(0.3f, PostHeight, 0.3f));

        // The coping, over which a rider would drop in.
        return deck.Paint(Color.Hex(0xC9D0D8))
            .Tube(new(Right + 0.04f, -0.05f, Front), new(Right + 0.04f, -0.05f, Back), 0.08f, sides: 10).Build();
    }

    static Mesh BuildShadow()
    {
        var radii = new Vector3(0.62f, 1, 1.5f);
        var shadow = new MeshBuilder().Paint(point => Palette.Ink.Faded(point == Vector3.Zero ? 0.55f : 0));
        var rim = MeshBuilder.Ring(default, Vector3.Up, 1, Sides);
        for (var i = 0; i < Sides; i++) shadow.Face(default, rim[i] * radii, rim[(i + 1) % Sides] * radii);
        return shadow.Build();
    }
}

/*
 * Holds the common frame of the two select screens and the tile they are made of. Build sets down
 * the background, calls back for the screen's own content, then adds the Back button and a fade
 * over it. AddTile returns the poster, to which callers attach their own parts. The striped
 * texture is made on first use and then shared.
 */
using Dirtline.Content.Interface;
using Dirtline.Content.Interface.Menu;

namespace Dirtline.Content.Scenes;

/// <summary>What the world select and the level select share.</summary>
static class SelectScreens
{
    const int StripeTexels = 128;
    const float BandWidth = 130;

    static readonly Lazy<Texture> Stripes = new(MakeStripes);

    public static string WorldTerm(int world) => $"World Select/world_{world}";

    /// <summary>Builds a screen: drifting stripes, the given content, the Back button and the fade.</summary>
    public static void Build(Scene scene, Action<SceneObject> addContent)
    {
        scene.Create("Menu Music").Add<menuMusicInit>();
        var root = scene.Interface();
        var background = root.Group("Background");
        // The texture repeats 30 times across and 8 times down a square of 6000, so one repeat is
        // 200 by 750 and the diagonal stripes stand steep.
        background.Add(new Picture { Texture = Stripes.Value, Size = new(6000), UvSize = new(30, 8) });
        background.Add<tiltingBackgroundController>();

        addContent(root);
        var back = root.Anchored("Back Corner", Pivot.TopLeft, MenuKit.BackCorner)
            .IconButton("Back Button", "back", default, size: MenuKit.CornerButton);
        back.Owner.Add<menuButtonDriver>();
        // The panel starts opaque and clears in 0.2 seconds. It is added last, so that it lies
        // over the content it reveals.
        AlphaTweener.Begin(root.Fade(MenuExit.FadePanel, alpha: 1).Owner, 0.2f, 0);
    }

    /// <summary>A world's poster over a footer that ends in the completion band, with a lock that is off.</summary>
    /// <returns>The poster, which is the button. Its origin is the poster's centre.</returns>
    public static Sprite AddTile(
        this SceneObject parent, string name, Vector2 at, int world, float width, float footer, string progress, string lockName)
    {
        var size = new Vector2(width, MathF.Round(width / Posters.Aspect));
        var poster = parent.Icon(name, LevelSelectButton.PictureOf(world), at, 0, Color.White.Shaded(0.92f));
        poster.Size = size;
        poster.Clickable().HoverColor = Color.White;
        var tile = poster.Owner;
        // The region is extended downwards so that the footer can be pressed as well as the
        // poster.
        tile.Get<HitArea>().Region = new UiRect(0, -footer / 2, width, size.Y + footer);
        tile.Get<PressScale>().Hover = 1.025f;

        // The footer's centre, measured from the poster's. A poster 700 high with a footer of 84
        // gives -392. The boxes below are 2 taller and 1 higher, so they tuck under the poster's
        // edge while their bottom stays put.
        var middle = -(size.Y + footer) / 2;
        tile.Box("Footer", new(0, middle + 1), new(width, footer + 2), MenuKit.RowColor);
        tile.Box($"{progress} BG", new(width / 2, middle + 1), new(BandWidth, footer + 2), Palette.Red, pivot: Pivot.Right);
        var number =
            tile.Heading(progress, "", new(width / 2 - 47, middle), BandWidth - 60, 46, Pivot.Right, Palette.Ink).Saying("0");
        number.Owner.Heading("Percent", "", new(3, -5), 40, 30, Pivot.Left, Palette.Ink).Saying("%");
        // The percent sign is a child of the number, so hiding the number hides both.
        number.HidesChildren = true;

        // Half a unit larger on each side than the poster, so no bright rim shows round the veil.
        var veil = tile.Box(lockName, default, size + new Vector2(1), Palette.Ink.Faded(0.62f));
        veil.Owner.Icon("Icon", "lock", default, size.Y * 0.32f);
        veil.Owner.Slab("Dash", new((width - BandWidth) / 2, middle), new(44, 10), Palette.Ink);
        (veil.Enabled, veil.HidesChildren) = (false, true);
        return poster;
    }

    /// <summary>The room for text in a tile's footer.</summary>
    public static float FooterWidth(float tileWidth) => tileWidth - BandWidth - 40;

    static Texture MakeStripes()
    {
        var texture = new Texture(StripeTexels, StripeTexels);
        for (var y = 0; y < StripeTexels; y++)
        {
            for (var x = 0; x < StripeTexels; x++)
            {
                // The wave repeats every 128 texels of x + y, the texture's own size, so the tiles
                // join without a seam. The factor 12 turns the sine into bands with edges under
                // two texels wide: x + y = 32 gives the full 0.4 of dark blue, 96 gives plain ink.
                var wave = float.SinPi(2f * (x + y) / StripeTexels);
                texture[x, y] = Color.Mix(Palette.Ink, Palette.DarkBlue, 0.4f * Blend.ToFraction(0.5f + 12 * wave)).ToColor8();
            }
        }
        return texture;
    }
}

namespace Dirtline.Tests;

/// <summary>What can be wrong with the way a screen is laid out, a sentence to each fault.</summary>
static class LayoutFaults
{
    // A text may shrink to this share of its size, and a big one to this many units, before it looks out of place.
    const float LeastShare = 0.78f;
    const float AmpleSize = 38;

    public static IEnumerable<string> ShrunkenTexts(this GameDriver game) =>
        from label in game.Scene.FindAll<Label>()
        where label.PrintedFontSize < MathF.Min(label.FontSize * LeastShare, AmpleSize)
        select $"\"{label.Text}\" shrinks from {label.FontSize:0} to {label.PrintedFontSize:0}.";

    public static IEnumerable<string> TextsOffScreen(this GameDriver game)
    {
        var screen = UiRect.Between(Vector2.Zero, new Vector2(game.Runtime.Screen.Width, game.Runtime.Screen.Height));
        return from label in FixedTexts(game)
               let rect = label.Owner.FindAbove<UiRoot>()!.ToScreen(label.WorldRect)
               where !screen.Contains(rect.Min) || !screen.Contains(rect.Max)
               select $"\"{label.Text}\" is cut off at {screen.Size}.";
    }

    /// <summary>Among those that stand on one surface, since a panel or a button may well cover another.</summary>
    public static IEnumerable<string> OverlappingTexts(this GameDriver game) =>
        from surface in FixedTexts(game).GroupBy(label => (label.Owner.FindAbove<Panel>(), label.Owner.FindAbove<Sprite>()))
        from first in surface
        from second in surface.TakeWhile(label => label != first)
        where Ink(first).Overlaps(Ink(second))
        select $"\"{first.Text}\" overlaps \"{second.Text}\".";

    public static IEnumerable<string> OverlappingButtons(this GameDriver game)
    {
        var buttons = game.Scene.FindAll<Button>().Select(button => button.Owner)
            .Where(item => game.Runtime.Ui.PointOn(item) is not null).ToList();
        return from first in buttons
               from second in buttons.TakeWhile(button => button != first)
               where first.Get<HitArea>().WorldRect.Overlaps(second.Get<HitArea>().WorldRect)
               select $"{first} overlaps {second}.";
    }

    // Without the room above the first line's capitals and below the last line's baseline.
    static UiRect Ink(Label label)
    {
        var room = new Vector2(0, (label.LineSpacing - label.Typeface.CapHeight) * label.PrintedFontSize);
        return (label.PrintedRect with { Size = label.PrintedSize - room }).ToWorld(label.Owner);
    }

    static IEnumerable<Label> FixedTexts(GameDriver game) =>
        game.Scene.FindAll<Label>()
            .Where(label => label is { Text: not "", IsVisible: true } && label.Owner.FindAbove<ScrollView>() is null);
}

/*
 * Holds the interface colours as defaults, written as Color8 and converted to Color on assignment.
 * An initialiser or a with expression can replace single colours, and the others keep their
 * values.
 */
namespace Dirtline.Gameplay.Common;

/// <summary>The interface palette.</summary>
public sealed record UIColors
{
    public Color green { get; init; } = new Color8(74, 177, 157);
    public Color orange { get; init; } = new Color8(218, 144, 78);
    public Color yellow { get; init; } = new Color8(218, 208, 78);
    public Color red { get; init; } = new Color8(221, 91, 77);
    public Color blue { get; init; } = new Color8(52, 82, 120);
    public Color darkBlue { get; init; } = new Color8(27, 40, 64);
    public Color lightBlue { get; init; } = new Color8(116, 196, 212);
    public Color grey { get; init; } = new Color8(140, 140, 140);
    public Color offWhite { get; init; } = new Color8(245, 240, 230);
}

/*
 * Reads a size from text, and throws PlayException unless exactly two valid sides stand around a
 * lowercase x.
 */
namespace Dirtline.Workshop;

/// <summary>A screen's size in pixels, written as 1280x720.</summary>
public readonly record struct ScreenSize(int Width, int Height)
{
    const int Largest = 8192;

    public static ScreenSize Parse(string text) =>
        text.Split('x') is [var across, var down] && Side(across) is { } width && Side(down) is { } height
            ? new ScreenSize(width, height)
            : throw new PlayException($"\"{text}\" is not a size such as 1280x720.");

    /// <summary>
    /// Null marks text that is no whole number or lies outside 1 to 8192.
    /// </summary>
    static int? Side(string text) => int.TryParse(text, out var pixels) && pixels is > 0 and <= Largest ? pixels : null;
}

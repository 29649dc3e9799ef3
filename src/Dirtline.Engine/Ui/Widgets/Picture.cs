namespace Dirtline.Engine.Ui;

/// <summary>A texture, or a part of one.</summary>
public sealed class Picture : Widget
{
    public Texture? Texture { get; set; }

    /// <summary>The bottom left corner of the part shown, as a fraction of the texture, which repeats.</summary>
    public Vector2 UvOffset { get; set; }

    public Vector2 UvSize { get; set; } = Vector2.One;
}

namespace Dirtline.Engine.Rendering;

/// <summary>The scene's one light. It shines along its object's forward axis.</summary>
public sealed class SunLight : Component
{
    public Color Color { get; set; } = Color.White;
}

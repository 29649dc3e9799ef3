namespace Dirtline.Engine.Rendering;

/// <summary>A line round a mesh's silhouette that is as thick on the screen from afar as from close by.</summary>
/// <param name="Width">As a share of the picture's height.</param>
/// <param name="Setback">How far behind the surface it lies. Parts closer together than this have no line between them.</param>
public readonly record struct Outline(Color Color, float Width, float Setback);

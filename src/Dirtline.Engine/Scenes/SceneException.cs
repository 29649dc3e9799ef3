namespace Dirtline.Engine.Scenes;

/// <summary>A scene does not hold what its components need.</summary>
public sealed class SceneException(string message) : Exception(message);

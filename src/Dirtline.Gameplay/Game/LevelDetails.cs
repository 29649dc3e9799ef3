namespace Dirtline.Gameplay.Game;

/// <summary>Marks the object that stands for a level's details.</summary>
public sealed class LevelDetails : Component;

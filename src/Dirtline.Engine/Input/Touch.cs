namespace Dirtline.Engine.Input;

public enum TouchStage { Began, Moved, Stationary, Ended }

/// <summary>A finger on the screen. Positions are pixels from the bottom left corner.</summary>
public readonly record struct Touch(int FingerId, TouchStage Phase, Vector2 Position, Vector2 Movement, float Pressure = 1);

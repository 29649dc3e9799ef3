/*
 * A start point and a direction, which is not normalised here.
 */
namespace Dirtline.Engine.Maths;

public readonly record struct Ray(Vector3 Origin, Vector3 Direction);

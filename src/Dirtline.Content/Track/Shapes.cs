namespace Dirtline.Content.Track;

/// <summary>
/// A hole in the track. Whoever sinks below <paramref name="Level"/> has crashed; a flooded one has its water there.
/// </summary>
public sealed record Pit(float FromX, float ToX, float Level, bool IsFlooded);

/// <summary>A full pipe, entered in one lane and left in the one beside it.</summary>
public sealed record Loop(Vector2 Center, float Radius, float EntryLane, float ExitLane);

/// <summary>
/// A stretch over which the rider heads across the track, by <paramref name="Yaw"/> degrees towards the camera.
/// </summary>
public sealed record Bend(float FromX, float ToX, float Yaw);

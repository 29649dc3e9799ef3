namespace Dirtline.Gameplay.Common;

public enum TrickType { Air, Grind, Manual }

public enum TrickSoundType { none, slow, medium, fast }

/// <summary>One entry of the trick table.</summary>
/// <param name="animName">The rider's clips are named after it: "_start", "_middle" and "_end".</param>
/// <param name="isLoopable">The trick repeats while the stick stays pushed, instead of holding a pose.</param>
/// <param name="shouldCrashTimeMultiplier">For how much of the end clip a landing still crashes.</param>
public sealed record Trick(
    TrickID id = TrickID.none,
    string trickName = "",
    string animName = "",
    bool isRepeatable = false,
    bool isLoopable = false,
    int trickScore = 0,
    float animSpeed = 0,
    float endAnimSpeed = 0,
    float middleAnimSpeed = 0,
    TrickType trickType = TrickType.Air,
    float shouldCrashTimeMultiplier = 1,
    int trickDifficulty = 0,
    TrickSoundType soundType = TrickSoundType.none);

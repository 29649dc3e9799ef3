namespace Dirtline.Workshop;

/// <summary>The game could not be played the way a script, a plan or a test asked.</summary>
public sealed class PlayException(string message) : Exception(message);

namespace Dirtline.Desktop.Windowing;

/// <summary>There is nowhere to open a window.</summary>
public sealed class DisplayException(string message) : Exception(message);

namespace Dirtline.Content.Data;

/// <summary>A content file is missing or malformed. The message says where.</summary>
public sealed class ContentException(string message) : Exception(message);

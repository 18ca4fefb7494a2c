namespace Duskhold.Game;

/// <summary>A shipped table is broken. The message names the file, the row and the field.</summary>
public sealed class ContentException(string message, Exception? cause = null) : Exception(message, cause);

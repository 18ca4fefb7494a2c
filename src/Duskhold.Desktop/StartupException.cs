namespace Duskhold.Desktop;

/// <summary>The game cannot run here. The message is for the player, and says what to do about it.</summary>
public sealed class StartupException(string message) : Exception(message);

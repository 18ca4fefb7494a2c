namespace Duskhold.Playtest;

/// <summary>The command line makes no sense; the message says what would.</summary>
public sealed class UsageException(string message) : Exception(message);

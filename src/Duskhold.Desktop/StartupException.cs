namespace Duskhold.Desktop;

/// <summary>The game cannot run here. The message is for the player, and says what to do about it.</summary>
/// <param name="isFault">False where nothing is wrong, as when the game is already running.</param>
public sealed class StartupException(string message, bool isFault = true) : Exception(message)
{
    public bool IsFault => isFault;
}

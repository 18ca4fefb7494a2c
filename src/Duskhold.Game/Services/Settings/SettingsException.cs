namespace Duskhold.Game;

/// <summary>A settings file cannot be used. The message names the file and the fault, and is for the player.</summary>
public sealed class SettingsException(string file, Exception cause)
    : Exception($"The settings in {file} cannot be read: {cause.Message}", cause);

namespace Duskhold.Game;

/// <summary>Shares a file by telling the player where it is.</summary>
public sealed class LocalShareSheet : IShareSheet
{
    /// <summary>Raised with the file's path, for the notice on the screen.</summary>
    public event Action<string>? Shared;

    public void Share(string file, string subject, string text)
    {
        Log.Info($"Screenshot saved as {file}");
        Shared?.Invoke(file);
    }
}

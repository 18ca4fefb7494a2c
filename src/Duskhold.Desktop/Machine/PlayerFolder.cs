namespace Duskhold.Desktop;

/// <summary>The folder with the player's progress, settings and log, held by one copy of the game at a time.</summary>
sealed class PlayerFolder : IDisposable
{
    /// <summary>What opening a locked file fails with on Linux, macOS and Windows.</summary>
    static readonly int[] LockedCodes = [11, 35, unchecked((int)0x80070020)];

    // The system drops the lock with the process, so a crash never shuts the player out.
    readonly FileStream? claim;

    /// <exception cref="StartupException">Another copy of the game is using the folder.</exception>
    public PlayerFolder(string root)
    {
        Root = root;
        string lockFile = FileNamed(".lock");
        try
        {
            Directory.CreateDirectory(root);

            // A folder of that name would keep the claim from being made, and so a second copy from being kept out.
            if (Directory.Exists(lockFile))
                DamagedFiles.SetAside(lockFile);
            claim = new FileStream(lockFile, FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
        }
        catch (IOException refusal) when (LockedCodes.Contains(refusal.HResult))
        {
            throw new StartupException(
                $"Duskhold is already running with the folder {root}. Close that copy first.", isFault: false);
        }
        catch (Exception refusal) when (refusal is IOException or UnauthorizedAccessException)
        {
            Log.Error($"{root} cannot be written, so progress may be lost: {refusal.Message}");
        }
    }

    /// <summary>Under the user's local application data; XDG_DATA_HOME moves it on every system.</summary>
    public static string Usual => Path.Combine(
        Environment.GetEnvironmentVariable("XDG_DATA_HOME") is { } chosen && Path.IsPathRooted(chosen)
            ? chosen
            : Environment.GetFolderPath(
                Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "duskhold");

    public string Root { get; }

    public string FileNamed(string name) => Path.Combine(Root, name);

    public void Dispose() => claim?.Dispose();
}

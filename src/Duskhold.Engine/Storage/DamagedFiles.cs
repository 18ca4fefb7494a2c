namespace Duskhold.Engine;

/// <summary>Keeps damaged files under names of their own, so that the player can still mend them by hand.</summary>
public static class DamagedFiles
{
    /// <summary>Moves a file, or a folder in the way of one, to the first free name ".damaged-N" beside it.</summary>
    /// <returns>The name it now has.</returns>
    public static string SetAside(string path)
    {
        string aside = Enumerable.Range(1, int.MaxValue)
            .Select(number => $"{path}.damaged-{number}")
            .First(name => !Path.Exists(name));
        if (Directory.Exists(path))
            Directory.Move(path, aside);
        else
            File.Move(path, aside);
        Log.Warning($"{path} has been set aside as {aside}.");
        return aside;
    }
}

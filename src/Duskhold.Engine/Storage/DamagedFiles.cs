namespace Duskhold.Engine;

/// <summary>Keeps damaged files under names of their own, so that the player can still mend them by hand.</summary>
public static class DamagedFiles
{
    /// <summary>Moves a file, or a folder in the way of one, to the first free name ".damaged-N" beside it.</summary>
    /// <returns>The name it now has.</returns>
    public static string SetAside(string path)
    {
        string aside = FreeName(path);
        if (Directory.Exists(path))
            Directory.Move(path, aside);
        else
            File.Move(path, aside);
        Log.Warning($"{path} has been set aside as {aside}.");
        return aside;
    }

    /// <summary>Writes what a file held, before it is mended or replaced, to the first free name beside it.</summary>
    /// <returns>The name it is kept under.</returns>
    public static string Keep(string path, byte[] held)
    {
        string kept = FreeName(path);
        using (var stream = new FileStream(kept, FileMode.CreateNew, FileAccess.Write))
        {
            stream.Write(held);
            stream.Flush(flushToDisk: true);
        }

        Log.Warning($"{path} is kept as it was read, as {kept}, before what it held is changed.");
        return kept;
    }

    static string FreeName(string path) => Enumerable.Range(1, int.MaxValue)
        .Select(number => $"{path}.damaged-{number}")
        .First(name => !Path.Exists(name));
}

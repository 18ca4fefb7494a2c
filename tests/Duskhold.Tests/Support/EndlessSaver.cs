namespace Duskhold.Tests;

/// <summary>
/// What this assembly does when it is run as a program: it moves gold into gems in the store at a path, one a frame,
/// and prints a line once that has reached the disk. It goes on until it is killed, or for a minute.
/// </summary>
static class EndlessSaver
{
    public const int Wealth = 1_000_000_000;

    static void Main(string[] paths)
    {
        var store = new PreferenceStore(paths[0]);
        store.SetString("Ballast", new string('x', 2_000_000));
        var (began, announced) = (DateTime.UtcNow, false);
        while (DateTime.UtcNow - began < TimeSpan.FromMinutes(1))
        {
            store.SetInt("Gem", store.GetInt("Gem") + 1);
            store.SetInt("Gold", Wealth - store.GetInt("Gem"));
            GameLoop.Frame(0.02f);
            if (!announced && (announced = File.GetLastWriteTimeUtc(paths[0]) > began))
                Console.WriteLine("saved");
            Thread.Sleep(1);
        }
    }
}

namespace Duskhold.Engine;

/// <summary>
/// The player's preference store: integers and strings by key. A value of the other type is absent, but for a number
/// written as text, which is read as that number.
/// </summary>
public static class Preferences
{
    /// <summary>Held in memory only, until the host puts a store on disk here.</summary>
    public static PreferenceStore Store { get; set; } = new();

    public static int GetInt(string key, int fallback = 0) => Store.GetInt(key, fallback);

    public static string GetString(string key, string fallback = "") => Store.GetString(key, fallback);

    public static void SetInt(string key, int value) => Store.SetInt(key, value);

    public static void SetString(string key, string value) => Store.SetString(key, value);

    /// <summary>Raises a counter and returns its new value.</summary>
    public static int Increment(string key)
    {
        int count = int.CreateSaturating(GetInt(key) + 1L);
        SetInt(key, count);
        return count;
    }

    public static void Clear() => Store.Clear();

    internal static void Reset() => Store = new PreferenceStore();
}

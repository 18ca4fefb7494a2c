namespace Duskhold.Game;

/// <summary>The names of the four text tables.</summary>
public static class Languages
{
    public const string English = "English";
    public const string Chinese = "Chinese";

    /// <summary>Traditional Chinese.</summary>
    public const string HongKong = "HongKong";

    public const string Korea = "Korea";

    public static IReadOnlyList<string> All { get; } = [English, Chinese, HongKong, Korea];

    /// <summary>The standard tag of a language, by which fonts are chosen.</summary>
    public static string TagOf(string language) => language switch
    {
        Chinese => "zh-CN",
        HongKong => "zh-TW",
        Korea => "ko",
        _ => "en",
    };

    /// <summary>The language for a system locale such as "zh_TW.UTF-8", "zh-Hans-HK" or "ko".</summary>
    public static string ForLocale(string locale) => locale.ToLowerInvariant().Split('_', '-', '.', '@') switch
    {
        ["zh", "hant" or "tw" or "hk" or "mo", ..] => HongKong,
        ["zh", ..] => Chinese,
        ["ko", ..] => Korea,
        _ => English,
    };
}

/*
 * Keeps in the preferences which survivors the player owns. A survivor is owned if its id is in
 * the fixed free list or has the stored text "true". The rule table ties a survivor to a
 * statistic's key and a threshold: UnlockEarned turns met rules into stored flags, and Progress
 * reads the same table for display. Nothing here touches the player's lists in UserArgs, so
 * callers must bring those up to date.
 */
namespace Duskhold.Game;

/// <summary>Which survivors the player has, and the lifetime statistics that earn more of them.</summary>
public static class RoleUnlocks
{
    const int ThreeStars = 4;
    /// <summary>
    /// Counted in hours: 10 × 24.
    /// </summary>
    const int TenDays = 240;

    static readonly string[] Free = ["C10032", "C10033"];

    /// <summary>
    /// One key may serve several survivors: 60 revivals meet the rules for 20 and 50, but not those
    /// for 80 and 100. Give a survivor one rule, as Progress reads only the first.
    /// </summary>
    static readonly Rule[] Rules =
    [
        new("C10003", "40004Num", 100),
        new("C10029", Consts.S_ReviveTimes, 20),
        new("C10002", "drinkBuyNumber", 50),
        new("C10010", Consts.S_OilBoomTimes, 100),
        new("C10011", "grenadeBuyNumber", 50),
        new("C10014", Consts.S_DoubleReward, 20),
        new("C10004", Consts.S_ReviveTimes, 50),
        new("C10019", "30006Num", 500),
        new("C10020", Consts.S_LookADTimes, 50),
        new("C10030", Consts.S_DoubleReward, 50),
        new("C10007", "30014Num", 500),
        new("C10023", "30009Num", 1000),
        new("C10026", "30035Num", 150),
        new("C10031", Consts.S_ReviveTimes, 80),
        new("C10022", Consts.S_ReviveTimes, 100),
        new("C10005", "F10020", ThreeStars, Kind.Film),
        new("C10006", "F10027", ThreeStars, Kind.Film),
        new("C10008", "F10038", ThreeStars, Kind.Film),
        new("C10024", "F10045", ThreeStars, Kind.Film),
        new("C10009", "1001Hour", TenDays, Kind.Hours),
        new("C10016", "1002Hour", TenDays, Kind.Hours),
        new("C10025", "1003Hour", TenDays, Kind.Hours),
        new("C10027", "1004Hour", TenDays, Kind.Hours),
    ];

    enum Kind
    {
        Count,
        Film,
        Hours,
    }

    /// <summary>Every survivor's id, in the order of the table.</summary>
    public static List<string> AllRoles() => TextXMLTool.instatce.GetListName(Consts.X_Roles, Consts.X_RolesNodePath);

    public static bool IsUnlocked(string id) => Free.Contains(id) || Preferences.GetString(id) == "true";

    public static void Unlock(string id) => Preferences.SetString(id, "true");

    public static void UnlockEarned()
    {
        foreach (var rule in Rules)
        {
            int value = Preferences.GetInt(rule.Key);
            // A film needs exactly its threshold, so 5 would not match 4; a count or hours may
            // pass it, so 101 meets 100.
            if (rule.Kind == Kind.Film ? value == rule.Threshold : value >= rule.Threshold)
                Unlock(rule.Role);
        }
    }

    /// <summary>
    /// How far a count has come; zeros for a survivor without a rule, null for a feat that is no count.
    /// </summary>
    public static (int Value, int Threshold)? Progress(string id) => Array.Find(Rules, rule => rule.Role == id) switch
    {
        null => (0, 0),
        { Kind: Kind.Count } rule => (Preferences.GetInt(rule.Key), rule.Threshold),
        _ => null,
    };

    /// <summary>
    /// A class, so that a search without a match gives the null that Progress handles.
    /// </summary>
    sealed record Rule(string Role, string Key, int Threshold, Kind Kind = Kind.Count);
}

namespace Duskhold.Game;

/// <summary>Decides whom a search brings back, and adds a survivor to the player's.</summary>
public static class SearchDraw
{
    public const string Zombie = "Zombie";

    const string ZombiesInARowKey = "ZombieTimes";
    const int MostZombiesInARow = 8;

    static readonly string[] Starters = ["C10002", "C10003"];

    public static bool IsAnyoneLeft => Pools.Any(pool => pool.Count > 0);

    static UserArgs User => GameData.m_UserArgs;

    static List<string>[] Pools => [User.lockRolesR, User.lockRolesSR, User.lockRolesSSR];

    /// <summary>A survivor's id or <see cref="Zombie"/>. Someone must be left to find.</summary>
    /// <param name="search">Counts the player's searches, this one included.</param>
    public static string Draw(int search)
    {
        string[] starters = Array.FindAll(Starters, id => !RoleUnlocks.IsUnlocked(id));
        return search == 1 && starters.Length > 0 ? Recruit(starters) : FinSSR(search);
    }

    /// <summary>In how many rolls of 300 a common survivor comes.</summary>
    public static int CommonBand(int search) => search < 7 ? 80 : search < 16 ? 40 : 20;

    static string FinSSR(int search)
    {
        int findRRate = CommonBand(search);
        while (true)
        {
            var pool = Chance.Rules.Range(1, 301) switch
            {
                1 => User.lockRolesSSR,
                >= 101 and <= 105 => User.lockRolesSR,
                > 200 and var roll when roll <= 200 + findRRate => User.lockRolesR,
                _ => null,
            };
            if (pool is { Count: > 0 })
                return Recruit(pool);
            if (pool is null && Preferences.GetInt(ZombiesInARowKey) < MostZombiesInARow)
            {
                Preferences.Increment(ZombiesInARowKey);
                return Zombie;
            }
        }
    }

    static string Recruit(IReadOnlyList<string> candidates)
    {
        string id = Chance.Rules.Pick(candidates);
        foreach (var pool in Pools)
            pool.Remove(id);
        RoleUnlocks.Unlock(id);
        User.unLockRoles.Add(id);
        Preferences.SetInt(ZombiesInARowKey, 0);
        return id;
    }
}

namespace Duskhold.Game;

/// <summary>Earns, spends and tests gold and gems, keeping the store and the player data in step.</summary>
public sealed class SDTool
{
    public const int MaxGold = 210_000_000;
    public const int MaxGem = 999_999;

    public static SDTool instatce { get; } = new();

    /// <summary>Whether the player has this much gold.</summary>
    public bool IsEnough(int n) => GameData.m_UserArgs.gold >= n;

    /// <summary>Whether the player has this many gems.</summary>
    public bool isEngouhGem(int n) => GameData.m_UserArgs.gem >= n;

    public void AddGold(int n) => GameData.m_UserArgs.gold = Change(Consts.S_Gold, n, MaxGold);

    public void SubGold(int n) => GameData.m_UserArgs.gold = Change(Consts.S_Gold, -(long)n, MaxGold);

    public void AddGem(int n) => GameData.m_UserArgs.gem = Change(Consts.S_Gem, n, MaxGem);

    public void SubGem(int n) => GameData.m_UserArgs.gem = Change(Consts.S_Gem, -(long)n, MaxGem);

    static int Change(string key, long change, int cap)
    {
        int amount = (int)Math.Clamp(Preferences.GetInt(key) + change, 0, cap);
        Preferences.SetInt(key, amount);
        return amount;
    }
}

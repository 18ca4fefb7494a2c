namespace Duskhold.Game;

/// <summary>The stored state of the player's weapons: their levels, and which is in which slot.</summary>
public static class WeaponLocker
{
    const string AlwaysOwned = "UTS15";

    /// <summary>0 for a weapon that the player does not own.</summary>
    public static int LevelOf(string name) => Math.Max(Preferences.GetInt(name), name == AlwaysOwned ? 1 : 0);

    /// <summary>Gives the player a weapon; one already owned keeps its level.</summary>
    public static void Grant(string name) => Preferences.SetInt(name, Math.Max(LevelOf(name), 1));

    public static string InSlot(int slot) => Preferences.GetString(SlotKey(slot));

    public static void Equip(int slot, string name)
    {
        Preferences.SetString(SlotKey(slot), name);
        GameData.m_UserArgs.equWeapon[slot] = name;
    }

    static string SlotKey(int slot) => slot == 0 ? Consts.S_OneWeapon : Consts.S_TwoWeapon;
}

namespace Duskhold.Playtest;

/// <summary>What a player sets out with.</summary>
public sealed record Loadout
{
    public string Role { get; init; } = UserModel.FirstRole;

    public (string Name, int Level) First { get; init; } = (UserModel.FirstWeapon, 1);

    public (string Name, int Level) Second { get; init; } = (UserModel.SecondWeapon, 1);

    /// <summary>The game hours to survive on a survival map.</summary>
    public int TargetHours { get; init; } = 24;

    /// <summary>Unlocks and equips it in the stored profile.</summary>
    public void Store()
    {
        Preferences.SetString(Role, "true");
        Preferences.SetString(Consts.S_CurrectRole, Role);
        Preferences.SetInt(First.Name, First.Level);
        Preferences.SetInt(Second.Name, Second.Level);
        Preferences.SetString(Consts.S_OneWeapon, First.Name);
        Preferences.SetString(Consts.S_TwoWeapon, Second.Name);
    }
}

namespace Duskhold.Game;

/// <summary>The tags by which the hub's rules find their places in the yard.</summary>
public static class HubTags
{
    public const string RolePoint = "T_MainCityRolePoint";
    public const string WeaponPoint = "T_MainCityWeaponPoint";
    public const string EnemyPoint = "T_MainCityEnemyPoint";
    public const string EnemyLight = "T_MainCityEnemyLight";

    /// <summary>The board films the bounty's target here with a camera of its own, from 8 units in front.</summary>
    public const string BountyPoint = "T_MoneyTaskPoint";

    public const string Vehicle = "T_BuyRoleMobie";
    public const string Television = "T_MainCityTv";

    /// <summary>The zombie book borrows the barrels' tag, which the hub has no other use for.</summary>
    public const string Book = Consts.T_Oil;
}

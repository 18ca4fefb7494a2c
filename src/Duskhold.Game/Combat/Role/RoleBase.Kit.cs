namespace Duskhold.Game;

// What the role takes into a level.
public partial class RoleBase
{
    protected static readonly StartingKit StandardKit = new(Grenades: 2, Drugs: 1, Batteries: 3, Drinks: 3, Food: 1);

    public int StartGrenadeNumber;
    public int StartDrugNumber;
    public int StartBatteryNumber;
    public int StartDrinkNumber;
    public int StartFoodNumber;

    /// <summary>Sets the starting kit.</summary>
    public virtual void PropNumber()
    {
        PackWithGift(StandardKit);
        if (GameData.m_UserArgs.currectRole == RoleIds.Ghost)
            PassThroughZombies(true);
    }

    /// <summary>Owners of the gift pack get two more grenades and one more of everything else.</summary>
    protected void PackWithGift(StartingKit kit) => Pack(Preferences.GetInt(Consts.S_LiBao02) == 1
        ? new StartingKit(kit.Grenades + 2, kit.Drugs + 1, kit.Batteries + 1, kit.Drinks + 1, kit.Food + 1)
        : kit);

    protected void Pack(StartingKit kit) =>
        (StartGrenadeNumber, StartDrugNumber, StartBatteryNumber, StartDrinkNumber, StartFoodNumber) = kit;
}

namespace Duskhold.Game;

/// <summary>A survivor's row of the role table.</summary>
public sealed record RoleArgs
{
    public string roleName = null!;

    /// <summary>Body weight in kilograms, as decimal text.</summary>
    public string weight = null!;

    /// <summary>0 for unknown.</summary>
    public int age;

    /// <summary>Rarity, 1 to 3.</summary>
    public int lv;

    public int price;
    public int hp;
    public int speed;

    /// <summary>Maximum stamina.</summary>
    public int vit;

    /// <summary>Luck; half of it is the percent chance to dodge.</summary>
    public int luk;

    /// <summary>Hundredths of a second from one lost hunger point to the next.</summary>
    public int stomach;

    /// <summary>The signature weapon, or "NO".</summary>
    public string weapon = null!;

    /// <summary>1 when the role has a special power.</summary>
    public int superPower;

    public int lockType;
}

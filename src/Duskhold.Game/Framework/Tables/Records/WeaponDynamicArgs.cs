namespace Duskhold.Game;

/// <summary>One level of a weapon.</summary>
public sealed record WeaponDynamicArgs
{
    public const int MaxLevel = 5;

    /// <summary>The level, filled in by the weapon itself.</summary>
    public int lv;

    public int clip;

    /// <summary>The most cartridges carried, the clip's included.</summary>
    public int capacity;

    public int power;

    /// <summary>In percent.</summary>
    public int critRate;

    /// <summary>How many zombies one projectile passes through.</summary>
    public int penetrate;

    /// <summary>In gold.</summary>
    public int nextLvPrice;
}

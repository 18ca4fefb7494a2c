namespace Duskhold.Game;

/// <summary>What is the same on every level of a weapon.</summary>
public sealed record WeaponStaticArgs
{
    public string weaponName = null!;
    public float weight;

    /// <summary>Knock-back strength.</summary>
    public int wallop;

    /// <summary>The fire mode: "AT" automatic or "MT" aimed.</summary>
    public string type = null!;

    /// <summary>The stance, as the player's animator names it.</summary>
    public string aniType = null!;

    public int range;

    /// <summary>Seconds between two shots.</summary>
    public float speed;

    /// <summary>Gems to unlock it.</summary>
    public int price;

    /// <summary>Gold for one cartridge.</summary>
    public int unitPrice;

    /// <summary>0 when play unlocks it; otherwise gems do.</summary>
    public int unlockType;

    /// <summary>How many attack and impact effects its pools start with.</summary>
    public int effectNumber;

    /// <summary>0 when a shot spawns the attack effect.</summary>
    public int effectType;

    /// <summary>The aiming effect: 0 none, 1 on the weapon, 2 on the player.</summary>
    public int isPrewarm;

    /// <summary>The size of its pool of self effects; 0 for none.</summary>
    public int isSelfEffect;

    /// <summary>Seconds from a shot to its attack effect.</summary>
    public float delayTime;

    /// <summary>Seconds until an attack effect returns to its pool.</summary>
    public float recycleTime;

    // Its pose in the hand, filled in by the weapon itself.
    public Vector3 weaponPos;
    public Vector3 weaponRot;
}

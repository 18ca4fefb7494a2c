namespace Duskhold.Game;

/// <summary>What hurt the player, and so the cause of death. Only an enemy's attack can be dodged.</summary>
public enum DamageSource
{
    Enemy,
    Hunger,
    Barrel,
    Poison,
    Lightning,
}

namespace Duskhold.Game;

/// <summary>What a hit does to the player besides hurting.</summary>
public enum AttackKind
{
    Plain,
    Slow,
    Blind,
    Dizzy,
    Steal,
    Poison,
}

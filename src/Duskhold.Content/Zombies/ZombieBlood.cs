namespace Duskhold.Content;

/// <summary>The colours a weapon's hit can draw.</summary>
public enum ZombieBlood
{
    Red,
    Green,
    Purple,
}

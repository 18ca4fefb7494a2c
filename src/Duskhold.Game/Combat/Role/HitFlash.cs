namespace Duskhold.Game;

/// <summary>The indexes of the eight looks a hit on the player can have.</summary>
public static class HitFlash
{
    public const int Claw = 0;
    public const int Bite = 1;
    public const int Shock = 2;
    public const int Smash = 3;
    public const int Burn = 4;
    public const int Poison = 5;
    public const int Frost = 6;
    public const int Hunger = 7;

    public const int Count = 8;
}

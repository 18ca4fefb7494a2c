namespace Duskhold.Game;

/// <summary>The kinds of pickup.</summary>
public enum propType
{
    Food,
    Battery,
    Drink,
    Grenade,
    Drug,
    Ammo,
    Gemp,
}

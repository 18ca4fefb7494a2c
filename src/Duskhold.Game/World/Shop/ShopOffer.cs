namespace Duskhold.Game;

/// <summary>What a slot of the shop is stocked with.</summary>
public enum ShopOffer
{
    Batteries = 1,
    Drinks = 2,
    Food = 3,
    Refill = 4,
    Grenades = 5,
    Gift = 6,
}

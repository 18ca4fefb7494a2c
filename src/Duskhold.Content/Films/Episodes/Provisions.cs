namespace Duskhold.Content;

/// <summary>Short names for what lies about in a film or comes out of its crates.</summary>
static class Provisions
{
    public const propType Ammo = propType.Ammo, Grenades = propType.Grenade, Medkit = propType.Drug;
    public const propType Food = propType.Food, Drink = propType.Drink, Battery = propType.Battery;
}

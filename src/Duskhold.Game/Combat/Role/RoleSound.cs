/*
 * Values that tell apart the player character's sounds, from ailments, hunger and grenade handling
 * to pickups, revival and death.
 */
namespace Duskhold.Game;

/// <summary>The player character's own sounds.</summary>
public enum RoleSound
{
    Revive,
    Blind,
    Poison,
    Slow,
    MoneyStolen,
    Dizzy,
    HungerMild,
    HungerSevere,
    GrenadeReady,
    GrenadeThrow,
    GrenadeCancel,
    BatteryPickup,
    FoodPickup,
    DrugPickup,
    AmmoPickup,
    DrinkPickup,
    GrenadePickup,
    GemPickup,
    Death,
}

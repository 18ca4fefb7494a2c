namespace Duskhold.Game;

/// <summary>The scene layers: what physics queries look for, and what each camera shows.</summary>
public static class Layers
{
    public const int Default = 0;
    public const int L_Player = 8;
    public const int L_Bulid = 9;

    /// <summary>Geometry that the follow camera rises to see over.</summary>
    public const int L_CamerMask = 10;

    /// <summary>Zombies and barrels: whatever a blast can hurt.</summary>
    public const int L_Enemy = 12;

    /// <summary>A landed crate.</summary>
    public const int L_Supply = 13;

    /// <summary>The ground plan, the player, crates and a film's goal: always on both maps.</summary>
    public const int MapBase = 18;
    public const int MapMachines = 19;
    public const int MapPickups = 20;

    /// <summary>Zombies and pickups near the player: on the corner map from the start, never on the big map.</summary>
    public const int CornerMapOnly = 26;

    public const int BigMapZombies = 27;

    /// <summary>What a camera in the world shows: everything but the maps' markers.</summary>
    public static readonly LayerMask World =
        ~LayerMask.Of(MapBase, MapMachines, MapPickups, CornerMapOnly, BigMapZombies);
}

namespace Duskhold.Game;

/// <summary>
/// Finds the player the way zombies, blasts and spawn places do: with a sphere on the player's layer.
/// </summary>
public static class PlayerSensor
{
    /// <summary>Nothing is spawned this near the player, who would see it appear.</summary>
    public const float SpawnClearance = 60;

    static readonly LayerMask PlayerLayer = LayerMask.Of(Layers.L_Player);

    /// <summary>The survivor being played is the machine that explosions spare.</summary>
    public static bool IsBlastProof => GameData.m_UserArgs.currectRole == RoleIds.BlastProof;

    public static bool IsWithin(Vector3 center, float radius) => Physics.AnyInSphere(center, radius, PlayerLayer);

    public static SceneObject? Find(Vector3 center, float radius)
    {
        using var found = Physics.OverlapSphere(center, radius, PlayerLayer);
        foreach (var collider in found)
        {
            if (collider.HasTag(Consts.T_Player))
                return collider.Owner;
        }

        return null;
    }
}

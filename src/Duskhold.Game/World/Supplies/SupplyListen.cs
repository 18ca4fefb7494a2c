namespace Duskhold.Game;

/// <summary>Draws the zombies of the neighbourhood to a crate when the player first comes near it.</summary>
public sealed class SupplyListen : Component, ITriggerListener
{
    const float CallRadius = 150;

    public required SphereCollider spCollider;

    bool isHowlEnemy;

    public void Show() => (isHowlEnemy, spCollider.Enabled) = (false, true);

    public void OnEnter(Collider other)
    {
        if (!other.HasTag(Consts.T_Player))
            return;
        spCollider.Enabled = false;
        if (isHowlEnemy)
            return;
        isHowlEnemy = true;
        using var heard = Physics.OverlapSphere(Position, CallRadius, LayerMask.Of(Layers.L_Enemy));
        foreach (var collider in heard)
            collider.TryGet<AI_EnemyAbs>()?.ListenToPlayer(Owner);
    }
}

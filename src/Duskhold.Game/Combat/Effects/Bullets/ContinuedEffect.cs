namespace Duskhold.Game;

/// <summary>An attack that rides along with the player and hurts what it touches, as a saw's blade does.</summary>
public sealed class ContinuedEffect : EffectBase, ITriggerListener
{
    readonly List<EnemyBase> enemyList = [];

    public override void BeforeOnSpawn(object? args)
    {
        base.BeforeOnSpawn(args);
        if (Owner.Parent == effectArgs.playerTransform)
            return;
        effectArgs.playerTransform.AddChild(Owner);
        Owner.LocalPosition = Owner.LocalEuler = Vector3.Zero;
    }

    public override void OnSpawn()
    {
        base.OnSpawn();
        enemyList.Clear();
    }

    public void OnEnter(Collider other)
    {
        if (other.HasTag(Consts.T_Oil))
            other.Get<OilBase>().DoDamageBoom();
        else if (other.HasTag(Consts.T_Enemy))
            Cut(other.Get<EnemyBase>());
    }

    void Cut(EnemyBase enemy)
    {
        if (enemyList.Contains(enemy))
            return;
        enemyList.Add(enemy);

        // The enemy that fills the list is spared, so the tables give these weapons one more than they hit.
        if (enemyList.Count < effectArgs.penetrateNum)
            Hurt(enemy, effectArgs.power, hitShakeTime, hitShakeValue);
    }
}

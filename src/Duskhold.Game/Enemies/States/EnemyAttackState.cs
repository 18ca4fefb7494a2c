namespace Duskhold.Game;

/// <summary>A zombie that has begun one of its attacks.</summary>
public sealed class EnemyAttackState() : AbsState(StateTypeEnum.EA)
{
    public override void OnEnter(int i) => absAnimator.Fire(EnemyCues.Attacks[i]);
}

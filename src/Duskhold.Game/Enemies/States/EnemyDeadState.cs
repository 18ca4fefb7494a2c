namespace Duskhold.Game;

/// <summary>A zombie that falls in one of its ways.</summary>
public sealed class EnemyDeadState() : AbsState(StateTypeEnum.ED)
{
    public override void OnEnter(int i) => absAnimator.Fire(EnemyCues.Deaths[i]);
}

namespace Duskhold.Game;

/// <summary>A zombie that walks or turns.</summary>
public sealed class EnemyMoveState() : AbsState(StateTypeEnum.EM)
{
    public override void OnEnter(int i) => absAnimator.SetBool(EnemyCues.Move, true);

    public override void OnExit() => absAnimator.SetBool(EnemyCues.Move, false);
}

namespace Duskhold.Game;

/// <summary>The player character stands.</summary>
public sealed class RoleIdleState() : RoleState(StateTypeEnum.RI)
{
    public override void OnEnter(int i) => Apply(MoveLook.Idle);
}

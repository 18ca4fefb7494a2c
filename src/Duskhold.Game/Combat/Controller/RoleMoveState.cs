/*
 * Sets the animator flag on entry, then on update breaks off reloads while running and applies a
 * look only when it differs from moveType.
 */
namespace Duskhold.Game;

/// <summary>The player character walks or runs.</summary>
public sealed class RoleMoveState() : RoleState(StateTypeEnum.RM)
{
    public override void OnEnter(int i) => absAnimator.SetBool(pc.IsRun() ? RunFlag : MoveFlag, true);

    public override void OnUpdate()
    {
        if (pc.IsRun())
            pc.IsPlayerReloadAnimator();
        var look = pc.IsRun() ? MoveLook.Run : MoveLook.Walk;
        if (pc.moveType != look)
            Apply(look);
    }
}

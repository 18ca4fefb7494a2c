namespace Duskhold.Game;

/// <summary>A state of the player character. It changes only how the character looks.</summary>
public abstract class RoleState(StateTypeEnum type) : AbsState(type)
{
    protected const string MoveFlag = "Move";
    protected const string RunFlag = "Run";

    protected PlayerController pc = null!;

    public override bool OnInit(AbsController ac, Animator ani)
    {
        pc = (PlayerController)ac;
        return base.OnInit(ac, ani);
    }

    /// <summary>A runner slings the weapon and swings both arms; everyone else holds it ready.</summary>
    protected void Apply(MoveLook look)
    {
        absAnimator.SetBool(MoveFlag, look == MoveLook.Walk);
        absAnimator.SetBool(RunFlag, look == MoveLook.Run);
        if (look == MoveLook.Run)
        {
            pc.SetAnimatorWeight(PlayerController.WeaponLayer, 0);
            pc.HideWeapon();
        }
        else
        {
            if (pc.moveType == MoveLook.Run)
                pc.SetAnimatorWeight(PlayerController.WeaponLayer, 1);
            if (!pc.isUserGreade)
                pc.ShowWeapon();
        }

        pc.moveType = look;
    }
}

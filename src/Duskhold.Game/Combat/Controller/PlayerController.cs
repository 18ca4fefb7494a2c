using System.Globalization;

namespace Duskhold.Game;

/// <summary>Moves, turns and animates the player character by the three sticks of the HUD.</summary>
public sealed partial class PlayerController : AbsController, IEveryStep
{
    const float AimThreshold = 0.2f;
    const float MoveThreshold = 0.2f;
    const float TurnThreshold = 0.1f;
    const float AimTurnSeconds = 0.05f;
    const float GrenadeTurnRate = 10;
    const float TurnRatePerSpeed = 1.3f;
    const float SlowedShare = 0.5f;
    const float DiagonalShare = 0.9f;

    /// <summary>A weapon of up to this part of the role's weight does not slow it.</summary>
    const float LightWeaponDivisor = 6;

    /// <summary>The role table gives speeds in tenths of a unit per second.</summary>
    const int SpeedTenths = 10;

    /// <summary>Units per second, before being slowed.</summary>
    public float moveSpeed;

    /// <summary>The walking speed with the weapon in hand.</summary>
    public float notesSpeed;

    /// <summary>The look that the states last applied.</summary>
    public MoveLook moveType;

    CharacterController playerCC = null!;
    Stick moveJoystick = null!;
    Stick shotJoystick = null!;
    Stick grenadeJoystick = null!;
    RoleBase role = null!;
    UILevel uiLevel = null!;
    Vector3 targetMovePos;
    Vector3 targetShotPos;
    Vector3 targetGrenadePos;
    Tween? aimTurn;
    float roleWeight;
    bool isRun;

    /// <summary>Set up for a level, and so listening to the sticks.</summary>
    bool isClick;

    /// <summary>A weapon is bound, so the fire stick may turn the character.</summary>
    bool isRota;

    /// <summary>Dizzy: walks away from where it faces.</summary>
    bool isTouYun;
    bool isSubSpeed;

    public void InitRoleInfo(string roleName)
    {
        var hud = Scene.FindByTag(Consts.T_UILevel);
        uiLevel = hud.Get<UILevel>();
        moveJoystick = hud.Child("MoveJoystick").Get<Stick>();
        shotJoystick = hud.Child("Tween_Shot_Run_Grenade/ShotJoystick").Get<Stick>();
        grenadeJoystick = hud.Child("Tween_Shot_Run_Grenade/GrenadeJoystick").Get<Stick>();
        role = Get<RoleBase>();
        roleWeight = float.Parse(role.info.weight, CultureInfo.InvariantCulture);
        playerCC = Get<CharacterController>();
        playerAnimator = Get<Animator>();
        SetUpStates(playerAnimator, new RoleIdleState(), new RoleMoveState());
        moveType = MoveLook.Idle;
        isClick = true;
    }

    public void OnStep()
    {
        if (!isClick)
            return;
        OnUpdateState();
        targetMovePos = moveJoystick.OnGround;
        targetShotPos = shotJoystick.OnGround;
        targetGrenadePos = grenadeJoystick.OnGround;
        Turn();
        if (moveJoystick.IsPushedBeyond(MoveThreshold))
            Move();
        else if (GetCurrectType() != StateTypeEnum.RI)
            ChangeState(StateTypeEnum.RI, 0);
    }

    /// <summary>Ends a turn at once, so that a shot leaves the way it was aimed.</summary>
    public void Face(Vector3 angles)
    {
        aimTurn?.Kill();
        Owner.Euler = angles;
    }

    public void SetSpeed(float weight)
    {
        moveSpeed = notesSpeed = weight > roleWeight / LightWeaponDivisor
            ? role.info.speed * (roleWeight / (2 * weight + roleWeight)) / SpeedTenths
            : role.info.speed / SpeedTenths;
        if (isRun && role.isSurplusVit())
            AddSpeed(1);
    }

    /// <summary>Adds a multiple of the walking speed.</summary>
    public void AddSpeed(float value) => moveSpeed += notesSpeed * value;

    public void DownSpeed(float value) => AddSpeed(-value);

    /// <summary>Back to walking.</summary>
    public void UpSpeed() => (moveSpeed, isRun) = (notesSpeed, false);

    public void SetRun(bool sdd) => isRun = sdd;

    public bool IsRun() => isRun;

    public void OpenChaos() => isTouYun = true;

    public void CloseChaos() => isTouYun = false;

    public void OpenSubSpeed() => isSubSpeed = true;

    public void CloseSubSpeed() => isSubSpeed = false;

    public void OpenGrowBlind() => uiLevel.growBlindController.OpenGrowBlind();

    public void CloseGrowBlind() => uiLevel.growBlindController.CloseGrowBlindWait();

    public void DropMoney(int num) => uiLevel.SubGold(num);

    /// <summary>Firing comes before throwing, and both before walking. One hand works one aiming stick.</summary>
    void Turn()
    {
        if (shotJoystick.IsPushedBeyond(AimThreshold))
        {
            grenadeJoystick.Activated = false;
            if (!isRota)
                return;
            aimTurn?.Kill();
            aimTurn = Owner.TweenRotation(Quaternion.Looking(targetShotPos), AimTurnSeconds).Ease(Ease.Linear);
        }
        else if (grenadeJoystick.IsPushedBeyond(AimThreshold))
        {
            shotJoystick.Activated = false;
            TurnToward(targetGrenadePos, GrenadeTurnRate);
        }
        else if (!isGrenadeOrWeapon)
        {
            grenadeJoystick.Activated = shotJoystick.Activated = true;
            if (moveJoystick.IsPushedBeyond(TurnThreshold))
                TurnToward(targetMovePos, moveSpeed * TurnRatePerSpeed);
        }
    }

    void TurnToward(Vector3 direction, float rate) =>
        Owner.Rotation = Quaternion.Lerp(
            Owner.Rotation, Quaternion.Looking(direction), Maths.Clamp01(Time.Delta * rate));

    void Move()
    {
        float nowMoveSpeed = isSubSpeed ? moveSpeed * SlowedShare : moveSpeed;
        ChangeState(StateTypeEnum.RM, 0);
        var aim = playerAnimator.GetLayerWeight(GrenadeLayer) == 1 ? targetGrenadePos : targetShotPos;
        playerAnimator.SetFloat("BackorForwad", Vector3.Dot(targetMovePos, aim));

        var velocity = targetMovePos.Normalized * (isTouYun ? -nowMoveSpeed : nowMoveSpeed);
        bool diagonal = MathF.Abs(targetMovePos.X) > MoveThreshold && MathF.Abs(targetMovePos.Z) > MoveThreshold;
        playerCC.Move(velocity * (diagonal ? DiagonalShare : 1));
    }
}

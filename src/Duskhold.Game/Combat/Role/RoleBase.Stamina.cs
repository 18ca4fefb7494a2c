namespace Duskhold.Game;

// Running, and getting breath and health back.
public partial class RoleBase
{
    /// <summary>Running adds this many times the walking speed.</summary>
    const float RunBonus = 1.5f;
    const float RunTickSeconds = 0.1f;
    const float ExhaustedReminderSeconds = 2;

    /// <summary>The run button is held.</summary>
    public bool isRunroWalk;

    /// <summary>The run's speed bonus is applied.</summary>
    public bool isRunClick;

    /// <summary>Seconds for a point of stamina while walking.</summary>
    protected float walkVitTime;

    /// <summary>Seconds for a point of stamina while standing.</summary>
    protected float idleVitTime;

    /// <summary>Seconds for a step of health while standing.</summary>
    protected float idleHpTime;

    /// <summary>The tutorial's run lesson has begun, so stamina counts though the level's clock never runs.</summary>
    bool isNovice1;
    float timeVit;
    float timeHpAdd;

    bool IsMoving => playerController.GetCurrectType() == StateTypeEnum.RM;

    public void SetRunWalk(bool isRun)
    {
        isRunroWalk = isRun;
        if (!isRun)
            DropRunBonus();
    }

    public bool isSurplusVit() => currectVit > 0;

    public void MaxHp() => SetHealth(levelModel.m_MaxHP);

    public void MaxVit()
    {
        currectVit = levelModel.m_MaxVit;
        ShowStamina();
    }

    public void SetNovice1() => isNovice1 = true;

    protected virtual void InitVitAndHpRate() => (walkVitTime, idleVitTime, idleHpTime) = (0.6f, 0.3f, 1.6f);

    protected virtual void RunController()
    {
        if (!isRunroWalk || !IsMoving)
            RegainStamina();
        else if (isSurplusVit())
            Sprint();
        else
            Pant();
    }

    protected virtual void HpRecovery()
    {
        if (currectHP >= levelModel.m_MaxHP || isHunger || IsMoving || isInvincible)
            return;
        timeHpAdd += Time.Delta;
        if (timeHpAdd < idleHpTime)
            return;
        timeHpAdd = 0;
        SetHealth(Math.Min(currectHP + HP100, levelModel.m_MaxHP));
    }

    void RegainStamina()
    {
        if (!isHunger && currectVit < levelModel.m_MaxVit && Exceeds(ref timeVit, IsMoving ? walkVitTime : idleVitTime))
            currectVit++;
    }

    void Sprint()
    {
        if (Exceeds(ref timeVit, RunTickSeconds))
            currectVit = Math.Max(0, currectVit - (isHunger ? 2 : 1));
        if (isRunClick)
            return;
        isRunClick = true;
        playerController.AddSpeed(RunBonus);
        playerController.SetRun(true);
    }

    void Pant()
    {
        if (isRunClick)
        {
            DropRunBonus();
            Warn(InfoMessageId.HitUseUpText, 1.5f, MessageMotion.Drop);
        }

        if (Exceeds(ref timeVit, ExhaustedReminderSeconds))
            Warn(InfoMessageId.HitUseUpText, 0.5f, MessageMotion.Drop);
    }

    void DropRunBonus()
    {
        playerController.UpSpeed();
        isRunClick = false;
    }

    void ShowStamina()
    {
        levelModel.CurrectVit = currectVit;
        levelModel.UpdateUIVit();
    }
}

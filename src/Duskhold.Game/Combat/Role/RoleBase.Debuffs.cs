namespace Duskhold.Game;

// The four ailments. Each has a flag and a clock; a fresh hit of the same kind starts the clock anew.
public partial class RoleBase
{
    const float PoisonTickSeconds = 1.5f;

    /// <summary>How long blindness, dizziness and poison last.</summary>
    public float debuffTime = 6;

    /// <summary>How long being slowed lasts.</summary>
    public float subSpeedBuffTime = 3;

    /// <summary>Blinded.</summary>
    public bool isGrow;

    /// <summary>Slowed.</summary>
    public bool isSubSpeed;

    /// <summary>Dizzy.</summary>
    public bool isChaos;
    public bool isPoisoning;

    float timeGrowBlind;
    float subSpeedTime;
    float chaosTime;
    float poisoningTime;

    /// <summary>Seconds since poison last hurt; it carries over from one poisoning to the next.</summary>
    float possonIngRate;
    string poisoningName = "";

    /// <summary>The first step of the perk that shortens ailments.</summary>
    public void LV1() => (debuffTime, subSpeedBuffTime) = (5, 2.5f);

    public void LV2() => (debuffTime, subSpeedBuffTime) = (4, 2);

    public void LV3() => (debuffTime, subSpeedBuffTime) = (3, 1.5f);

    public void CloseAllBuff()
    {
        if (isGrow)
            EndBlind();
        if (isChaos)
            EndDizzy();
        if (isSubSpeed)
            EndSlow();
        if (isPoisoning)
            EndPoison();
        levelModel.Buff(StatusIcon.AllOff);
    }

    protected virtual void GrowController()
    {
        if (isGrow && Exceeds(ref timeGrowBlind, debuffTime))
            EndBlind();
    }

    protected virtual void ChaosController()
    {
        if (!isChaos)
            return;
        chaosEffect.Position = Position;
        chaosEffect.Show();
        if (Exceeds(ref chaosTime, debuffTime))
            EndDizzy();
    }

    protected virtual void SubSpeedController()
    {
        if (isSubSpeed && Exceeds(ref subSpeedTime, subSpeedBuffTime))
            EndSlow();
    }

    protected virtual void PoisoningController()
    {
        if (!isPoisoning)
            return;
        if (Exceeds(ref possonIngRate, PoisonTickSeconds))
            DoDamage(HP100, poisoningName, HitFlash.Poison, AttackKind.Plain, DamageSource.Poison);
        if (Exceeds(ref poisoningTime, debuffTime))
            EndPoison();
    }

    /// <summary>Advances a clock by one step. Once it is past the period it starts again, and this is true.</summary>
    static bool Exceeds(ref float clock, float period)
    {
        clock += Time.Delta;
        if (clock <= period)
            return false;
        clock = 0;
        return true;
    }

    void Announce(RoleSound sound, StatusIcon icon, InfoMessageId message)
    {
        BuffSound(sound);
        levelModel.Buff(icon);
        Warn(message, 1, MessageMotion.Drop);
    }

    void StartSlow()
    {
        (isSubSpeed, subSpeedTime) = (true, 0);
        playerController.OpenSubSpeed();
        subSpeedEffect.Show();
        Announce(RoleSound.Slow, StatusIcon.SlowOn, InfoMessageId.SubSpeed);
    }

    void EndSlow()
    {
        isSubSpeed = false;
        playerController.CloseSubSpeed();
        subSpeedEffect.Hide();
        levelModel.Buff(StatusIcon.SlowOff);
    }

    void StartBlind()
    {
        (isGrow, timeGrowBlind) = (true, 0);
        playerController.OpenGrowBlind();
        Announce(RoleSound.Blind, StatusIcon.BlindOn, InfoMessageId.GrowBlind);
    }

    void EndBlind()
    {
        isGrow = false;
        playerController.CloseGrowBlind();
        levelModel.Buff(StatusIcon.BlindOff);
    }

    void StartDizzy()
    {
        (isChaos, chaosTime) = (true, 0);
        playerController.OpenChaos();
        Announce(RoleSound.Dizzy, StatusIcon.DizzyOn, InfoMessageId.Chaos);
    }

    void EndDizzy()
    {
        isChaos = false;
        playerController.CloseChaos();
        chaosEffect.Hide();
        levelModel.Buff(StatusIcon.DizzyOff);
    }

    void StartPoison(string poisoner)
    {
        (isPoisoning, poisoningTime, poisoningName) = (true, 0, poisoner);
        poisoningEffect.Show();
        Announce(RoleSound.Poison, StatusIcon.PoisonOn, InfoMessageId.Poisoning);
    }

    void EndPoison()
    {
        isPoisoning = false;
        poisoningEffect.Hide();
        levelModel.Buff(StatusIcon.PoisonOff);
    }
}

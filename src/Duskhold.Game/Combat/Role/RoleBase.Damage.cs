/*
 * Turns a hit into lost health, an ailment, sounds and perhaps death. DoDamage lets invincibility
 * or a dodge stop the hit, then applies the ailment, the flash and the health loss, and calls Dead
 * once health is gone. Poison, hunger and lightning take the same path, so invincibility stops
 * them too, but they are not dodged. Around a revive, StartInvincible blocks harm,
 * InvincibleEffect raises the shield and EndInvincible undoes both.
 */
namespace Duskhold.Game;

// Being hurt, dying, and the grace after a revive.
public partial class RoleBase
{
    /// <summary>
    /// A share of maximum health, not of what is left: with a maximum of 130, 130 * 95 / 100 takes
    /// 123 in whole numbers, which a full bar survives.
    /// </summary>
    const int LightningPercent = 95;
    const int LeastStolen = 10;
    const int MostStolen = 499;

    /// <summary>
    /// Plain has no entry, so its lookup gives null and matches no role name.
    /// </summary>
    static readonly Dictionary<AttackKind, string> ImmuneRoles = new()
    {
        [AttackKind.Slow] = RoleIds.NeverSlowed,
        [AttackKind.Blind] = RoleIds.NeverBlinded,
        [AttackKind.Dizzy] = RoleIds.NeverDizzy,
        [AttackKind.Steal] = RoleIds.NeverRobbed,
        [AttackKind.Poison] = RoleIds.NeverPoisoned,
    };

    public bool isInvincible;

    /// <summary>Every harm to the player comes through here. Returns false when it was ignored or dodged.</summary>
    /// <param name="enemyName">Who is blamed if the hit kills.</param>
    /// <param name="hitEffectType">One of <see cref="HitFlash"/>.</param>
    public virtual bool DoDamage(
        int damage, string enemyName, int hitEffectType, AttackKind AttackType, DamageSource type)
    {
        if (isInvincible)
            return false;
        if (Chance.Rules.Percent(dodge) && type == DamageSource.Enemy)
        {
            ShowBriefly(InfoMessageId.Dodge);
            return false;
        }

        // The ailment starts before death is checked, so CloseAllBuff in Dead also clears one
        // begun by the killing hit.
        Suffer(AttackType, enemyName);
        PlayEffectAndSound(hitEffectType);
        SetHealth(currectHP - damage);
        levelModel.DoDamage(type, enemyName);
        if (IsDead())
            Dead();
        return true;
    }

    /// <summary>Lightning strikes the player.</summary>
    public void GodKillYou() => DoDamage(
        levelModel.m_MaxHP * LightningPercent / 100, "god", HitFlash.Shock, AttackKind.Plain, DamageSource.Lightning);

    public bool IsDead() => currectHP <= 0;

    public virtual void Dead()
    {
        BuffSound(RoleSound.Death);
        CloseAllBuff();
    }

    public void StartInvincible() => isInvincible = true;

    /// <summary>The shield of a revive: the player can walk out of the crowd that killed them.</summary>
    public void InvincibleEffect() => SetShield(true);

    public void EndInvincible()
    {
        SetShield(false);
        isInvincible = false;
    }

    public void PlayEffectAndSound(int c)
    {
        hitEffects[c].ShowEffects();
        PlayHurtSounds();
    }

    static void PassThroughZombies(bool passes) => Physics.SetLayersCollide(Layers.L_Player, Layers.L_Enemy, !passes);

    void SetShield(bool up)
    {
        reviveEffect.Shown = up;
        // The ghost passes through enemies from PropNumber on, so lowering the shield must not
        // make it collide again.
        if (info.roleName != RoleIds.Ghost)
            PassThroughZombies(up);
    }

    void SetHealth(int health)
    {
        levelModel.CurrectHP = currectHP = health;
        levelModel.UpdateUIHP();
    }

    void Suffer(AttackKind kind, string enemyName)
    {
        // Immunity spares the role only the ailment; DoDamage still takes the health.
        if (ImmuneRoles.GetValueOrDefault(kind) == info.roleName)
        {
            ShowBriefly(InfoMessageId.Immune);
            return;
        }

        switch (kind)
        {
            case AttackKind.Slow:
                StartSlow();
                break;
            case AttackKind.Blind:
                StartBlind();
                break;
            case AttackKind.Dizzy:
                StartDizzy();
                break;
            case AttackKind.Steal:
                LoseGold();
                break;
            case AttackKind.Poison:
                StartPoison(enemyName);
                break;
        }
    }

    void LoseGold()
    {
        if (!SDTool.instatce.IsEnough(1))
            return;
        BuffSound(RoleSound.MoneyStolen);
        // Range leaves out its upper bound, so the + 1 lets 499 be drawn.
        playerController.DropMoney(Chance.Rules.Range(LeastStolen, MostStolen + 1));
        Warn(InfoMessageId.DropMoney, 1, MessageMotion.Drop);
        // Takes the first effect not on show; while all five are showing, a theft goes without
        // one.
        stealMoneyEffects.Find(effect => !effect.Shown)?.Show();
    }

    void ShowBriefly(InfoMessageId message) => levelModel.ShowMessage2(message, "", 0.5f, Color.White, Owner);
}

namespace Duskhold.Game;

/// <summary>
/// The player's numbers for one level: vitals, consumables and ammunition. Every change reaches the HUD.
/// </summary>
public sealed partial class LevelModel : ModelBase
{
    readonly UILevel uiLevel = Scene.FindByTag(Consts.T_UILevel).Get<UILevel>();

    public LevelModel(RoleArgs roleInfo)
    {
        m_MaxHP = roleInfo.hp;
        m_MaxVit = roleInfo.vit;
        CurrectHP = m_MaxHP;
        CurrectVit = m_MaxVit;
    }

    public override string Name => Consts.M_LevelModel;

    public int m_MaxHP { get; }

    public int m_MaxVit { get; }

    public int m_CurrectHP { get; private set; }

    public int m_CurrectVit { get; private set; }

    /// <summary>Health. The writer refreshes the bar with <see cref="UpdateUIHP"/>.</summary>
    public int CurrectHP
    {
        get => m_CurrectHP;
        set => m_CurrectHP = Math.Max(0, Math.Min(value, m_MaxHP));
    }

    /// <summary>Stamina. The writer refreshes the bar with <see cref="UpdateUIVit"/>.</summary>
    public int CurrectVit
    {
        get => m_CurrectVit;
        set => m_CurrectVit = Math.Max(0, Math.Min(value, m_MaxVit));
    }

    public float HPScale => (float)m_CurrectHP / m_MaxHP;

    public float VitScale => (float)m_CurrectVit / m_MaxVit;

    public void UpdateUIHP() => uiLevel.UpDateHP(HPScale);

    public void UpdateUIVit() => uiLevel.UpDateVit(VitScale);

    public void UpdateHunger(float a) => uiLevel.UpdateHunger(a);

    public void HungerColor(Color color) => uiLevel.UpdateHungerColor(color);

    /// <summary>Shows the hunger warning for true, hides it for false.</summary>
    public void HungerWaring(bool off)
    {
        if (off)
            uiLevel.OpenHungerWaring();
        else
            uiLevel.CloseHungerWaring();
    }

    public void Buff(StatusIcon i) => uiLevel.Buff(i);

    public void Shake(float time, float value) => uiLevel.Shake(time, value);

    public void ShowMessage(InfoMessageId i, string temp, float time, Color color, MessageMotion type) =>
        uiLevel.ShowMessage(i, temp, time, color, type);

    public void ShowMessage2(InfoMessageId i, string temp, float time, Color color, SceneObject pos) =>
        uiLevel.ShowMessage2(i, temp, time, color, pos);

    /// <summary>A hit got through, and the new health has been written.</summary>
    public void DoDamage(DamageSource type, string enemyName)
    {
        uiLevel.DoDamage();
        if (m_CurrectHP != 0)
            return;
        Dead(type, enemyName);
        uiLevel.SetInvincible();
    }

    void Dead(DamageSource type, string enemyName)
    {
        if (enemyName != "" && GameData.m_UserArgs.levelXmlName != LevelIds.Defense)
            Preferences.Increment(enemyName + "Kill");
        Achievements.Report(Consts.Ach_FirstDead, Preferences.Increment(Consts.S_DeadNumber));
        uiLevel.DeadIng(type);
    }
}

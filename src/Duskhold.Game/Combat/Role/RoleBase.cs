namespace Duskhold.Game;

/// <summary>
/// The player character: its stats, vitals, ailments, sounds and the weapon in its hand. In the hub only
/// <see cref="Init"/> runs, and the rest lies still.
/// </summary>
public partial class RoleBase : ViewBase, IEveryStep
{
    const int ReloadCheckFrames = 150;

    public RoleArgs info = null!;
    public PlayerController playerController = null!;

    /// <summary>
    /// The role's own count; a killing hit takes it below 0, while the level model's copy stops there.
    /// </summary>
    public int currectHP;
    public int currectVit;

    /// <summary>The chance to dodge an enemy's attack, in per cent.</summary>
    public int dodge;

    /// <summary>The unit in which health returns, and in which poison and hunger take it.</summary>
    public int HP100;

    public bool isOpenLight;
    public bool isInLevel;

    public override string Name => Consts.UI_Role;

    LevelModel levelModel => field ??= GetModel<LevelModel>()!;

    public void Init(string roleName)
    {
        info = TextXMLTool.instatce.GetRoleInfo(roleName);
        hungerNumHpIndex = 1;
        currectHP = info.hp;
        currectVit = info.vit;
        isRunClick = isInLevel = isInvincible = false;
        isGrow = isChaos = isSubSpeed = isPoisoning = false;
        possonIngRate = 0;
    }

    public void InitArgs() => playerController = Get<PlayerController>();

    /// <summary>Readies the role for a level: its kit, effects, sounds and bones.</summary>
    public void InitLevelPropEffectAudio()
    {
        PropNumber();
        InitVitAndHpRate();
        levelModel.InitLevelProp(
            StartGrenadeNumber, StartDrugNumber, StartDrinkNumber, StartBatteryNumber, StartFoodNumber);
        isInLevel = true;

        hungerNum = FullHunger;
        hungerRate = info.stomach / FullHunger;
        dodge = info.luk / 2;
        HP100 = info.hp switch { <= 100 => 2, <= 200 => 4, _ => 6 };

        InitEffects();
        InitSound();
        InitWeaponPoints();
    }

    public void OnStep()
    {
        UpdateFun();
        if (isInLevel && Time.EveryNthFrame(ReloadCheckFrames))
            ReloadIfEmpty();
    }

    /// <summary>The player touched a pickup. Returns whether there was room for it.</summary>
    public bool IsPickProp(propType type)
    {
        if (PickupSounds.TryGetValue(type, out var sound))
            BuffSound(sound);
        return levelModel.PickPropNumber(type);
    }

    /// <summary>Tells the player that there is no room for a pickup.</summary>
    public void propMax() => levelModel.ShowMessage(InfoMessageId.PropMax, "", 1, Color.White, MessageMotion.Rise);

    public void AddBattery() => levelModel.AddBattery();

    public void SetOpenRoCloselight(bool isOn) => isOpenLight = isOn;

    public virtual void SunComing() { }

    public virtual void MoonComing() { }

    public virtual void RainComing() { }

    public virtual void RainEnd() { }

    public virtual void RainQuickEnd() { }

    void UpdateFun()
    {
        if (GameData.m_GameArgs.isStart && isInLevel)
        {
            RunController();
            HungerController();
            HpRecovery();
            GrowController();
            ChaosController();
            SubSpeedController();
            PoisoningController();
        }

        if (isInLevel)
            ShowStamina();
        if (isNovice1)
            RunController();
    }

    void Warn(InfoMessageId message, float seconds, MessageMotion motion) =>
        levelModel.ShowMessage(message, "", seconds, Red, motion);
}

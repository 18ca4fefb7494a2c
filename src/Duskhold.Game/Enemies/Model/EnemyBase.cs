namespace Duskhold.Game;

/// <summary>
/// A zombie's identity, hit points and death, and the events through which its spawn point follows it.
/// </summary>
public partial class EnemyBase : Component, IReusable
{
    const int IdLength = 5;
    const string HunterRole = "C10006";

    /// <summary>The <see cref="EnemyArgs.enemyType"/> of the kinds the hunter is strong against.</summary>
    const int Beast = 2;

    /// <summary>Where weapons and towers aim.</summary>
    public required SceneObject hitPos;

    /// <summary>Where the health bar floats, from the zombie's feet.</summary>
    public Vector3 enemyHpPos;
    public Vector3 critPos;
    public float critScla = 1;
    public int bloodColorIndex;

    /// <summary>The model's scale in the catalogue and on the bounty board.</summary>
    public float scaleValueTitle = 1;

    /// <summary>Does not flinch.</summary>
    public bool isNotHit;

    /// <summary>The names of its growls.</summary>
    public string[] voxHurtAudio = [];
    public string[] hurtAudio = [];

    public AI_EnemyAbs enemyController = null!;

    /// <summary>Shared by all zombies of one id in a level.</summary>
    public EnemyArgs enemyInfo = null!;
    public int currectHp;
    public bool isInvincible;

    /// <summary>The health bar that is showing, if any.</summary>
    public EnemyHP? enemyHp;

    /// <summary>In every mode but survival: the zombie is handed its target and never gives it up.</summary>
    public bool isDef;

    /// <summary>In a film or the tutorial.</summary>
    public bool isFilm;

    UILevel uilevel = null!;
    EnemyHpManager enemyHpManager = null!;
    CritManager crit = null!;
    bool isHunther;

    /// <summary>Raised once, when the zombie leaves play: dead, or retired.</summary>
    public event Action<EnemyArgs, SceneObject>? Dead;

    /// <summary>Raised once, at the moment of death.</summary>
    public event Action<SceneObject, EnemyArgs>? Drop;

    /// <summary>Asks for a named sound at a place.</summary>
    public event Action<string, SceneObject>? playSound;

    string Id => Owner.Name[..IdLength];

    /// <summary>A fresh record for this kind, with its last day and its cap on a map.</summary>
    public virtual EnemyArgs InitInfo(string levelName)
    {
        var info = InitInfo();
        info.endDay = TextXMLTool.instatce.GetLevelEnemyNameListEndDay(levelName, info.type, Id, ref info.maxNumber);
        return info;
    }

    public virtual EnemyArgs InitInfo() => TextXMLTool.instatce.GetEnemyArgs(Id);

    /// <summary>Gives a display model its record.</summary>
    public void InitEnemy(string id) => enemyInfo = TextXMLTool.instatce.GetEnemyArgs(id);

    public EnemyArgs GetEnemyInfo() => enemyInfo;

    public bool IsLife() => currectHp > 0;

    public virtual bool GetisInvincible() => isInvincible;

    public void SetInvincible(bool invincible) => isInvincible = invincible;

    public void EnemyHpMax() => currectHp = enemyInfo.hp;

    /// <summary>Forgets the health bar.</summary>
    public void HpRest() => enemyHp = null;

    public void CloseEye() => enemyController.CloseEyeEffect();

    public virtual void DoDamage(
        int damage, int wallop, SceneObject pos, float shakeTime, float shakeValue, bool isCrit)
    {
        if (enemyController.isShowAnimator() || !IsLife() || isInvincible)
            return;

        var bar = enemyHp ??= enemyHpManager.GetEnemyHP(this);
        bar.Owner.Show();
        bar.Reast((float)currectHp / enemyInfo.hp);

        if (isHunther && enemyInfo.enemyType == Beast)
            damage += damage / 2;
        currectHp = Math.Max(0, currectHp - (isCrit ? 2 * damage : damage));
        if (isCrit)
            crit.ShowCritUI(this);
        if (!enemyController.isBoss)
            PlayHurtSound();
        if (!IsLife())
        {
            EnemyDead();
            if (enemyController.isBoss)
                PlayHurtSound();
        }

        bar.SetHp((float)currectHp / enemyInfo.hp);
        if (!isNotHit)
            enemyController.Hit();
        if (wallop > enemyInfo.gravity)
            enemyController.Repel(pos, wallop - enemyInfo.gravity);
        if (shakeTime > 0)
            uilevel.Shake(shakeTime, shakeValue);
    }

    public virtual void EnemyDead()
    {
        enemyController.Dead();
        Drop?.Invoke(Owner, enemyInfo);
        RecordKillNumber(enemyInfo.enemyName);
        Drop = null;
    }

    /// <summary>Tells the spawner that the zombie no longer counts.</summary>
    public void SubNumber()
    {
        Dead?.Invoke(enemyInfo, Owner);
        Dead = null;
    }

    public void PlayHurtSound() => PlayOneOf(hurtAudio);

    public void PlayVoxSound() => PlayOneOf(voxHurtAudio);

    public void PlayReadyOrAttackSound(string name, SceneObject pos) => playSound?.Invoke(name, pos);

    public void InitPool(object? args) { }

    public virtual void BeforeOnSpawn(object? args)
    {
        enemyInfo ??= (args as EnemyArgs)!;
        if (uilevel is null)
            JoinLevel();
        isHunther = GameData.m_UserArgs.currectRole == HunterRole;
    }

    public void OnSpawn()
    {
        EnemyHpMax();
        isInvincible = false;
        enemyController.InitController(enemyInfo);
    }

    public void OnUnSpawn() => playSound = null;

    // The tutorial's zombie has no controller, and never asks for one.
    protected override void OnCreate() => enemyController = TryGet<AI_EnemyAbs>()!;

    void JoinLevel()
    {
        var hud = Scene.FindByTag(Consts.T_UILevel);
        uilevel = hud.Get<UILevel>();
        enemyHpManager = hud.Child("EnemyHp").Get<EnemyHpManager>();
        crit = hud.Child("CritManager").Get<CritManager>();

        string level = GameData.m_UserArgs.levelXmlName;
        isDef = !LevelIds.IsSurvivalOrUpcoming(level);
        isFilm = isDef && level != LevelIds.Defense;
    }

    void PlayOneOf(string[] sounds)
    {
        if (sounds.Length > 0)
            PlayReadyOrAttackSound(Chance.Looks.Pick(sounds), Owner);
    }
}

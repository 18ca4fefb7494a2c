namespace Duskhold.Game;

/// <summary>
/// A tower that shoots at zombies until its shots run out, and works again once the player repairs it.
/// </summary>
public sealed class DefTower : Component, IEveryStep, ITriggerListener
{
    public const float Reach = 10;

    const float SecondsPerShot = 1;
    const int FewestFirstShots = 40;
    const int FewestRepairedShots = 30;
    const int TopUpShots = 10;

    /// <summary>By level of the tower perk.</summary>
    static readonly (int Power, int TimesMax)[] Levels = [(30, 45), (80, 55), (150, 50), (200, 50)];

    /// <summary>The three models, each with the children "Point" (the muzzle) and "PowerEffect".</summary>
    public required SceneObject[] towers;

    /// <summary>The map marker, tinted white while the tower works and red while it is broken.</summary>
    public required Renderer ui;

    public required SceneObject okEffect;
    public required SceneObject repEffect;
    public required SceneObject badEffect;
    public required SceneObject rangeEffect;
    public required TowerEffect lineEffect;
    public required SceneObject hitEffet;

    UIDefModelType uiDef = null!;
    DefModelType def = null!;
    SceneObject startPos = null!;
    SceneObject powerEffect = null!;
    int index;
    float time;

    /// <summary>A repair gives fewer shots than this.</summary>
    int timesMax;

    /// <summary>Damage per shot.</summary>
    public int Power { get; private set; }

    public bool isOK { get; private set; } = true;

    /// <summary>Shots left.</summary>
    public int attackTimes { get; private set; }

    /// <summary>The trigger in which the player repairs the tower.</summary>
    SphereCollider m_Collider => Get<SphereCollider>();

    public void Init(UIDefModelType m_UI, int a, DefModelType de)
    {
        (uiDef, index, def) = (m_UI, a, de);
        (Power, timesMax) = Levels[0];
        ShowModel(0);
        SetWorking(true);
        attackTimes = Chance.Rules.Range(FewestFirstShots, timesMax);
    }

    /// <summary>Takes the strength and the model of a level of the tower perk.</summary>
    public void Upgrade(int level)
    {
        (Power, timesMax) = Levels[level];
        if (level == 2)
            Lv2();
        else if (level == 3)
            Lv3();
    }

    public void Lv2() => ShowModel(1);

    public void Lv3() => ShowModel(2);

    /// <summary>The reward for a cleared wave: a tower about to break lasts a little longer.</summary>
    public void TopUp()
    {
        if (isOK && attackTimes < TopUpShots)
            attackTimes += TopUpShots;
    }

    /// <summary>The repair is done.</summary>
    public void TowerOK()
    {
        attackTimes = Chance.Rules.Range(FewestRepairedShots, timesMax);
        SetWorking(true);
        def.TowerOk(index);
        uiDef.CloseRepSound();
    }

    public void OnStep()
    {
        if (!isOK || (time += Time.Step) <= SecondsPerShot)
            return;
        time = 0;
        if (FindTarget() is { } enemy)
            Shoot(enemy);
        if (attackTimes == 0)
            TowerBad();
    }

    public void OnEnter(Collider other)
    {
        if (!other.HasTag(Consts.T_Player))
            return;
        uiDef.StartRepTower(this);
        uiDef.OpenRepSound(Owner);
    }

    public void OnLeave(Collider other)
    {
        if (!other.HasTag(Consts.T_Player))
            return;
        uiDef.StopRepTower();
        uiDef.CloseRepSound();
    }

    EnemyBase? FindTarget()
    {
        using var inReach = Physics.OverlapSphere(Position, Reach, LayerMask.Of(Layers.L_Enemy));
        foreach (var body in inReach)
        {
            if (body.TryGet<EnemyBase>() is { } enemy && enemy.IsLife())
                return enemy;
        }

        return null;
    }

    void Shoot(EnemyBase enemy)
    {
        lineEffect.Open(startPos, enemy.hitPos);
        enemy.DoDamage(Power, 0, Owner, 0, 0, false);

        // Shown anew, so that the impact plays from its start.
        hitEffet.Hide();
        hitEffet.Position = enemy.hitPos.Position;
        hitEffet.Show();
        def.PlaySound(TowerSound.Shot, Owner);
        def.PlaySound(TowerSound.Impact, enemy.Owner);
        attackTimes--;
    }

    void TowerBad()
    {
        SetWorking(false);
        uiDef.ShowTowerMessage(index);
        def.TowerBreoke(index);
        def.PlaySound(TowerSound.Break, Owner);
    }

    void ShowModel(int model)
    {
        for (int i = 0; i < towers.Length; i++)
            towers[i].Shown = i == model;
        startPos = towers[model].Child("Point");
        powerEffect = towers[model].Child("PowerEffect");
        powerEffect.Shown = isOK;
    }

    void SetWorking(bool works)
    {
        isOK = okEffect.Shown = powerEffect.Shown = works;
        m_Collider.Enabled = repEffect.Shown = badEffect.Shown = rangeEffect.Shown = !works;
        ui.Material.Color = works ? Color.White : Color.Red;
    }
}

namespace Duskhold.Game;

/// <summary>Runs the endless defense mode: the wave clock, the waves, their gold and their perks.</summary>
public sealed partial class UIDefModelType : Component, IEveryStep
{
    /// <summary>A wave counts as survived when its clock is down to this, and the first starts after as long.</summary>
    const int BreatherSeconds = 10;

    const int SecondsAfterClearing = 30;
    const int MostLevelUps = 18;

    /// <summary>What of the HUD the defense mode has no use for.</summary>
    public required SceneObject[] hideUI;

    public required Label[] texts;
    public required Label timeText;
    public required Label waveText;
    public required Label goldNumberText;
    public required Label enemyCommingText;

    /// <summary>The slots for messages about broken towers.</summary>
    public required Label[] towerTexts;

    // The colours that the wave announcement and the tower messages start in and fade to
    public required Color startColor;
    public required Color endColor;
    public required Color startColor2;
    public required Color endColor2;

    /// <summary>Each wave's key into the defense map's enemy lists.</summary>
    public required int[] waveEnemy;

    public required AutoMatBuyButton ambb;
    public required LevelOptions levelOptions;

    static readonly string[] TowerTextKeys = ["wTowerText", "sTowerText", "eTowerText"];

    UILevel uiLevel = null!;
    EnemyFactoryManager enemyFactoryManger = null!;

    /// <summary>The part of a second that the wave clock has not counted yet.</summary>
    float time;

    /// <summary>Level-ups offered so far.</summary>
    int lv;

    /// <summary>What the running wave pays.</summary>
    int currectGold;

    public DefModelType defType { get; private set; } = null!;

    /// <summary>The running wave; 0 before the first.</summary>
    public int wave { get; private set; }

    /// <summary>Seconds until the next wave.</summary>
    public int waveTime { get; private set; }

    /// <summary>Zombies alive.</summary>
    public int currectEnemy { get; private set; }

    /// <summary>Waves survived.</summary>
    public int realWave { get; private set; }

    /// <summary>Gold earned by the waves survived.</summary>
    public int goldNumber { get; private set; }

    public int GetWave() => realWave;

    public int GetRewardGold() => goldNumber;

    public UILevel GetUILevel() => uiLevel;

    public void SetEnemyFactoryManger(EnemyFactoryManager enemyF)
    {
        enemyFactoryManger = enemyF;
        enemyF.InitDef(this);
    }

    public void Init(UILevel uilevel)
    {
        uiLevel = uilevel;
        defType = Assets.Create("Environment/DefModel").Get<DefModelType>();
        Array.ForEach(hideUI, unused => unused.Hide());
        texts.Localize();
        SetWaveGold(DefenseWaves.Gold(1));
        waveText.Text = "0";
        waveTime = BreatherSeconds;
        timeText.Text = waveTime.ToString();
        defType.Init(this, uilevel);
    }

    public void OpenMisic() => levelOptions.OpenMuis(0.3f, 10);

    public void AddEnemy() => currectEnemy++;

    /// <summary>Killing the last zombie brings the next wave closer and tops up the towers.</summary>
    public void KillOneEnemy()
    {
        if (--currectEnemy != 0)
            return;
        waveTime = Math.Min(waveTime, SecondsAfterClearing);
        defType.AddTowerTimes();
    }

    public void TowerPowerLv1() => defType.AddTowerLv(1);

    public void TowerPowerLv2() => defType.AddTowerLv(2);

    public void TowerPowerLv3() => defType.AddTowerLv(3);

    /// <summary>Tells that a tower broke, if a slot is free.</summary>
    public void ShowTowerMessage(int index)
    {
        if (Array.Find(towerTexts, slot => !slot.Owner.Shown) is not { } line)
            return;
        line.Color = startColor2;
        if (TowerTextKeys.ElementAtOrDefault(index) is { } key)
            line.TweenText(Localized.Text(key), 1);
        line.Owner.Show();
        line.TweenColor(endColor2, 2).Delay(2).OnComplete(() =>
        {
            line.Text = "";
            line.Owner.Hide();
        });
    }

    public void OnStep()
    {
        if (GameData.m_GameArgs.isStart)
            StepWaveClock();
        StepStandPoints();
    }

    void StepWaveClock()
    {
        time += Time.Step;
        if (time > 1)
        {
            time = 0;
            timeText.Text = (--waveTime).ToString();
            if (waveTime <= 0)
                StartNextWave();
        }

        if (waveTime <= BreatherSeconds && realWave < wave)
            CountWave();
    }

    void CountWave()
    {
        timeText.Owner.Show();
        if (lv < MostLevelUps)
        {
            lv++;
            uiLevel.ShowLevelUp();
        }

        realWave++;
        goldNumber += currectGold;
        ambb.CDEnd();
    }

    void StartNextWave()
    {
        uiLevel.PlaySound(HudSound.EnemyComming, 0);
        if (wave == 0)
            defType.StartWave();
        timeText.Owner.Hide();
        wave++;
        waveTime = DefenseWaves.Seconds(wave);
        SetWaveGold(DefenseWaves.Gold(wave));
        defType.SetWave(wave);
        GameData.m_GameArgs.GameDay = wave;
        waveText.Text = wave.ToString();
        enemyFactoryManger.CreateEnemyDef(waveEnemy[DefenseWaves.Entry(wave)]);
        Announce();
    }

    void SetWaveGold(int gold)
    {
        currectGold = gold;
        goldNumberText.Text = "x" + gold;
    }

    void Announce()
    {
        enemyCommingText.Color = startColor;
        enemyCommingText.Text = "";
        enemyCommingText.Owner.Show();
        enemyCommingText.TweenText(Localized.Text("EnemyCommingText"), 1).OnComplete(() =>
            enemyCommingText.TweenColor(endColor, 2).Ease(Ease.InExpo).OnComplete(enemyCommingText.Owner.Hide));
    }
}

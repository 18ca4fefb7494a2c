/*
 * Builds a hidden display model and a list entry for each kind of zombie, then shows one model at
 * a time on the turning stand. The lists enemys and enemybtns are filled together, so one index
 * serves both. A selection runs through EnemyToggle.Open, which calls SetCurrect to change the
 * model and then UpdateEnemyInfo to fill in the details. That order matters, because the growl
 * comes from the model at currectIndex. A kind with no kills has its details hidden.
 */
namespace Duskhold.Game;

/// <summary>The zombie catalogue: a list of all kinds beside a stand that shows the selected one.</summary>
public sealed class EnemyTitle : Component
{
    const float ListWidth = 3.2f;
    const float EntryHeight = 155;
    const int FullBar = 10;

    static readonly int[] MostHealthByLevel = [100, 300, 500, 800, 1200, 1800, 2500, 3500, 5000];

    /// <summary>Captions; each is followed by a colon.</summary>
    public required Label[] texts;

    /// <summary>The details of a known zombie, and what stands in for those of an unknown one.</summary>
    public required SceneObject onGo, noGo;
    public required Label enemyName, address, enemyType, score, killNumText, killYouNumber;
    public required ShowImage hpLV, powerLV, speedLV;

    /// <summary>The list's content.</summary>
    public required UiRect enemyGround;
    public required ScrollView sb;

    /// <summary>Turns the stand.</summary>
    public ObjectRotate ort = null!;

    public readonly List<EnemyToggle> enemybtns = [];
    readonly List<SceneObject> enemys = [];

    SceneObject lightEnemy = null!;
    EnemyToggle? currectToggle;
    int currectIndex;
    UIMainCity uiMain = null!;
    AudioSource? soundTemp;

    public static int GetScore(int level) => KillStatistics.PointsFor(level);

    /// <summary>
    /// Counts the limits that hp exceeds: 100 gives 1, 101 gives 2, and anything above 5000 gives 1
    /// + 9 = 10, a full bar.
    /// </summary>
    public static int HpLv(int hp) => 1 + MostHealthByLevel.Count(most => hp > most);

    /// <summary>
    /// Whole division: 47 / 8 gives 5, while powers under 16 give 1 and those from 80 up give 10.
    /// </summary>
    public static int AttackLv(int power) => Math.Clamp(power / 8, 1, FullBar);

    /// <summary>
    /// Rounds before the whole division, so 39.6 becomes 40 and gives 4, while 39.4 gives 3.
    /// </summary>
    public static int SpeedLv(float value) => Math.Clamp((int)MathF.Round(value) / 10, 1, FullBar);

    /// <summary>Puts a zombie on a stand, at the size it is displayed in.</summary>
    public static EnemyBase CreateDisplayModel(string id, SceneObject stand)
    {
        var model = Assets.Create(Consts.p_EnemyPrefab + id, stand);
        var enemy = model.Get<EnemyBase>();
        (model.LocalPosition, model.LocalRotation) = (Vector3.Zero, Quaternion.Identity);
        model.LocalScale = new Vector3(enemy.scaleValueTitle);
        enemy.InitEnemy(id);
        return enemy;
    }

    public void Init(UIMainCity ui)
    {
        uiMain = ui;
        var point = Scene.FindByTag(HubTags.EnemyPoint);
        ort = point.Add(new ObjectRotate());
        lightEnemy = Scene.FindByTag(HubTags.EnemyLight);

        var ids = TextXMLTool.instatce.GetEnemyList(TextXMLTool.OrdinaryEnemyTable);
        enemyGround.Size = new Vector2(ListWidth, EntryHeight * ids.Count);
        foreach (string id in ids)
        {
            var model = CreateDisplayModel(id, point);
            enemys.Add(model.Owner.Hidden());
            var entry = Assets.Create(Consts.P_UIPrefab + "EnemyToggle", enemyGround.Owner).Get<EnemyToggle>();
            // The count before Add is the index that this entry and its model share.
            entry.Init(model, this, enemybtns.Count);
            enemybtns.Add(entry);
        }

        InitText();
    }

    public void Open()
    {
        // Needs at least one kind in the table. Going through the entry changes highlight, model
        // and details together.
        enemybtns[0].Open();
        sb.Progress = 0;
        InitText();
    }

    public void Close()
    {
        currectToggle?.Close();
        ClosePT();
    }

    public void InitText()
    {
        // The name of each caption's object is its text key.
        foreach (var caption in texts)
            caption.Text = Localized.Text(caption.Owner.Name) + ":";
    }

    public void PlaySound(HubSound index) => uiMain.PlaySound(index);

    public void SetCurrect(EnemyToggle entry, int position)
    {
        // EnemyToggle.Open has already lit the highlight, so closing the same entry here would put
        // it out again.
        if (currectToggle != entry)
        {
            currectToggle?.Close();
            enemys[currectIndex].Hide();
        }

        (currectToggle, currectIndex) = (entry, position);
        enemys[position].Show();
        ort.RestStartAngle();
    }

    public void UpdateEnemyInfo(EnemyArgs record)
    {
        // The last growl is removed before the check for kills, so selecting an unknown kind also
        // ends it.
        soundTemp?.Owner.Destroy();
        soundTemp = null;
        int kills = Preferences.GetInt(record.enemyName + "Num");
        killNumText.Text = $"{kills}";
        killYouNumber.Text = $"{Preferences.GetInt(record.enemyName + "Kill")}";
        score.Text = $"{GetScore(record.enemyLv)}";
        lightEnemy.Shown = onGo.Shown = kills > 0;
        noGo.Shown = kills <= 0;
        if (kills <= 0)
            return;
        Describe(record);
        Growl(enemys[currectIndex].Get<EnemyBase>());
    }

    void ClosePT()
    {
        enemys.ForEach(model => model.Hide());
        ort.RestStartAngle();
    }

    void Describe(EnemyArgs record)
    {
        address.Text = Localized.Text("LevelNameText" + record.address);
        enemyName.Text = Localized.Text("Name" + record.enemyName);
        hpLV.UpdateUI(HpLv(record.hp));
        powerLV.UpdateUI(AttackLv(record.power));
        speedLV.UpdateUI(SpeedLv(record.moveSpeed));
        // Types 0 and 1 share the text enemyType1.
        if (record.enemyType is >= 0 and <= 3)
            enemyType.Text = Localized.Text("enemyType" + Math.Max(record.enemyType, 1));
    }

    void Growl(EnemyBase model)
    {
        // A null or empty array plays nothing and leaves soundTemp null.
        if (model.voxHurtAudio is { Length: > 0 } growls)
            soundTemp = HubVoices.Play(Chance.Looks.Pick(growls), model.Position);
    }
}

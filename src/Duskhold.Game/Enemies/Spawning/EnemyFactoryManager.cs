namespace Duskhold.Game;

/// <summary>
/// Decides which zombies enter a level, when and where, and passes their kills and loot on to the HUD.
/// </summary>
public sealed partial class EnemyFactoryManager : Component
{
    const int VoicesPerSound = 2;

    /// <summary>In the order the passes visit them.</summary>
    public required EnemyBormPoint[] enemyBormPoint;

    /// <summary>The record that all zombies of an id share.</summary>
    readonly Dictionary<string, EnemyArgs> enemyInitInfoDic = [];
    readonly Dictionary<string, AudioSource[]> enemyAudioManger = [];
    AudioSource pickCoinSound = null!;
    AudioSource pickGoldSound = null!;
    AudioSource pickGemSound = null!;
    SceneObject role = null!;
    UILevel uilevel = null!;
    UIDefModelType? defUI;
    UI_FilmType? filmUI;
    List<string> filmEnemyName = [];
    int filmIndex;

    /// <summary>Sets up for a survival map or defense mode.</summary>
    public void Init(LevelEnemyArgs levelEnemyArgs, UILevel ui)
    {
        string level = levelEnemyArgs.levelName;
        ordinary = new Population(level, "ordinary", cap: 100);
        elite = new Population(level, "elite", cap: 5);
        boss = new Population(level, "boss", cap: 0);
        specia = new Population(level, "specia", levelEnemyArgs.speciaEnemyMaxNumber);
        dayTime = 0;
        var entries = ordinary.Entries.Concat(elite.Entries).Concat(boss.Entries).Concat(specia.Entries);
        SetUp(ui, entries.Select(entry => entry.name), sample => sample.InitInfo(level));
    }

    /// <summary>
    /// Sets up for a film, whose sequence of zombies is shuffled if <paramref name="enemyRandom"/> is 1.
    /// </summary>
    public void Init(string filmString, UILevel ui, int enemyRandom)
    {
        filmIndex = 0;
        filmEnemyName = TextXMLTool.instatce.GetFilmEnemy(filmString);
        if (enemyRandom == 1)
            filmEnemyName = Chance.Rules.PickDistinct(filmEnemyName, filmEnemyName.Count);
        SetUp(ui, filmEnemyName.Distinct(), sample => sample.InitInfo());
    }

    public void InitDef(UIDefModelType controller) => defUI = controller;

    public void InitFilm(UI_FilmType controller) => filmUI = controller;

    /// <summary>Sends in a defense wave: one zombie to a sub-point, for as long as both last.</summary>
    public void CreateEnemyDef(int wave)
    {
        var ids = ordinary.Entries.Concat(elite.Entries).Concat(boss.Entries)
            .Where(entry => entry.startDay == wave)
            .SelectMany(entry => Enumerable.Repeat(entry.name, enemyInitInfoDic[entry.name].maxNumber))
            .ToList();
        var places = enemyBormPoint.SelectMany(point => point.ponits, (point, _) => point);
        foreach (var (id, point) in Chance.Rules.PickDistinct(ids, ids.Count).Zip(places))
        {
            point.SpawnEnemy(id, enemyInitInfoDic[id], role);
            defUI!.AddEnemy();
        }
    }

    /// <summary>Sends in the film's next zombie, out of the player's sight, or else as far away as can be.</summary>
    public void CreatFilmEnemy()
    {
        var unseen = Array.FindAll(enemyBormPoint, static point => !point.IsPlayerNear2());
        var place = unseen.Length > 0
            ? Chance.Rules.Pick(unseen)
            : enemyBormPoint.MaxBy(static point => point.PlayerDistance)!;
        string id = filmEnemyName[filmIndex];
        place.SpawnFilmEnemy(id, enemyInitInfoDic[id], role);
        filmIndex = (filmIndex + 1) % filmEnemyName.Count;
    }

    public void SubEnemyFilmType() => filmUI!.KillOneEneng();

    public void DefSubEnemy() => defUI!.KillOneEnemy();

    public void KillNumber(int enemyLv, int enemyType, string id)
    {
        if (defUI is null)
            uilevel.AddKillNumber(enemyLv, enemyType, id);
    }

    /// <summary>Plays a zombie's sound, unless both its voices are busy.</summary>
    public void PlayEnemySound(string name, SceneObject pos) => PlayFirstFree(enemyAudioManger[name], pos);

    /// <summary>Plays the pickup sound of a coin (0), gold (1) or a gem (2).</summary>
    public void PlaySound(SceneObject pos, int index)
    {
        ReadOnlySpan<AudioSource> sounds = [pickCoinSound, pickGoldSound, pickGemSound];
        if (index >= 0 && index < sounds.Length)
            PlayFirstFree(sounds.Slice(index, 1), pos);
    }

    public void PickUpGoldMessage(int amount, GoldType kind, SceneObject pos)
    {
        if (kind is GoldType.GemS or GoldType.GemL or GoldType.GemXL)
        {
            uilevel.ShowMessage2(InfoMessageId.Gem, $"+{amount}", 3, PropFactoryManager.GemColor, pos);
            SDTool.instatce.AddGem(amount);
            uilevel.goldManager.UpdateGem();
        }
        else
        {
            uilevel.ShowMessage2(InfoMessageId.GoldText, $" + {amount}", 1, Color.White, pos);
            uilevel.AddGold(amount);
        }
    }

    static void PlayFirstFree(ReadOnlySpan<AudioSource> voices, SceneObject pos)
    {
        if (GameData.m_UserArgs.OptionSound == 0)
            return;
        foreach (var voice in voices)
        {
            if (voice.IsPlaying)
                continue;
            voice.Position = pos.Position;
            voice.Play();
            return;
        }
    }

    void SetUp(UILevel ui, IEnumerable<string> ids, Func<EnemyBase, EnemyArgs> readRecord)
    {
        uilevel = ui;
        role = Scene.FindByTag(Consts.T_Player);
        pickCoinSound = CreateSound("SFX_Loot_CoinPickup_pfb");
        pickGoldSound = CreateSound("SFX_Loot_GoldPickup_pfb");
        pickGemSound = CreateSound("SFX_Loot_GemPickup_pfb");
        foreach (string id in ids)
        {
            PoolBase.Instance.RegisterNewPool(Consts.p_EnemyPrefab + id);

            // A sample that never comes to life supplies the kind's record and the names of its sounds.
            var sample = Assets.Load<Template>(Consts.p_EnemyPrefab + id).Build().Get<EnemyBase>();
            enemyInitInfoDic[id] = readRecord(sample);
            enemyCurrectNumberDic[id] = 0;
            AddSoundsOf(sample);
        }

        foreach (var (i, point) in enemyBormPoint.Index())
            point.Init(role, i, this);
        foreach (var coin in Enum.GetValues<GoldType>())
            PoolBase.Instance.RegisterNewPool(PropBase.Folder + Gold.PoolOf(coin));
    }

    void AddSoundsOf(EnemyBase sample)
    {
        var names = sample.Get<AI_EnemyAbs>().enemyskills
            .SelectMany(skill => new[] { skill.reayAttackAudio, skill.BoomAudio })
            .Concat(sample.voxHurtAudio)
            .Concat(sample.hurtAudio);
        foreach (string name in names.Where(name => name.Length > 0 && !enemyAudioManger.ContainsKey(name)))
            enemyAudioManger[name] = [.. Enumerable.Repeat(name, VoicesPerSound).Select(CreateSound)];
    }

    AudioSource CreateSound(string name) => Assets.Create(Consts.P_EnemyAudio + name, Owner).Get<AudioSource>();
}

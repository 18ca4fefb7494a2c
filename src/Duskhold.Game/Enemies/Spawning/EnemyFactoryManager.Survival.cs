namespace Duskhold.Game;

// The hourly passes of a survival map, with their odds and caps.
public sealed partial class EnemyFactoryManager
{
    /// <summary>The days on which the caps of live zombies rise.</summary>
    static readonly Dictionary<int, (int Ordinary, int Elite, int Boss)> CapsFromDay = new()
    {
        [1] = (110, 10, 0),
        [3] = (120, 15, 1),
        [5] = (130, 15, 1),
        [8] = (135, 18, 2),
        [10] = (140, 20, 2),
        [13] = (145, 25, 3),
        [15] = (150, 30, 3),
        [18] = (160, 40, 5),
    };

    // The percent chance of a spawn per point and hour, as on the first day.
    public int ordinaryOdds;
    public int eliteOdds;
    public int bossOdds;
    public int speciaOdds;

    readonly Dictionary<string, int> enemyCurrectNumberDic = [];
    Population ordinary = null!;
    Population elite = null!;
    Population boss = null!;
    Population specia = null!;

    /// <summary>The game day.</summary>
    int dayTime;

    public int currectOrdinaryEnemyNumber => ordinary.Alive;

    public int currectEliteEnemyNumber => elite.Alive;

    public int currectBossEnemyNumber => boss.Alive;

    public int currectSpeciaEnemyNumber => specia.Alive;

    public static bool isCreatEnemy(int odds) => odds >= Chance.Rules.Range(1, 100);

    /// <summary>A new game day begins.</summary>
    public void AddOdds(int day)
    {
        dayTime = day;
        if (ordinaryOdds <= 95)
            ordinaryOdds += 5;
        if (eliteOdds <= 45)
            eliteOdds += 5;
        if (bossOdds <= 9)
            bossOdds++;
        if (CapsFromDay.TryGetValue(day, out var caps))
            (ordinary.Cap, elite.Cap, boss.Cap) = caps;
    }

    /// <summary>The hourly pass, at every point out of the player's sight.</summary>
    public void CreateEnemy(int hours) => Pass(hours, static point => point.IsPlayerNear());

    /// <summary>The pass of an airdrop, at the points round the crate.</summary>
    public void CreateEnemy2(int hours) => Pass(hours, static point => point.isPlayerNearBoss());

    public void DeadOrdinaryEnemy() => ordinary.Lose();

    public void DeadEliteEnemyr() => elite.Lose();

    public void DeadBossEnemy() => boss.Lose();

    public void DeadSwpeciaEnemy() => specia.Lose();

    public void SubEenemyCurrectNumber(string id)
    {
        if (defUI is null)
            enemyCurrectNumberDic[id]--;
        else
            DefSubEnemy();
    }

    void Pass(int hours, Predicate<EnemyBormPoint> isBarred)
    {
        foreach (var point in enemyBormPoint)
        {
            if (isBarred(point))
                continue;
            RollGroup(ordinary, ordinaryOdds, point);
            if (Roll(specia, speciaOdds) is { } special)
                Spawn(specia, special.name, point);
            if (hours % 2 == 0)
                RollGroup(elite, eliteOdds, point);
            if (hours is 12 or 23 && Roll(boss, bossOdds) is { } giant)
                Place(boss, giant.name, point);
        }
    }

    /// <summary>One of today's entries, if the roll succeeds and there is room.</summary>
    EnemyBornArgs? Roll(Population kind, int odds)
    {
        if (!isCreatEnemy(odds) || !kind.HasRoom)
            return null;
        var today = kind.Entries.FindAll(entry => entry.startDay <= dayTime && dayTime < entry.endDay);
        return today.Count > 0 ? Chance.Rules.Pick(today) : null;
    }

    void RollGroup(Population kind, int odds, EnemyBormPoint point)
    {
        if (Roll(kind, odds) is not { } entry)
            return;
        Place(kind, entry.name, point);
        if (entry.isSocial <= 0 || !kind.HasRoom)
            return;
        for (int companions = Chance.Rules.Range(1, 4); companions > 0 && kind.HasRoom; companions--)
            Place(kind, entry.name, point);
    }

    /// <summary>Spawns a zombie, unless its id is at its own cap.</summary>
    void Place(Population kind, string id, EnemyBormPoint point)
    {
        if (enemyCurrectNumberDic[id] >= enemyInitInfoDic[id].maxNumber)
            return;
        Spawn(kind, id, point);
        enemyCurrectNumberDic[id]++;
    }

    void Spawn(Population kind, string id, EnemyBormPoint point)
    {
        point.SpawnEnemy(id, enemyInitInfoDic[id]);
        kind.Alive++;
    }

    /// <summary>One of the four kinds on a map: its spawn list, how many are alive, and how many may be.</summary>
    sealed class Population(string level, string kind, int cap)
    {
        public List<EnemyBornArgs> Entries { get; } = TextXMLTool.instatce.GetLevelEnemyNameList(level, kind);

        public int Cap { get; set; } = cap;

        public int Alive { get; set; }

        public bool HasRoom => Alive < Cap;

        public void Lose() => Alive = Math.Max(0, Alive - 1);
    }
}

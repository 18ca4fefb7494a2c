namespace Duskhold.Game;

/// <summary>Scatters pickups over a level by the chances, batches and caps of its table.</summary>
public sealed class PropFactoryManager : Component
{
    /// <summary>From this day on, batteries and drinks come one fewer at a time.</summary>
    const int LeanDay = 3;

    public static readonly Color GemColor = new(0.54f, 0.83f, 1);

    public required PropBornPoint[] bornPoints;

    readonly Dictionary<propType, Stock> stocks = [];
    UILevel uilevel = null!;

    public static bool GetBool(int rate) => Chance.Rules.Percent(rate);

    public void Init(string levelName, UILevel ui)
    {
        uilevel = ui;
        string table = LevelIds.IsSurvivalOrUpcoming(levelName) || levelName == LevelIds.Defense
            ? levelName
            : "Film";
        foreach (var kind in Enum.GetValues<propType>())
        {
            stocks[kind] = new Stock(TextXMLTool.instatce.GetPropArgsToXml(table, PropBase.PoolOf(kind)));
            InitPool(PropBase.PoolOf(kind));
        }

        foreach (var point in bornPoints)
            point.Init(this);
    }

    /// <summary>Gives every kind its chance of a new batch.</summary>
    public void CreateProp(int hours)
    {
        foreach (var kind in Enum.GetValues<propType>())
            UpdateProp(stocks[kind]);
    }

    public void SudNumber(int day)
    {
        if (day != LeanDay)
            return;
        stocks[propType.Battery].Batch--;
        stocks[propType.Drink].Batch--;
    }

    /// <summary>Lays down one of a film's fixed pickups.</summary>
    public void InitFilm(string name, SceneObject pos) =>
        PoolBase.Instance.Spawn(name, pos: pos).Get<PropBase>().Pickup += Collect;

    /// <summary>Says what was picked up, and counts it as gone from the map.</summary>
    public void UseProp(propType type, SceneObject pos)
    {
        if (type == propType.Gemp)
            uilevel.ShowMessage2(InfoMessageId.Gem, $"+{LevelModel.GemsPerPickup}", 3, GemColor, pos);
        else
            uilevel.ShowPickup(type, pos);

        if (type != propType.Food || stocks[type].Lying > 0)
            stocks[type].Lying--;
    }

    internal void Collect(propType type, SceneObject item, SceneObject pos)
    {
        PoolBase.Instance.SubUnSpawn(PropBase.PoolOf(type), item);
        UseProp(type, pos);
    }

    static void InitPool(string name) => PoolBase.Instance.RegisterNewPool(PropBase.Folder + name);

    static int GetPorpNUmber(Stock stock) =>
        GetBool(stock.Rule.rate) ? Math.Min(stock.Batch, stock.Rule.maxNumber - stock.Lying) : 0;

    void UpdateProp(Stock stock)
    {
        foreach (var point in GetRandomNoUsePoint(GetPorpNUmber(stock)))
        {
            point.SpawnProp(stock.Rule.propName);
            stock.Lying++;
        }
    }

    List<PropBornPoint> GetRandomNoUsePoint(int count) => Chance.Rules.PickDistinct(
        Array.FindAll(bornPoints, static point => point.noUse && !point.IsPlayerNear()), count);

    /// <summary>One kind's rule, how many come at a time, and how many lie on the map.</summary>
    sealed class Stock(PropArgs rule)
    {
        public PropArgs Rule => rule;

        public int Batch { get; set; } = rule.updateNumber;

        public int Lying { get; set; }
    }
}

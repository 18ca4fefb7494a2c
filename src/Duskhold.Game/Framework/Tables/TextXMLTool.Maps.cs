namespace Duskhold.Game;

// The map list, each map's own table and the films' enemy sequences.
public sealed partial class TextXMLTool
{
    public LevelInfoArgs GetLevelInfo(string levelXmlName) => FindLevel(levelXmlName) is not { } row ? new() : new()
    {
        levelXmlName = levelXmlName,
        SceneIndex = row.Int("sceneIndex"),
        sceneLv = row.Int("sceneLv"),
        isOpen = row.Int("isOpen"),
    };

    public LevelEnemyArgs GetLevelEnemyArgs(string levelXmlName)
    {
        var row = FindLevel(levelXmlName);
        return row is null ? new() : new()
        {
            levelName = levelXmlName,
            ordinaryEnemyMaxNumber = row.Int("ordinaryEnemyMaxNumber"),
            eliteEnemyMaxNumber = row.Int("eliteEnemyMaxNumber"),
            bossEnemyMaxNumber = row.Int("bossEnemyMaxNumber"),
            speciaEnemyMaxNumber = row.Int("speciaEnemyMaxNumber"),
        };
    }

    public List<ObstacleArgs> GetObstacleName(string levelXmlName) =>
    [
        .. MapRows(levelXmlName, "Obstacles/obstacle")
            .Select(row => new ObstacleArgs { name = row.Value, number = row.IntAttribute("number") }),
    ];

    /// <summary>A map's spawn list of the kind "ordinary", "elite", "boss" or "specia".</summary>
    public List<EnemyBornArgs> GetLevelEnemyNameList(string levelXmlName, string enemyType) =>
    [
        .. MapRows(levelXmlName, $"Enemys/{enemyType}/enemy").Select(row => new EnemyBornArgs
        {
            name = row.Value,
            startDay = row.IntAttribute("day"),
            isSocial = row.IntAttribute("isSocial"),
            endDay = row.IntAttribute("endDay"),
        }),
    ];

    /// <summary>The first day of an enemy on a map; 0 when the map does not list it.</summary>
    public int GetLevelEnemyDay(string levelXmlName, EnemyType type, string enemyName) =>
        FindSpawn(levelXmlName, type, enemyName)?.IntAttribute("day") ?? 0;

    /// <summary>The end day and the cap of an enemy on a map; 1, and the cap untouched, when it is unlisted.</summary>
    public int GetLevelEnemyNameListEndDay(string levelXmlName, EnemyType type, string enemyName, ref int maxNumber)
    {
        if (FindSpawn(levelXmlName, type, enemyName) is not { } row)
            return 1;
        maxNumber = row.IntAttribute("maxNumber");
        return row.IntAttribute("endDay");
    }

    public PropArgs GetPropArgsToXml(string levelName, string propName)
    {
        var row = XmlTable.Load(Consts.X_Levels + levelName).Row($"/Level{levelName}/Prop/{propName}");
        return new PropArgs
        {
            propName = propName,
            propIndex = row.IntAttribute("index"),
            rate = row.IntAttribute("rate"),
            maxNumber = row.IntAttribute("maxNumber"),
            updateNumber = row.IntAttribute("updateNumber"),
        };
    }

    /// <summary>A film's enemy ids in the order they appear, one entry for each zombie.</summary>
    public List<string> GetFilmEnemy(string levelName) =>
    [
        .. MapRows("Film", $"{levelName}/enemy")
            .SelectMany(row => Enumerable.Repeat(row.Value, Math.Max(0, row.IntAttribute("number")))),
    ];

    static XmlRow? FindLevel(string id) => XmlTable.Load(Consts.X_Levels + "s").Find(Consts.X_LevelNodePath, id);

    static IEnumerable<XmlRow> MapRows(string id, string nodePath) =>
        XmlTable.Load(Consts.X_Levels + id).Rows($"/Level{id}/{nodePath}");

    static XmlRow? FindSpawn(string levelId, EnemyType type, string enemyName)
    {
        string kind = type switch
        {
            EnemyType.Elite => "elite",
            EnemyType.Boss => "boss",
            EnemyType.Specia => "specia",
            _ => "ordinary",
        };
        return MapRows(levelId, $"Enemys/{kind}/enemy").FirstOrDefault(row => row.Value == enemyName);
    }
}

namespace Duskhold.Game;

// The four enemy tables and the film table.
public sealed partial class TextXMLTool
{
    public const string OrdinaryEnemyTable = "OrdinaryEnemyXml";

    const string FilmNodePath = "/FilmXml/Film";

    /// <summary>The resource path of the table for the first digit of an enemy id; null for no such table.</summary>
    public string? GetPathXml(int type) => GetPathNodeName(type) is { } table ? Consts.X_Enemy + table : null;

    /// <summary>The name of the table for the first digit of an enemy id; null for no such table.</summary>
    public string? GetPathNodeName(int type) => type switch
    {
        3 => OrdinaryEnemyTable,
        4 => "EliteEnemyXml",
        5 => "BossEnemyXml",
        6 => "SpeciaEnemyXml",
        _ => null,
    };

    /// <summary>An enemy's stats from the table that its id's first digit names.</summary>
    public EnemyArgs GetEnemyArgs(string enemyName)
    {
        string table = GetPathNodeName(enemyName.FirstOrDefault() - '0')
            ?? throw new ContentException($"\"{enemyName}\" is not an enemy id.");
        return GetEnemyArgsToXml(Consts.X_Enemy + table, table, enemyName);
    }

    public EnemyArgs GetEnemyArgsToXml(string path, string nodeName, string enemyName)
    {
        var row = XmlTable.Load(path).Row($"/{nodeName}/E{enemyName}");
        var type = (EnemyType)row.Int("type");
        return new EnemyArgs
        {
            type = Enum.IsDefined(type) ? type : EnemyType.Ordinary,
            enemyName = enemyName,
            angleSpeed = row.Real("angleSpeed"),
            attackRate = row.Real("attackRate"),
            attackAngle = row.Real("attackAngle"),
            radii = row.Real("radii"),
            attackRange = row.Real("attackRange"),
            hp = row.Int("hp"),
            moveSpeed = row.Int("speed"),
            power = row.Int("power"),
            enemyLv = row.Int("lv"),
            gravity = row.Int("gravity"),
            trackDis = row.Int("trackDis"),
            enemyType = row.Int("enemyType"),
            address = row.Text("Address"),
        };
    }

    /// <summary>The id list of an enemy table, such as <see cref="OrdinaryEnemyTable"/>.</summary>
    public List<string> GetEnemyList(string enemyType) =>
        [.. XmlTable.Load(Consts.X_Enemy + enemyType).Rows($"/{enemyType}/Enemys/enemy").Select(row => row.Value)];

    public List<Scchuishao> GetFilmArges() => [.. XmlTable.Load(Consts.X_Film).Rows(FilmNodePath).Select(ReadFilm)];

    public Scchuishao GetFilmArge(string xmlName) =>
        XmlTable.Load(Consts.X_Film).Find(FilmNodePath, xmlName) is { } row ? ReadFilm(row) : new();

    static Scchuishao ReadFilm(XmlRow row) => new()
    {
        filmName = row.Attribute("name"),
        filmIndex = row.Int("filmIndex"),
        fIndex = row.Int("fIndex"),
        sceneId = row.Int("sceneID"),
        evnIndex = row.Int("envIndex"),
        timeIndex = row.Int("timeIndex"),
        filmType = row.Int("filmType"),
        sceneName = row.Text("sceneName"),
        currectMaxEnemy = row.Int("currectMaxEnemy"),
        maxEnemy = row.Int("maxEnemy"),
        UpdateEnemyType = row.Int("UpdateEnemyType"),
        accectType = row.Int("accectType"),
        accectTime = row.Int("accectTime"),
        accectNumber = row.Int("accectNumber"),
        enemyRandom = row.Int("enemyRandom"),
        reward = row.Int("reward"),
    };
}

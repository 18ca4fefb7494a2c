/*
 * Registers small XML tables in place of real ones and reads them back through the shared
 * TextXMLTool, checking both the values and how bad data is reported. XmlTable.Register takes a
 * path and a function that supplies the text, so each test must register its table before the
 * first lookup. Broken tables surface as a ContentException, while an absent text falls back to a
 * fixed string and raises the static TextMissed event.
 */
namespace Duskhold.Tests;

public sealed class TableTests : EngineTest
{
    static readonly TextXMLTool Reader = TextXMLTool.instatce;

    [Fact]
    public void The_last_matching_row_wins_and_a_broken_row_matters_only_when_asked_for()
    {
        // Level 1 appears twice and its later row wins, with " +7 " read as 7 despite the spaces
        // and sign. The "x" at level 2 is no number, yet the lookups below never ask for that
        // level, so it must not disturb them.
        XmlTable.Register(@"XML\Weapon\M9", () => $"<M9>{Level(1, "5")}{Level(2, "x")}{Level(1, " +7 ")}</M9>");

        // Level 0 has no row of its own and gives the same clip as level 1.
        Assert.Equal(7, Reader.GetWeaponDynamicInfo("M9", 0).clip);
        // A level above the listed ones gives a default object instead of an exception.
        Assert.Equal(new WeaponDynamicArgs(), Reader.GetWeaponDynamicInfo("M9", 3));
        // Writing to a returned object must not reach the table, or the next lookup would give 99.
        Reader.GetWeaponDynamicInfo("M9", 1).clip = 99;
        Assert.Equal(7, Reader.GetWeaponDynamicInfo("M9", 1).clip);
    }

    [Theory]
    [InlineData("<M9><lv lv='1'><clip>1.5</clip></lv></M9>", "row M9/lv[1]: the field \"clip\" holds \"1.5\"")]
    [InlineData("<M9><lv lv='1'><clip>9999999999</clip></lv></M9>", "row M9/lv[1]: the field \"clip\" holds")]
    [InlineData("<M9>\n<lv lv='1'><clip>1</clip></lv></M9>", "line 2, row M9/lv[1]: the field \"power\" is missing")]
    [InlineData("<M9><lv></M9>", "Line 1")]
    public void A_broken_table_names_its_file_row_and_field(string xml, string fault)
    {
        XmlTable.Register(@"XML\Weapon\M9", () => xml);

        string message = Assert.Throws<ContentException>(() => Reader.GetWeaponDynamicInfo("M9", 1)).Message;

        // The path was registered with backslashes and no extension, but the message shows forward
        // slashes and ".xml".
        Assert.StartsWith("XML/Weapon/M9.xml", message);
        Assert.Contains(fault, message);
    }

    [Fact]
    public void A_maps_day_queries_take_the_first_entry_and_forgive_an_unlisted_zombie()
    {
        XmlTable.Register(Consts.X_Levels + "7", () => """
            <Level7><Enemys><elite>
              <enemy day="2" endDay="5" maxNumber="3">40001</enemy>
              <enemy day="6" endDay="9" maxNumber="8">40001</enemy>
            </elite></Enemys></Level7>
            """);
        // Starts at -1 so that a lookup without a match can be seen to leave it alone.
        int cap = -1;

        Assert.Equal((1, -1), (Reader.GetLevelEnemyNameListEndDay("7", EnemyType.Boss, "40001", ref cap), cap));
        // Both entries name 40001. The first, days 2 to 5 with a maximum of 3, is used, and the
        // one for days 6 to 9 is ignored.
        Assert.Equal((5, 3), (Reader.GetLevelEnemyNameListEndDay("7", EnemyType.Elite, "40001", ref cap), cap));
        Assert.Equal(2, Reader.GetLevelEnemyDay("7", EnemyType.Elite, "40001"));
        // A map without obstacles gives an empty list, but asking for missing prop arguments
        // throws.
        Assert.Empty(Reader.GetObstacleName("7"));
        Assert.Throws<ContentException>(() => Reader.GetPropArgsToXml("7", "food"));
    }

    [Fact]
    public void A_films_zombies_are_repeated_by_their_number()
    {
        XmlTable.Register(Consts.X_Levels + "Film", () => """
            <LevelFilm><F1><enemy number="2">A</enemy><enemy number="-1">B</enemy><enemy number="1">C</enemy></F1>
            </LevelFilm>
            """);

        // A number of 2 gives two copies of A, and -1 gives no B at all.
        Assert.Equal(["A", "A", "C"], Reader.GetFilmEnemy("F1"));
    }

    [Theory]
    [InlineData("English", "Sure", "OK")]
    [InlineData("English", "Blank", "")]
    [InlineData("English", "Absent", null)]
    [InlineData("English", "Text(Clone) 1", null)]
    [InlineData("Korea", "Sure", null)]
    [InlineData("Chinese", "Sure", null)]
    [InlineData("Latin", "Sure", null)]
    public void A_text_that_cannot_be_found_falls_back_and_is_noticed(string language, string key, string? text)
    {
        // Sure is listed twice and the first text wins. Blank exists, so it yields an empty string
        // and does not count as missed. The same XML serves Korea, where its root is still
        // English, so nothing is found there.
        const string Texts = "<English><Sure>OK</Sure><Sure>No</Sure><Blank/></English>";
        XmlTable.Register(Consts.X_UITextLanguage + "English", () => Texts);
        XmlTable.Register(Consts.X_UITextLanguage + "Korea", () => Texts);
        XmlTable.Register(Consts.X_UITextLanguage + "Chinese", () => "<Chinese>");
        GameData.m_UserArgs.language = language;
        var missed = new List<string>();

        // The event is static, so the handler has to come off again or lookups in later tests
        // would still add to this list.
        TextXMLTool.TextMissed += missed.Add;
        string shown = Reader.GetLanguage(key);
        TextXMLTool.TextMissed -= missed.Add;

        Assert.Equal(text ?? "此文本暂无翻译", shown);
        Assert.Equal(text is null ? [key] : [], missed);
    }

    /// <summary>
    /// Builds a complete row in which just the level and clip vary, so a failure can come from
    /// nothing but the clip.
    /// </summary>
    static string Level(int level, string clip) => $"""
        <lv lv="{level}"><clip>{clip}</clip><power>1</power><capacity>1</capacity><critRate>1</critRate>
        <nextLvPrice>1</nextLvPrice><penetrate>1</penetrate></lv>
        """;
}

namespace Duskhold.Tests;

/// <summary>A returning player's start with something wrong in the folder and a good backup beside it.</summary>
public sealed class DamagedProfileTests : GameTest
{
    const string Save = "preferences.json";

    /// <summary>A returning player with more than the new player's gold, survivors and weapons.</summary>
    const string Good = """
        {
          "IsFristGame": 1, "Gold": 55555, "Gem": 12, "Language": "English",
          "C10001": "true", "C10005": "true", "1001": "true", "1002": "true",
          "CurrectRole": "C10005", "WUZI": 1, "DBS": 1, "AK47": 3, "M9": 2, "OneWeapon": "AK47", "TwoWeapon": "M9",
          "MoneyTaskTargetName": "30001", "S_MaxFilm": 1, "SetQuality": 1
        }
        """;

    const string Aside = Save + ".damaged-1";

    readonly TemporaryFolder folder = new();

    public static TheoryData<string, string?, int, int, string?, string> Cases => new()
    {
        // file, what it holds (null: a folder), megabytes of blank after it, gold read, what is set aside, warning
        { Save, "{}", 0, 55555, Aside, "backup" },
        { Save, With("\"IsFristGame\": 1", "\"IsFristGame\": 1.5"), 0, 55555, Aside, "backup" },
        { Save, With("55555", "1.5"), 0, 55555, Aside, "backup" },
        { Save, With("\"OneWeapon\": \"AK47\"", "\"OneWeapon\": 7"), 0, 55555, Aside, "backup" },
        { Save, """{ "IsFristGame": 1 }""", 0, 55555, Aside, "backup" },
        { Save, With("55555", "44444"), 20, 55555, Aside, "too large" },
        {
            Save, With("\"IsFristGame\": 1, \"Gold\": 55555", "\"IsFristGame\": \"1\", \"Gold\": 44444"),
            0, 44444, null, "text"
        },
        { Save, With("55555", "\"123456\""), 0, 123456, null, "\"Gold\"" },
        { Save + ".tmp", null, 0, 55555, Save + ".tmp.damaged-1", "set aside" },
        { Save + ".bak", null, 0, 55555, Save + ".bak.damaged-1", "set aside" },
        { SettingsFile.Name, """{ "volume": 3, "channel": "Lumo" }""", 0, 55555, null, "\"volume\"" },
        { SettingsFile.Name, """{ "channel": """, 0, 55555, null, "\"channel\"" },
    };

    public override void Dispose()
    {
        folder.Dispose();
        base.Dispose();
    }

    static string With(string written, string instead) => Good.Replace(written, instead);

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_returning_player_starts_with_the_progress_that_one_of_the_files_still_holds(
        string file, string? held, int blankMegabytes, int gold, string? setAside, string warning)
    {
        File.WriteAllText(folder[Save], Good);
        File.Copy(folder[Save], folder[Save + ".bak"]);
        File.Delete(folder[file]);
        if (held is null)
            Directory.CreateDirectory(folder[file]);
        else
            File.WriteAllText(folder[file], held + new string(' ', blankMegabytes << 20));
        using var log = new LogRecorder();

        using (var session = GameSession.ForPlayer(new WindowlessPlatform { DataFolder = folder.Root }))
        {
            GameDriver.Boot(session: session);
            Assert.Equal((gold, "C10005", "true"), (User.gold, User.currectRole, Preferences.GetString("1002")));
            Assert.Equal(["AK47", "M9"], User.equWeapon);
            Preferences.SetInt("Gem", 13);
            GameDriver.Frames(1);
        }

        Assert.Contains(log.Lines, line => line.Contains(file) && line.Contains(warning));
        Assert.Equal(setAside is not null, Path.Exists(folder[setAside ?? "none"]));
        using var saved = new PreferenceStore(folder[Save]);
        Assert.Equal((gold, 13, 1), (saved.GetInt("Gold"), saved.GetInt("Gem"), saved.GetInt("IsFristGame")));
        Assert.True(File.Exists(folder[Save + ".bak"]));
    }

    [Fact]
    public void A_first_run_left_before_the_end_of_the_tutorial_starts_again_from_nothing()
    {
        const string Unfinished = """{ "Gold": 1200, "CurrectRole": "C10001", "OneWeapon": "WUZI" }""";
        File.WriteAllText(folder[Save], Unfinished);
        File.WriteAllText(folder[Save + ".bak"], Unfinished);

        using (var session = GameSession.ForPlayer(new WindowlessPlatform { DataFolder = folder.Root }))
            GameDriver.Boot(session: session);

        Assert.Equal((1000, "1000"), (User.gold, User.levelXmlName));
        Assert.Equal([Save], Directory.GetFiles(folder.Root, Save + "*").Select(Path.GetFileName));
    }
}

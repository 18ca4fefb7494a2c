/*
 * Starts the game on a real folder whose save, records, backups or settings are damaged, and
 * checks which progress survives. Each case first lays down good files with backups, then harms
 * one or two of them through Damage, boots, changes a little and closes the session. Only then are
 * the files opened again, to prove that the rescued progress was also saved. Two further tests
 * cover the opposite duty: an unfinished first run and a wipe asked for by the player must leave
 * nothing of the old progress.
 */
namespace Duskhold.Tests;

/// <summary>A returning player's start with something wrong in the folder.</summary>
public sealed class DamagedProfileTests : GameTest
{
    const string Save = "preferences.json";

    const string Records = "achievements.json";

    /// <summary>A returning player with more than the new player's gold, survivors and weapons.</summary>
    const string Good = """
        {
          "IsFristGame": 1, "Gold": 55555, "Gem": 12, "Language": "English", "Ach_FinshTeach": 1,
          "C10001": "true", "C10005": "true", "1001": "true", "1002": "true",
          "CurrectRole": "C10005", "WUZI": 1, "DBS": 1, "AK47": 3, "M9": 2, "OneWeapon": "AK47", "TwoWeapon": "M9",
          "MoneyTaskTargetName": "30001", "S_MaxFilm": 1, "SetQuality": 1
        }
        """;

    /// <summary>That player's best score on the first map, and part of an achievement.</summary>
    const string GoodRecords = """
        { "1001Score1": 7777, "1001Date1": "2025-03-14", "Ach_FinshTeach": 100, "Ach_LeftOneDay": 37 }
        """;

    /// <summary>Holds in place of a file: a folder, or a link to the file moved into a folder of its own.</summary>
    const string Folder = "(a folder)", Link = "(a link)";

    /// <summary>Held by a file that has been deleted, or by one of far more bytes than a profile needs.</summary>
    const string Gone = "(deleted)", Huge = "(a profile and 20 MB of blank)";

    /// <summary>
    /// The name under which a damaged save is put aside with its content unchanged.
    /// </summary>
    const string Aside = Save + ".damaged-1";

    /// <summary>
    /// Valid JSON with believable values, but without the survivors and weapons owned, so the start
    /// must still prefer the backup.
    /// </summary>
    const string OnlyTheMarks = """
        { "IsFristGame": 1, "Gold": 55555, "Gem": 12, "CurrectRole": "C10005", "OneWeapon": "AK47", "TwoWeapon": "M9" }
        """;

    readonly TemporaryFolder folder = new();

    /// <summary>
    /// Gold tells which file was used. The good save and its backup hold 55555, so a case expecting
    /// that after harm to the save relies on the backup or on what is still readable. The case with
    /// 44444 writes its flag as text and must be read from the save itself. Without a better
    /// backup, -5 is mended to 0 and 1e30 to the cap.
    /// </summary>
    public static TheoryData<string, string, string?, int, string?, string> Cases => new()
    {
        // file, what it holds, what its backup holds (null: the good one), gold read, what keeps the file as it
        // was, warning
        { Save, "{}", null, 55555, Aside, "backup" },
        { Save, FlagAs("1.5"), null, 55555, Aside, "backup" },
        { Save, With("55555", "1.5"), null, 55555, Aside, "backup" },
        { Save, With("\"OneWeapon\": \"AK47\"", "\"OneWeapon\": 7"), null, 55555, Aside, "backup" },
        { Save, """{ "IsFristGame": 1 }""", null, 55555, Aside, "backup" },
        { Save, OnlyTheMarks, null, 55555, Aside, "backup" },
        { Save, With("55555", "-5"), null, 55555, Aside, "backup" },
        { Save, With("55555", "1e30"), null, 55555, Aside, "backup" },
        { Save, With("55555", "2147483648"), null, 55555, Aside, "backup" },
        { Save, Huge, null, 55555, Aside, "too large" },

        // With no better backup, what the start mends or drops is kept as it was.
        { Save, FlagAs("1.5"), Gone, 55555, Aside, "kept" },
        { Save, FlagAs("true"), Gone, 55555, Aside, "kept" },
        { Save, With("\"IsFristGame\": 1, ", ""), Gone, 55555, Aside, "kept" },
        { Save, FlagAs("1.5"), FlagAs("1.5"), 55555, Aside, "kept" },
        { Save, With("55555", "-5"), Gone, 0, Aside, "kept" },
        { Save, With("55555", "1e30"), Gone, SDTool.MaxGold, Aside, "kept" },
        {
            Save, With("\"IsFristGame\": 1, \"Gold\": 55555", "\"IsFristGame\": \"1\", \"Gold\": 44444"),
            null, 44444, null, "text"
        },
        { Save, With("55555", "\"123456\""), null, 123456, null, "\"Gold\"" },

        { Save, Link, null, 55555, null, "link" },
        { Save + ".tmp", Folder, null, 55555, Save + ".tmp.damaged-1", "set aside" },
        { Save + ".bak", Folder, null, 55555, Save + ".bak.damaged-1", "set aside" },
        { Records, "{}", null, 55555, Records + ".damaged-1", "backup" },
        { Records, GoodRecords.Replace("37", "250"), null, 55555, Records + ".damaged-1", "backup" },
        { SettingsFile.Name, """{ "volume": 3, "channel": "Lumo" }""", null, 55555, null, "\"volume\"" },
        { SettingsFile.Name, """{ "channel": """, null, 55555, null, "\"channel\"" },
    };

    public override void Dispose()
    {
        folder.Dispose();
        base.Dispose();
    }

    /// <summary>
    /// Replace changes nothing when the text is not found, and the case would then test a good
    /// file. The pieces passed in must match Good to the letter, spaces included.
    /// </summary>
    static string With(string written, string instead) => Good.Replace(written, instead);

    /// <summary>
    /// For example, 1.5 yields a save that is good except for a flag that is no whole number.
    /// </summary>
    static string FlagAs(string flag) => With("\"IsFristGame\": 1", $"\"IsFristGame\": {flag}");

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_returning_player_starts_with_the_progress_that_one_of_the_files_still_holds(
        string file, string held, string? backup, int gold, string? kept, string warning)
    {
        // Both pairs must be complete before any harm is done, since the link case moves the
        // backup along with its file.
        foreach (var (name, holds) in new[] { (Save, Good), (Records, GoodRecords) })
        {
            File.WriteAllText(folder[name], holds);
            File.Copy(folder[name], folder[name + ".bak"]);
        }

        Damage(file, held);
        // Read before the boot, as the start may move or rewrite the file. It stays null for a
        // deleted file and for a folder.
        string? written = File.Exists(folder[file]) ? File.ReadAllText(folder[file]) : null;
        if (backup is not null)
            Damage(file + ".bak", backup);
        using var log = new LogRecorder();

        using (var session = GameSession.ForPlayer(new WindowlessPlatform { DataFolder = folder.Root }))
        {
            GameDriver.Boot(session: session);
            Assert.Equal((gold, "C10005", "true"), (User.gold, User.currectRole, Preferences.GetString("1002")));
            Assert.Equal(["AK47", "M9"], User.equWeapon);
            var records = Assert.IsType<LocalGameServices>(ServiceProviders.GameServices);
            // The score and the partial progress must both come through, also when the records had
            // to be taken from their backup.
            Assert.Equal((7777, 37), (records.BestScores("1001")[0].Score, records.Progress(Consts.Ach_LeftOneDay)));
            // A change to each store after loading makes the session write both again, so the
            // checks below see a fresh save and not the untouched old one.
            Preferences.SetInt("Gem", 13);
            records.ReportScore(5, AppSettings.Current.GameServices.LeaderboardId("1001"));
            GameDriver.Frames(1);
        }

        Assert.Contains(log.Lines, line => line.Contains(file) && line.Contains(warning));
        Assert.Equal(kept is not null, Path.Exists(folder[kept ?? "none"]));
        // A folder set aside has no text to compare, so for it the check that the path exists has
        // to do.
        if (kept is not null && File.Exists(folder[kept]))
            Assert.Equal(written, File.ReadAllText(folder[kept]));
        // ResolveLinkTarget gives null for an ordinary file, and the path itself is then the
        // target. In the link case the two must differ still, which shows that saving wrote
        // through the link and did not replace it.
        string saveTarget = File.ResolveLinkTarget(folder[Save], returnFinalTarget: true)?.FullName ?? folder[Save];
        Assert.Equal(held == Link, saveTarget != folder[Save]);
        using var saved = new PreferenceStore(folder[Save]);
        Assert.Equal((gold, 13, 1), (saved.GetInt("Gold"), saved.GetInt("Gem"), saved.GetInt("IsFristGame")));
        Assert.True(File.Exists(saveTarget + ".bak"));
        using var savedRecords = new PreferenceStore(folder[Records]);
        // The 5 reported during the session ranks below the old 7777 and so takes second place.
        Assert.Equal((7777, 5), (savedRecords.GetInt("1001Score1"), savedRecords.GetInt("1001Score2")));
    }

    [Fact]
    public void A_first_run_left_before_the_end_of_the_tutorial_starts_again_from_nothing()
    {
        // It has gold, a survivor and a weapon but no IsFristGame, which marks the tutorial as
        // unfinished. The 1200 must therefore give way to the new player's 1000.
        const string Unfinished = """{ "Gold": 1200, "CurrectRole": "C10001", "OneWeapon": "WUZI" }""";
        File.WriteAllText(folder[Save], Unfinished);
        File.WriteAllText(folder[Save + ".bak"], Unfinished);

        using (var session = GameSession.ForPlayer(new WindowlessPlatform { DataFolder = folder.Root }))
            GameDriver.Boot(session: session);

        Assert.Equal((1000, "1000"), (User.gold, User.levelXmlName));
        // The pattern also matches backups, temporary files and copies set aside, so none of these
        // may remain.
        Assert.Equal([Save], Directory.GetFiles(folder.Root, Save + "*").Select(Path.GetFileName));
    }

    [Fact]
    public void A_wipe_that_the_player_asks_for_in_the_hub_leaves_no_copy_of_the_old_progress()
    {
        File.WriteAllText(folder[Save], Good);
        File.Copy(folder[Save], folder[Save + ".bak"]);
        var platform = new WindowlessPlatform { DataFolder = folder.Root };

        using (var session = GameSession.ForPlayer(platform))
        {
            // The empty profile keeps EnterHub from writing one of its own over the save in the
            // folder.
            GameDriver.EnterHub(profile: () => { }, session);
            // Without proof that the old progress was loaded, the wipe below would show nothing.
            Assert.Equal(55555, User.gold);
            HubDriver.Hub.DeleteAndExitGame();
        }

        using (var session = GameSession.ForPlayer(platform))
            GameDriver.Boot(session: session);

        Assert.Equal((1000, "1000"), (User.gold, User.levelXmlName));
        Assert.Equal([Save], Directory.GetFiles(folder.Root, Save + "*").Select(Path.GetFileName));
    }

    /// <summary>Puts what a case holds in place of a file.</summary>
    void Damage(string file, string holds)
    {
        // File.Delete does not complain about a file that is missing, as the .tmp file is. The
        // name must be free, because neither a folder nor a link can be created over an existing
        // file.
        File.Delete(folder[file]);
        switch (holds)
        {
            case Gone:
                break;
            case Folder:
                Directory.CreateDirectory(folder[file]);
                break;
            case Link:
                string target = folder[Path.Combine("synced", file)];
                Directory.CreateDirectory(Path.GetDirectoryName(target)!);
                File.WriteAllText(target, Good);
                // The backup moves too, so that it lies beside the real file and not beside the
                // link.
                File.Move(folder[file + ".bak"], target + ".bak");
                File.CreateSymbolicLink(folder[file], target);
                break;
            case Huge:
                // 44444 differs from the backup's gold, so reading the oversized file would be
                // noticed. 20 << 20 adds 20,971,520 blanks.
                File.WriteAllText(folder[file], With("55555", "44444") + new string(' ', 20 << 20));
                break;
            default:
                File.WriteAllText(folder[file], holds);
                break;
        }
    }
}

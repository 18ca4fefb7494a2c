/*
 * Fills the records panel from the stored preferences. The Rows table ties each row to the keys of
 * its label, value and unit, and UpdateInfo walks it, so another numeric statistic needs just a
 * field and a table entry. The deadliest zombie stands outside the table because its value is a
 * name: Init looks it up and Open shows it.
 */
namespace Duskhold.Game;

/// <summary>The records panel: the player's lifetime statistics.</summary>
public sealed partial class Title : Component
{
    const string Unknown = "??????";
    const string Times = "TimesText";
    const string Hours = "hourText";

    public required Label titleText;
    public required TitleToggle playLeftGameTimes, playDefLeftGameTimes;
    public required TitleToggle LeftTime1001, LeftTime1002, LeftTime1003, LeftTime1004, LeftTime1005, defWaveNumber;
    public required TitleToggle deadTimes, hungerTimes, oilBoomDeadTimes, reveieTimes, repTowerTimes;
    public required TitleToggle rainTimes, sandianTimes, oilBoom, moneyTaskTimes, killYouMostEnemy;
    public required ScrollView scro;
    public required SceneObject openRankListBtn;

    /// <summary>
    /// Unknown doubles as the marker for "no such zombie", which Open tests for.
    /// </summary>
    string killYouEnemyName = Unknown;
    UIMainCity uiMian = null!;

    (TitleToggle Row, string LabelKey, string ValueKey, string? UnitKey)[] Rows =>
    [
        (playLeftGameTimes, "PlayLeftGameTimes", Consts.S_PlayLeftGameTimes, Times),
        (playDefLeftGameTimes, "PlayDefGameTimes", Consts.S_PlayDefGameTimes, Times),
        (LeftTime1001, "Levle1001LeftTime", "1001Hour", Hours),
        (LeftTime1002, "Levle1002LeftTime", "1002Hour", Hours),
        (LeftTime1003, "Levle1003LeftTime", "1003Hour", Hours),
        (LeftTime1004, "Levle1004LeftTime", "1004Hour", Hours),
        (LeftTime1005, "Levle1005LeftTime", "1005Hour", Hours),
        (defWaveNumber, "DefWaveNumberTimes", Consts.S_DefWaveNumber, "WaveTimes"),
        (deadTimes, "DeadTimes", Consts.S_DeadNumber, Times),
        (hungerTimes, "HungerTimes", Consts.S_HungerDeadTimes, Times),
        (oilBoomDeadTimes, "OilBoomDeadTimes", Consts.S_OilBoomDeadTimes, Times),
        (reveieTimes, "ReveieTimes", Consts.S_ReviveTimes, Times),
        (repTowerTimes, "RepTowerTimes", Consts.S_RepTowerTimes, Times),
        (rainTimes, "RainTimes1", Consts.S_BadWeather, Times),
        (sandianTimes, "RainTimes", Consts.S_SanDianTimes, Times),
        (oilBoom, "OilBoomTimes", Consts.S_OilBoomTimes, null),
        (moneyTaskTimes, "MoneyTaskTimes", Consts.S_FinshMoneyTask, Times),
    ];

    public void Init(UIMainCity ui)
    {
        uiMian = ui;
        UpdateInfo();
        // Looked up here and not in Open, so a reopened panel shows the same zombie until Init
        // runs again.
        killYouEnemyName = GetEnemyName();
        // Players of these two settings get no way to the leaderboards from this panel.
        if (GameData.m_UserArgs.country is Country.Lumo or Country.taptap)
            openRankListBtn.Hide();
        AchSet2();
    }

    public void Open()
    {
        scro.Progress = 0;
        bool known = killYouEnemyName != Unknown;
        // SetText2 joins its two arguments: a known zombie gives a space and its localized name,
        // an unknown one gives the question marks and nothing after them.
        killYouMostEnemy.SetText2(known ? " " : Unknown, known ? Localized.Text("Name" + killYouEnemyName) : "");
        // Reads the counts and the labels afresh, so changes since Init show up.
        UpdateInfo();
    }

    public void UpdateInfo()
    {
        titleText.Text = Localized.Text("TitleText");
        foreach (var (row, labelKey, valueKey, unitKey) in Rows)
        {
            row.SetText1(Localized.Text(labelKey));
            // A value of 3 becomes "3", a space and the unit. The oilBoom row has no unit key and
            // shows the bare number.
            row.SetText2($"{Preferences.GetInt(valueKey)}", unitKey is null ? "" : " " + Localized.Text(unitKey));
        }

        killYouMostEnemy.SetText1(Localized.Text("KillYouMostEnemy"));
    }

    /// <summary>The zombie that has killed the player most often, if the player has ever killed one of them.</summary>
    public static string GetEnemyName()
    {
        // The order is ascending and stable, so the last entry has the highest count, and a tie
        // goes to the one later in the table: counts of 2, 5 and 5 pick the third. With no count
        // above 0 the result is null.
        string? worst = TextXMLTool.instatce.GetEnemyList(TextXMLTool.OrdinaryEnemyTable)
            .Where(id => Preferences.GetInt(id + "Kill") > 0)
            .OrderBy(id => Preferences.GetInt(id + "Kill"))
            .LastOrDefault();
        // The chosen zombie must also have a "Num" count other than 0. Otherwise the answer is
        // Unknown, without trying the runner-up.
        return worst is not null && Preferences.GetInt(worst + "Num") != 0 ? worst : Unknown;
    }
}

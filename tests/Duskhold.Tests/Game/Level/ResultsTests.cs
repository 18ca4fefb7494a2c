/*
 * Calls the results screen with chosen scores, hours, waves or film outcomes and checks what it
 * pays, stores and unlocks. There are three ways in: ShowLevel for survival, ShowDefType for waves
 * and ShowFilm for films, the last prepared by BeginFilm. Tests take the wealth before the call
 * and compare differences, since the profile already owns something. One test reaches the screen
 * through the level itself, to check that overlapping endings pay once.
 */
namespace Duskhold.Tests;

public sealed class ResultsTests : SurvivalTest
{
    const string Film = "FMadeUp";

    Accounts Results => Hud.accounts;

    static (int Gold, int Gems) Wealth => (User.gold, User.gem);

    /// <summary>
    /// Gold is a twelfth of the score, rounded down: 5000 gives 416. Below 5000 nothing is paid,
    /// and 120,012 would give 10,001 but is held at 10,000. Above 2,100,000,000 the score earns
    /// Ach_Cheat and is not stored as a record.
    /// </summary>
    [Theory]
    [InlineData(4999, 0, false)]
    [InlineData(5000, 416, false)]
    [InlineData(50_820, 4235, false)]
    [InlineData(120_012, 10_000, true)]
    [InlineData(2_100_000_001, 10_000, false)]
    public void A_score_pays_gold_and_may_be_a_record(int score, int gold, bool isRecord)
    {
        Begin(() => Preferences.SetInt("1001Score", 50_820));
        int before = User.gold;
        // The three hours are worth the 300 points held back here, so the total shown equals
        // score.
        Results.ShowLevel(score - 300, 3, 0, 0);
        Play(2.5f);

        Assert.Equal(($"{score}", "Best:50820"), (Results.scoreUI.Text, Results.hightScoreTextUI.Text));
        // Doubling is offered only if there was gold to double.
        Assert.Equal((gold, gold > 0), (User.gold - before, Results.doubleReverd.Shown));
        Assert.Equal(
            (isRecord, isRecord ? score : 50_820), (Results.newAni.Owner.Shown, Preferences.GetInt("1001Score")));
        Assert.Equal(score > 2_100_000_000, Achievements.IsEarned(Consts.Ach_Cheat));
    }

    /// <summary>
    /// Unlocks add up: 72 hours opens the first, 240 the first two and 360 all three, while 71
    /// falls just short.
    /// </summary>
    [Theory]
    [InlineData(71, 0)]
    [InlineData(72, 1)]
    [InlineData(240, 2)]
    [InlineData(360, 3)]
    public void Hours_unlock_the_defense_map_a_survivor_and_a_weapon(int hours, int unlocks)
    {
        Begin(Profiles.Graduate);
        Results.ShowLevel(0, hours, 0, 0);

        var (mode, role, weapon) = (unlocks >= 1, unlocks >= 2, unlocks >= 3);
        Assert.Equal((mode, mode), (Preferences.GetString("2001") == "true", Results.unlockText1.Owner.Shown));
        Assert.Equal((role, role), (Preferences.GetString("C10009") == "true", Results.unlockText2.Owner.Shown));
        Assert.Equal((weapon, weapon), (Preferences.GetInt("RPG") == 1, Results.unlockText3.Owner.Shown));
        Assert.Equal(role, Achievements.IsEarned(Consts.ACH_1001Left));
        Assert.Equal(weapon, Achievements.IsEarned(Consts.ACH_1001LeftKing));
        Assert.Equal(hours, Preferences.GetInt("1001Hour"));
    }

    [Fact]
    public void Results_are_paid_once_however_death_victory_and_leaving_overlap_and_doubled_once()
    {
        Begin();
        // The 500 expected below fits 60 hours at 100 points each, or 6000 points, paid at a
        // twelfth.
        Hud.timeSystemUI.sumTime = 60;
        int before = User.gold;
        // Death, victory and leaving are triggered without a pause between them, and two more
        // exits follow later. Whichever gets through first, the gold must be paid once.
        Hud.DeadIng(DamageSource.Enemy);
        Hud.VictoryFilm();
        Hud.levelOptions.GotoMainCity();
        Play(3);
        Hud.revi.ExitToBalance();
        Hud.IntoGoAccounts();
        Play(12);
        Assert.Equal((500, 0, false), (User.gold - before, Time.Scale, Hud.revi.Owner.Shown));

        GameDriver.Click("ResultsDoubleButton");
        WatchVideo();
        // The video adds the same 500 again, and the button goes away so that it cannot be
        // repeated.
        Assert.Equal(
            (1000, "x1000", false), (User.gold - before, Results.rewardMoneyText.Text, Results.doubleReverd.Shown));
    }

    [Theory]
    [InlineData(4, 0, 0)]
    [InlineData(5, 1, 1)]
    [InlineData(19, 2, 2)]
    [InlineData(25, 3, 3)]
    [InlineData(30, 3, 4)]
    public void Waves_pay_their_gold_and_unlock_weapons(int waves, int weapons, int achievements)
    {
        Begin(Profiles.Graduate);
        int before = User.gold;
        Results.ShowDefType(waves, 640);
        Play(2.5f);

        Assert.Equal((640, waves), (User.gold - before, Preferences.GetInt(Consts.S_DefWaveNumber)));
        // TakeWhile stops at the first weapon not owned, so one unlocked out of order would not be
        // counted.
        Assert.Equal(weapons, new[] { "Crossbow", "M500", "GrenadeLauncher" }
            .TakeWhile(name => Preferences.GetInt(name) == 1).Count());
        Assert.Equal(
            achievements, Enumerable.Range(1, 4).TakeWhile(n => Achievements.IsEarned($"Ach_Def0{n}")).Count());
    }

    /// <summary>
    /// The rows sit on the limits set in BeginFilm: 6 or 7 hours against accectTime 6, and 20 or 19
    /// kills against accectNumber 20. A cleared film keeps one star even when its other conditions
    /// fail.
    /// </summary>
    [Theory]
    [InlineData(1, false, false, 6, 0.1f, 0, 3)]
    [InlineData(1, false, true, 6, 1, 99, 2)]
    [InlineData(1, true, true, 7, 1, 99, 1)]
    [InlineData(2, false, false, 6, 1, 99, 2)]
    [InlineData(3, false, true, 9, 0.5f, 20, 3)]
    [InlineData(3, true, false, 6, 0.49f, 20, 2)]
    [InlineData(4, false, true, 6, 0.1f, 20, 3)]
    [InlineData(4, true, false, 7, 1, 19, 1)]
    public void A_films_conditions_give_its_stars(
        int rule, bool died, bool shopped, int hours, float health, int kills, int stars)
    {
        BeginFilm(stored: 1, rule);
        Results.ShowFilm(true, died, shopped, false, hours, health, kills, Hud.uiFilmType);
        Assert.Equal(stars, Results.lvs.Count(star => star.Shown));
    }

    /// <summary>
    /// The stored value is the best star count plus one, so 1 means not yet cleared, and a worse
    /// result never lowers it. The first clear pays 30 gems and the first three-star result 50, so
    /// doing both at once pays 80. Gold comes only when a film already at 4 gets three stars again.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 1, 0, 0)]
    [InlineData(1, 1, 2, 0, 30)]
    [InlineData(1, 3, 4, 0, 80)]
    [InlineData(2, 2, 3, 0, 0)]
    [InlineData(3, 1, 3, 0, 0)]
    [InlineData(3, 3, 4, 0, 50)]
    [InlineData(4, 2, 4, 0, 0)]
    [InlineData(4, 3, 4, 700, 0)]
    public void A_film_pays_by_its_progress_and_a_first_clear_opens_what_follows(
        int stored, int stars, int storedAfter, int gold, int gems)
    {
        BeginFilm(stored, rule: 1);
        var before = Wealth;
        // Turns a star count into outcomes: three stars means no mishap, two means a death alone,
        // and one means all the flags are set.
        Results.ShowFilm(stars > 0, stars < 3, stars < 2, stars < 2, 6, 1, 0, Hud.uiFilmType);
        Play(2.5f);

        bool isFirstClear = stored == 1 && stars > 0;
        Assert.Equal((storedAfter, (before.Gold + gold, before.Gems + gems)), (Preferences.GetInt(Film), Wealth));
        // Only a first clear moves the film progress from 1 to 2 and sets F10012; repeating a
        // cleared film leaves both alone.
        Assert.Equal(
            isFirstClear ? (2, 1) : (1, 0), (Preferences.GetInt(Consts.S_MaxFilm), Preferences.GetInt("F10012")));
        Assert.Equal(isFirstClear, Preferences.GetString("1002") == "true");
    }

    void BeginFilm(int stored, int rule)
    {
        Begin(Profiles.Graduate);
        Preferences.SetInt(Film, stored);
        Hud.uiFilmType.filmArgs =
            new() { filmName = Film, filmIndex = 13, accectType = rule, accectTime = 6, accectNumber = 20 };
        Hud.uiFilmType.filmArgs.reward = 700;

        // A made-up film has no title.
        TextXMLTool.TextMissed -= GameDriver.ReportMissingText;
    }
}

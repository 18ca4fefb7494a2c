/*
 * Runs one game hour on a survival map, called from the clock's step once the hour has advanced.
 * The factories and the task level must be handed in first, since the hour uses them without a
 * null check. Each hour ends in either a supply drop with its own waves or one ordinary wave,
 * never both. The counters here are reset by the clock's Init.
 */
namespace Duskhold.Game;

// What happens on the hour on a survival map.
public sealed partial class TimeSystemUI
{
    const int FirstDayHours = 25, NoWeaponHours = 72;
    const int PickupHour = 23;
    const int MostLevelUps = 18;
    const int HoursBeforeTasks = 10;

    public EnemyFactoryManager efm = null!;
    public PropFactoryManager pfm = null!;
    public OilFactoryManager ofm = null!;
    public SupplyFactory sfm = null!;

    MoneyTaskLevel taskManger = null!;

    /// <summary>Crate-free hours to wait before the next drop is tried.</summary>
    int sunAirdropTiem;

    /// <summary>Drops that have failed in a row.</summary>
    int supplyTime;

    /// <summary>Hours since the last level-up offer.</summary>
    int upLevelTime;

    /// <summary>Level-up offers made.</summary>
    int level;

    public void InitEnemyFactory(
        EnemyFactoryManager mefm, PropFactoryManager mpfm, OilFactoryManager mofm, SupplyFactory msf) =>
        (efm, pfm, ofm, sfm) = (mefm, mpfm, mofm, msf);

    public void GetTaskManaget(MoneyTaskLevel mtl) => taskManger = mtl;

    void RunSurvivalHour()
    {
        if (hour == 0)
        {
            // The day advances before the factories are told, so this hour's wave already follows
            // the new day's number.
            GameData.m_GameArgs.GameDay = ++dayNumber;
            efm.AddOdds(dayNumber);
            pfm.SudNumber(dayNumber);
        }

        sumTime++;
        AwardAchievements();
        taskManger.UpdateTime();
        UpdateTimeText();
        SendDropOrWave();
        if (hour == PickupHour)
            pfm.CreateProp(hour);
        if (hour is 1 or 8 or 16)
            ofm.CreatOil();
        OfferLevelUpIfDue();
        CountSelfReviveHour();
        task.TimeStystemOnComple();
        // Three values of 300 pass, a chance of 1 in 100 each hour from the 11th on.
        if (sumTime > HoursBeforeTasks && !task.isTaskStart && Chance.Rules.Range(1, 301) is >= 75 and <= 77)
            task.StartTask(sumTime);
    }

    void AwardAchievements()
    {
        if (sumTime == FirstDayHours && Achievements.UnlockOnce(Consts.Ach_LeftOneDay))
            FaceBookManager.instatce.Left01Event();

        // The hourly routine also runs for upcoming levels, so the level is checked again here.
        bool unarmed = !uilevel.isUseWeapon && LevelIds.IsSurvival(GameData.m_UserArgs.levelXmlName);
        if (sumTime == NoWeaponHours && unarmed)
            Achievements.UnlockOnce(Consts.Ach_NoUseWeapon);
    }

    void SendDropOrWave()
    {
        if (sfm.isDrop())
        {
            // Stops at 0, so a failed drop is tried again at the next hour that allows one.
            sunAirdropTiem = Math.Max(sunAirdropTiem - 1, 0);
            if (sunAirdropTiem == 0 && TryDrop())
                return;
        }

        efm.CreateEnemy(hour);
    }

    /// <summary>Drops a crate, if possible a second one too, and sends the waves that come with them.</summary>
    bool TryDrop()
    {
        if (!sfm.AirdropSuply(supplyTime))
        {
            supplyTime++;
            return false;
        }

        supplyTime = 0;
        // The second crate is a bonus: its result is ignored and does not count as a failure.
        sfm.AirdropSuply(0);
        for (int i = 0; i < 3; i++)
            efm.CreateEnemy2(hour);
        // Draws 1 to 3; a 3 skips two eligible hours and tries on the third.
        sunAirdropTiem = Chance.Rules.Range(1, 4);
        return true;
    }

    void OfferLevelUpIfDue()
    {
        // Counts before testing, so the first offer comes in the 24th hour.
        if (++upLevelTime < HoursPerDay || level >= MostLevelUps)
            return;
        uilevel.ShowLevelUp();
        upLevelTime = 0;
        level++;
    }
}

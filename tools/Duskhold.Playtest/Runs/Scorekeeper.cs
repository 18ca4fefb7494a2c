/*
 * Samples the running level and keeps the tallies that end up in a RunReport. Playthrough creates
 * it once the level is entered, calls Look once per game second, calls CheckCounts once more after
 * the last frame, and then asks for the Report. Most tallies compare the current state with what
 * the previous look stored, such as health, living zombies and waiting crates, so the calls must
 * keep that order and pace.
 */
namespace Duskhold.Playtest;

/// <summary>Looks at a run once a second, counts what happens, and logs an error for what must never be.</summary>
sealed class Scorekeeper(UILevel hud)
{
    const float WholeMap = 1000, NearACrate = 45;

    readonly HashSet<EnemyBase> met = [];
    /// <summary>
    /// Read at construction, so the gold figure covers only what changes after this object is made.
    /// </summary>
    readonly int goldAtStart = GameData.m_UserArgs.gold;
    readonly RunFigures figures = new();
    List<Threat> alive = [];
    int kills, peakZombies, lull, waitingCrates;
    int health = hud.GetLevelModel().CurrectHP;

    public void Look()
    {
        var kit = hud.GetLevelModel();
        figures.Seconds++;
        figures.SecondsWithoutAmmo += kit.AmmoShare == 0 ? 1 : 0;
        figures.SecondsHungry += hud.role.isHunger ? 1 : 0;
        figures.SecondsInTheDark += GameData.m_GameArgs.dayOrNight == DayType.Moon && kit.LightPower == 0 ? 1 : 0;
        // Only falls count: health going from 80 to 65 adds 15, and healing back to 80 adds
        // nothing. Damage healed between two looks does not show.
        figures.HealthLost += Math.Max(0, health - kit.CurrectHP);
        health = kit.CurrectHP;
        CountZombies();
        CheckCounts();
    }

    /// <summary>Logs an error for each count that has gone below zero.</summary>
    public void CheckCounts()
    {
        var (user, kit) = (GameData.m_UserArgs, hud.GetLevelModel());
        (string Name, int Count)[] counts =
        [
            ("gold", user.gold), ("gems", user.gem), ("grenades", kit.m_GrenadeNumber), ("drugs", kit.m_DrugNumber),
            ("drinks", kit.m_DrinkNumber), ("food", kit.m_FoodNumber), ("batteries", kit.m_BatteryNumber),
            ("a clip", kit.currectClip.Values.Min()), ("a reserve", kit.currectAmmoNumber.Values.Min()),
            ("refills", hud.shop.maxAmmoNumber), ("the wave's zombies", hud.uiDef.currectEnemy),
        ];
        // A count that stays negative is logged again at each look, and each log entry adds to the
        // run's errors.
        foreach (var (name, count) in counts.Where(entry => entry.Count < 0))
            Log.Error($"The count of {name} is {count}.");
    }

    public RunReport Report(string level, bool won, int errors)
    {
        int hours = hud.timeSystemUI.sumTime;
        bool isPaid = hud.IsRunOver && hud.Mode != LevelMode.Survival;
        // A finished run outside survival counts as paid, so its reward is taken to be in the gold
        // already. Otherwise a survival map's reward follows from kill score and hours, and a
        // level that is no survival map falls back to the defense gold.
        int reward = isPaid ? 0
            : SurvivalMap.Find(level)?.RewardFor(hud.killStatic.GetKillScore() + Accounts.ScorePerHour * hours)
            ?? hud.uiDef.goldNumber;
        figures.Gold = GameData.m_UserArgs.gold - goldAtStart + reward;
        figures.Repairs = Preferences.GetInt(Consts.S_RepTowerTimes);
        int stars = won ? hud.accounts.lvs.Count(star => star.IsActive) : 0;
        return new RunReport(
            level, hours, kills, peakZombies, hud.uiDef.realWave, won, hud.revi.isDead, stars, errors, figures);
    }

    void CountZombies()
    {
        // A body lies for some seconds, so none is back in play before it has been counted.
        foreach (var dead in alive.Where(threat => !Threat.IsAlive(threat.Zombie)))
        {
            // The dead come from the previous look's list. Taking them out of the met set lets the
            // same object count as a newcomer if it returns to play.
            kills++;
            met.Remove(dead.Zombie);
        }

        alive = Threat.Around(hud.role.Position, WholeMap);
        peakZombies = Math.Max(peakZombies, alive.Count);

        var inSight = Threat.InSight(hud.role.Position);
        // Add is true only for a zombie not yet in the set, so this count also records who has
        // been met.
        int newcomers = inSight.Count(threat => met.Add(threat.Zombie));
        figures.Met += newcomers;
        lull = inSight.Count == 0 ? lull + 1 : 0;
        figures.LongestLull = Math.Max(figures.LongestLull, lull);
        if (hud.Mode == LevelMode.Survival)
            CountCrates(hud.timeSystemUI.sfm, newcomers);
    }

    void CountCrates(SupplyFactory drops, int newcomers)
    {
        // Three crates waiting before and one now means two opened; a new drop raises the number
        // and counts as none.
        figures.Crates += Math.Max(0, waitingCrates - drops.currectSupplyNumber);
        waitingCrates = drops.currectSupplyNumber;
        var here = hud.role.Position;
        if (drops.suplys.Exists(crate => crate.IsActive && Vector3.Distance(crate.Position, here) < NearACrate))
            figures.MetAtCrates += newcomers;
    }
}

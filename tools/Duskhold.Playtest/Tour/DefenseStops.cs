/*
 * Stages pictures of the defense level by moving the player directly and waiting for states of the
 * clock, towers and waves. Waves goes from the intro through a broken tower and a night to a tower
 * at work the next morning; its steps share one run, so each depends on the hour and damage left
 * by those before. Results ends a run of its own after holding out.
 */
namespace Duskhold.Playtest;

/// <summary>A defense run: its posts, its towers working, broken and rebuilt, and its results.</summary>
static class DefenseStops
{
    public static void Waves(Visit visit)
    {
        visit.EnterLevel(LevelIds.Defense);
        GameDriver.Run(2);
        visit.Snap("defense-intro");
        var hud = LevelDriver.SitThroughIntro();
        var square = hud.uiDef.defType;
        hud.role.StartInvincible();
        // Places the player on the ground at x and z, then runs the game on so that the scene can
        // settle.
        void StandAt(float x, float z, float seconds)
        {
            hud.role.Position = new Vector3(x, 0, z);
            GameDriver.Run(seconds);
        }

        StandAt(0, 11, 12);
        visit.Snap("defense-posts");
        StandAt(10, 11.2f, 16.4f);
        visit.Snap("defense-supplies");
        foreach (var (name, x, z) in new[] { ("west", -42, 0), ("south", 0, -34), ("corner", 25, -22) })
        {
            StandAt(x, z, 1);
            visit.Snap("defense-" + name);
        }

        StandAt(-12, -2, 1);
        // The picture needs a broken tower, so the fight goes on until the first one fails.
        LevelDriver.HoldOutUntil(() => !square.towers[0].isOK);
        StandAt(-13, -2, 1.5f);
        visit.Snap("defense-repair");
        LevelDriver.HoldOutUntil(() => hud.timeSystemUI.hour == 23);
        hud.uiDef.TowerPowerLv2();
        GameDriver.Tap(Key.F);
        StandAt(4, -8, 2);
        visit.Snap("defense-night");
        square.towers.ForEach(tower => tower.TowerOK());
        StandAt(10, -2, 1);
        LevelDriver.HoldOutUntil(() => hud.timeSystemUI.hour == 7);
        hud.role.UseFood(100);
        GameDriver.Tap(Key.F);
        GameDriver.Run(3);
        hud.uiDef.TowerPowerLv3();
        // The night may have broken this tower, and the wait below depends on its line effect.
        square.towers[2].TowerOK();
        LevelDriver.HoldOutUntil(() => square.towers[2].lineEffect.Owner.Shown);
        GameDriver.Run(0.06f);
    }

    public static void Results(Visit visit)
    {
        visit.EnterLevel(LevelIds.Defense, profile: () => Preferences.SetInt("Crossbow", 0));
        var hud = LevelDriver.SitThroughIntro();
        hud.role.StartInvincible();
        LevelDriver.HoldOutUntil(() => hud.uiDef.realWave == 9);
        hud.IntoGoAccounts();
        GameDriver.Run(3);
    }
}

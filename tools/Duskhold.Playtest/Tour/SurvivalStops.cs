/*
 * Drives a survival level into one staged scene per public method, with some pictures taken on the
 * way. All but Day enter through Begin, which also sits through the intro; Day does these steps
 * itself to take a picture of the intro. PassTimeUntil brings the run to a wanted hour, and Fight
 * and Surround bring zombies to the player and open fire. State is often set directly, which works
 * only once the level has been entered.
 */
namespace Duskhold.Playtest;

/// <summary>
/// A survival run, in the town unless the tour names another map, and each panel that can open during it.
/// </summary>
static class SurvivalStops
{
    const int CrowdSize = 30;

    /// <summary>Long enough for the farthest of a crowd to reach the player.</summary>
    const float CrowdSeconds = 7;

    /// <summary>Where the player fires in a crowd: toward the camera by day and away from it by night.</summary>
    static readonly Vector3 TowardCamera = new(6, 0, -4), AwayFromCamera = new(-3, 0, 7);

    public static void Day(Visit visit)
    {
        visit.EnterSurvival();
        GameDriver.Run(4.2f);
        visit.Snap("survival-intro");
        var hud = LevelDriver.SitThroughIntro();
        hud.taskManager.StartTask(0);
        hud.ShowAirdropSuply();
        Array.ForEach([1, 2, 3, 3, 5], level => hud.killStatic.AddKillNumber(level, 0));
        GameDriver.Run(1.5f);
        hud.ShowPickup(propType.Drink, hud.role.Owner);
        hud.ShowPickup(propType.Battery, hud.role.Owner);
        hud.ShowPickup(propType.Ammo, hud.role.Owner);
        GameDriver.Run(0.5f);
        visit.Snap("survival-news");
        Fight(hud);
    }

    public static void Night(Visit visit)
    {
        var hud = Begin(visit);
        PassTimeUntil(hud, () => hud.timeSystemUI.hour == 23);
        GameDriver.Tap(Key.F);
        Fight(hud);
    }

    /// <summary>Thirty zombies close in round the player, by day.</summary>
    public static void Crowd(Visit visit) => Surround(Begin(visit), TowardCamera);

    public static void CrowdAtNight(Visit visit)
    {
        var hud = Begin(visit);
        PassTimeUntil(hud, () => hud.timeSystemUI.hour == 23);
        GameDriver.Tap(Key.F);
        Surround(hud, AwayFromCamera);
    }

    public static void Rain(Visit visit)
    {
        var hud = Begin(visit);
        // Rain is started first, and the run then goes on to its third hour before the fight.
        hud.timeSystemUI.lightSystem!.NowRain();
        PassTimeUntil(hud, () => hud.timeSystemUI.sumTime == 3);
        Fight(hud);
    }

    public static void Shop(Visit visit)
    {
        var hud = Begin(visit);
        // Takes the first machine found, so the map needs at least one, and puts the player 2.5
        // units in front of it.
        var machine = Scene.FindAll<AutoMat>()[0].Owner;
        hud.role.Position = machine.Position + machine.Forward * 2.5f;
        GameDriver.Run(3);
        visit.Snap("shop-machine");
        Press(Key.E);
    }

    /// <summary>The machine after a visit, while it restocks.</summary>
    public static void Resting(Visit visit)
    {
        // Shop ends with the panel open, so it has to be closed before the machine can be seen.
        Shop(visit);
        LevelDriver.Hud.shop.CloseShop();
        GameDriver.Run(1.5f);
    }

    public static void LevelUp(Visit visit)
    {
        Begin(visit).ShowLevelUp();
        GameDriver.Run(1);
    }

    public static void BigMap(Visit visit)
    {
        var hud = Begin(visit);
        PassTimeUntil(hud, () => hud.timeSystemUI.sumTime == 2);
        hud.minMap.LV1();
        hud.minMap.LV2();
        hud.minMap.LV3();
        Press(Key.M);
    }

    public static void Pause(Visit visit)
    {
        Begin(visit);
        Press(Key.Escape);
    }

    public static void Revive(Visit visit)
    {
        var role = Begin(visit).role;
        // Each hit deals a quarter of info.hp and brings one ailment, so all three are there for
        // the hurt picture before Die ends the player's life.
        foreach (var ailment in new[] { AttackKind.Blind, AttackKind.Poison, AttackKind.Slow })
            role.DoDamage(role.info.hp / 4, "", default, ailment, DamageSource.Barrel);
        GameDriver.Run(0.8f);
        visit.Snap("survival-hurt");
        LevelDriver.Die();
        GameDriver.Run(2.2f);
    }

    public static void Results(Visit visit)
    {
        var hud = Begin(visit);
        hud.timeSystemUI.sumTime = 364;
        // Levels cycle 1, 2, 3, 1 and so on, so the 2140 kills split into 714, 713 and 713. With
        // the hours set above, this gives the results of a long run without playing it.
        for (int kill = 0; kill < 2140; kill++)
            hud.killStatic.AddKillNumber(1 + kill % 3, 0);
        hud.IntoGoAccounts();
        GameDriver.Run(3);
    }

    static UILevel Begin(Visit visit)
    {
        visit.EnterSurvival();
        return LevelDriver.SitThroughIntro();
    }

    /// <summary>
    /// The pause after the key gives the panel time to open.
    /// </summary>
    static void Press(Key key)
    {
        GameDriver.Tap(key);
        GameDriver.Run(0.6f);
    }

    /// <summary>
    /// Nobody steers the player during the wait, so without invincibility zombies could end the run
    /// before the condition holds.
    /// </summary>
    static void PassTimeUntil(UILevel hud, Func<bool> done)
    {
        hud.role.StartInvincible();
        GameDriver.RunUntil(done, patience: 600);
    }

    /// <summary>Lets a horde walk into the player, who fires past them the way given.</summary>
    static void Surround(UILevel hud, Vector3 way)
    {
        // Creating the Siege is enough to send the crowd, so the object is not kept.
        _ = new Siege(CrowdSize);
        GameDriver.Run(CrowdSeconds);
        // Pointer events take screen pixels, so the point in the world is projected first, after
        // the crowd has arrived and the camera has had time to settle.
        var aim = Camera.Main.WorldToScreen(hud.role.Position + way + Vector3.Up * CursorAim.ShotHeight);
        GameDriver.Send(InputEvent.PointerDown(aim));
        GameDriver.Run(0.6f);
    }

    /// <summary>Calls the nearest zombies over and opens fire on them.</summary>
    static void Fight(UILevel hud)
    {
        hud.role.StartInvincible();
        var nearest = Scene.FindAll<EnemyBase>()
            .OrderBy(zombie => Vector3.Distance(zombie.Position, hud.role.Position));
        foreach (var (index, zombie) in nearest.Take(9).ToList().Index())
        {
            // Spreads the zombies over an arc at three distances: index 0 gets yaw 20 at 15 units,
            // index 4 yaw 76 at 18, index 8 yaw 132 at 21.
            var place = hud.role.Position + Vector3.FromYaw(20 + index * 14) * (15 + index % 3 * 3);
            // With no walkable ground within the radius, the zombie is put on the computed spot
            // all the same.
            zombie.Position = Navigation.NearestWalkable(place, radius: 1) ?? place;
        }

        GameDriver.Run(1.5f);
        var aim = Camera.Main.WorldToScreen(hud.role.Position + new Vector3(8, CursorAim.ShotHeight, 2));
        // The pointer is not lifted here, so it is still down when the method returns.
        GameDriver.Send(InputEvent.PointerDown(aim));
        GameDriver.Run(1.1f);
    }
}

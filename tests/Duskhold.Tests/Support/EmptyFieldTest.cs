namespace Duskhold.Tests;

/// <summary>A survival run with the real HUD, survivor and props, on bare ground and without zombies.</summary>
public abstract class EmptyFieldTest : GameTest
{
    protected const float SecondsPerHour = 15;

    const string Id = "1001";

    /// <summary>Three drop areas, all far enough from the start and from each other.</summary>
    protected static readonly LevelPlan Field = new()
    {
        Id = Id,
        Area = Rect.Around(Vector2.Zero, new Vector2(440)),
        Start = new Spot(-200, -200),
        Sky = new SkyPlan { RainPercent = 0 },
        Drops = [[new(200, 0, 200)], [new(-200, 0, 200)], [new(200, 0, -200)]],
        Machines = [new(-190, -190), new(0, 0)],
    };

    protected static UILevel Hud => Scene.FindByTag(Consts.T_UILevel).Get<UILevel>();

    protected static TimeSystemUI LevelClock => Hud.timeSystemUI;

    protected static LevelModel Stock => Hud.GetLevelModel();

    /// <summary>Enters the field and waits for the end of the intro.</summary>
    protected static void Enter(
        LevelPlan? plan = null, Loadout? loadout = null, Action? profile = null, string spawnLists = "")
    {
        GameDriver.EnterLevel(Id, loadout, profile + (() => BareMap.Install(plan ?? Field, spawnLists)));
        GameDriver.RunUntil(() => GameData.m_GameArgs.isStart);
    }

    /// <summary>Lets hours pass for a survivor who stays fed, unhurt and deaf to the offers of perks.</summary>
    protected static void PassHours(int hours)
    {
        Hud.SetInvincible();
        int end = LevelClock.sumTime + hours;
        GameDriver.RunUntil(
            () =>
            {
                Time.Scale = 1;
                Hud.role.UseFood(100);
                return LevelClock.sumTime == end;
            },
            patience: (hours + 1) * SecondsPerHour);
    }

    protected static void PutPlayerAt(Vector3 place)
    {
        Hud.role.Position = place;
        PlayFrames(2);
    }
}

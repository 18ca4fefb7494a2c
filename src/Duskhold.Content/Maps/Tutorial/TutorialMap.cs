/*
 * Declares the tutorial level and hooks it up to the game. Map pairs the plan, with its start,
 * vending machine and intro flight, with a function that lays the grass, then the clear lanes,
 * then three districts. Register adds the map under its scene with the opening titles, and
 * registers the stage that runs the lessons as a template.
 */
using Duskhold.Content.OldTown;

namespace Duskhold.Content;

/// <summary>The Way Home: the tutorial's walk through the old town, in the last light of the day.</summary>
public static class TutorialMap
{
    public static readonly GameMap Map = new(
        new LevelPlan
        {
            Id = LevelIds.Tutorial,
            Area = new Rect(new(-18, -26), new(276, 136)),
            Start = new Spot(TutorialRoute.Bends[0], Yaw: 120),
            Sky = null,
            Machines = [TutorialRoute.Machine],
            CornerMapReach = 45,

            // The camera sets out from the door and flies the route backwards.
            Intro = new IntroFlight
            {
                Seconds = 14.6f,
                HasHelicopter = false,
                Views =
                [
                    (new(251, 13, 106), new(255, 3, 126)),
                    (new(275, 30, 10), new(270, 0, 36)),
                    (new(205, 32, 4), new(190, 0, 26)),
                    (new(150, 26, -34), new(134, 0, -12)),
                    (new(66, 18, -22), new(48, 2, 2)),
                    (new(14, 9, -16), new(0, 2, 0)),
                ],
            },
        },
        site =>
        {
            // The grass runs well past Area, whose near edge is at z -26, because the intro camera
            // swings out to z -34.
            site.Pave(Covers.Grass, -60, -50, 330, 200);
            KeepRouteClear(site);
            CanalStreet.Lay(site);
            MarketRow.Lay(site);
            GoodsYard.Lay(site);
        });

    public static void Register()
    {
        Map.Register([SceneIds.Tutorial], () => [TutorialOpening.Build(Map.Plan.Intro.Seconds)]);
        Assets.RegisterTemplate("Environment/NoviceBoot", TutorialStage.Build);
    }

    static void KeepRouteClear(Site s)
    {
        static Vector2[] Plan(Vector3[] way) => Array.ConvertAll(way, bend => new Vector2(bend.X, bend.Z));
        s.Run((_, length) => s.KeepClear(length, TutorialRoute.ClearWidth), Plan(TutorialRoute.Bends));
        // The dark stretch already lies in the first lane; this second pass widens it from 5 to 8.
        s.Run((_, length) => s.KeepClear(length, TutorialRoute.DarkClearWidth), Plan(TutorialRoute.InTheDark));
    }
}

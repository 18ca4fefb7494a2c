/*
 * Registers the town's obstacles with GameMap, each under a name and with an action that builds it
 * on a Site. Three come ready-made from Incidents, and the rest are put together here from
 * coordinates around the obstacle's own middle. TownMap.Register calls this along with registering
 * the map.
 */
namespace Duskhold.Content.Town;

/// <summary>What blocks the town's roads, in other places on every run.</summary>
static class TownObstacles
{
    public static void Register()
    {
        GameMap.RegisterObstacle("TownRollover", Incidents.Rollover);
        GameMap.RegisterObstacle("TownRoadWorks", Incidents.RoadWorks);
        GameMap.RegisterObstacle("TownRescue", Incidents.Rescue);
        GameMap.RegisterObstacle("TownWreck", s =>
        {
            s.Wreck(burning: true);
            s.Put(2.8f, -2, 0, _ => s.Tyres());
        });
        GameMap.RegisterObstacle("TownCrash", s =>
        {
            s.Put(-1.6f, 0, 8, _ => s.Car(Palette.Teal));
            s.Put(1.7f, 0.4f, 170, _ => s.Wreck());
        });
        GameMap.RegisterObstacle("TownRoadBlock", s =>
        {
            // Shorter than the 12 of a town road, so some room is left at the ends.
            s.RoadBlocks(7.2f);
            s.Put(2, 2, 0, _ => s.Drum(Palette.Rust, burning: true));
            s.Row(new(-3, -2.4f), new(3, -2), 3, 0, _ => s.Cone());
        });
        GameMap.RegisterObstacle("TownLastStand", s =>
        {
            // Four points make three stretches of sandbags, a shallow bay that is open toward -Z,
            // with the boxes inside it.
            s.Run((_, length) => s.Sandbags(length), new(-3.6f, -1), new(-1.6f, 1.6f), new(1.6f, 1.6f), new(3.6f, -1));
            s.Put(0, 0.1f, 0, _ => s.Boxes());
            s.Put(1, -2.4f, 40, _ => s.Mark(3, Litter.Blood));
            s.Put(-1.4f, -2.2f, 0, _ => s.Mark(2, Litter.Bones));
        });
    }
}

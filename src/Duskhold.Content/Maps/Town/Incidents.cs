/*
 * Builds small street scenes around the origin of the Site it is given, from cars, props and
 * remains that other code supplies. Any draws one scene from a table and runs it at once. The
 * public scenes can also be asked for directly, while the private ones are reached through that
 * table.
 */
namespace Duskhold.Content.Town;

/// <summary>Small scenes from the day the town fell, each about 8 across.</summary>
static class Incidents
{
    /// <summary>
    /// Being listed twice gives Swerve two of the nine entries, so it turns up twice as often as
    /// any other scene.
    /// </summary>
    static readonly Action<Site>[] All =
        [Swerve, Swerve, Rollover, Arrest, Rescue, RoadWorks, Warning, Looting, BurntOut];

    static readonly string[] Warnings =
        ["TURN BACK", "RUN", "NO WAY OUT", "THEY HEAR", "KEEP MOVING", "SORRY MUM", "AIM HIGH", "GONE NORTH"];

    public static void Any(Site s) => s.Dice.Pick(All)(s);

    public static void Rollover(Site s)
    {
        s.SkidMarks();
        s.OverturnedCar();
        s.Stand(s.Luggage, new Spot(3, 1, 70));
        s.Stand(s.Remains, new Spot(-2.6f, 1, -80));
    }

    public static void RoadWorks(Site s)
    {
        // The soot lies 0.01 above the soil, so the smaller disc shows as the bottom of the hole.
        s.Mark(3, b =>
        {
            b.Disc(new(0, 0.05f, 0), 2.1f, Palette.Soil, 9, roughness: 0.25f);
            b.Disc(new(0, 0.06f, 0), 1.3f, TownLook.Soot, 8, roughness: 0.25f);
        });
        s.Stand(s.Sawhorse, new Spot(0, 2.4f, 6));
        s.Stand(() => s.Rubble(Palette.Asphalt), new Spot(2, -0.6f));
        s.Stand(s.Cone, new(-2.8f, 1), new(-2.4f, -1.6f, 70), new(0, -2.8f, 20));
    }

    public static void Rescue(Site s)
    {
        s.Ambulance();
        s.Stand(s.Shroud, new(2.8f, -2, 10), new(-2.9f, -1, -20));
    }

    static void Swerve(Site s)
    {
        s.SkidMarks();
        // The list holds methods, not cars; the final call builds only the one picked.
        s.Dice.Pick<Action>([s.Taxi, s.PackedCar, s.AnyCar])();
        s.Stand(s.Bicycle, new Spot(0.6f, 4.4f, 20));
    }

    static void Arrest(Site s)
    {
        s.PatrolCar();
        s.Stand(s.Remains, new Spot(3, 0, 60));
        s.Stand(s.Cone, new(-2.6f, 3), new(-3, -1, 40));
    }

    static void Warning(Site s)
    {
        s.Scrawl(s.Dice.Pick(Warnings), Palette.Cream, 1.1f);
        s.Stand(() => s.Drum(Palette.Rust, burning: true), new Spot(2.6f, 2.6f));
    }

    static void Looting(Site s)
    {
        s.Van(Palette.Leather, Palette.SafetyYellow, "PARCELS");
        s.Stand(s.Cartons, new(0.4f, -4.6f), new(2.8f, -3, 50), new(-2.4f, -4, 100));
    }

    static void BurntOut(Site s) => s.Wreck(burning: s.Dice.Percent(50));
}

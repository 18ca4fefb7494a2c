/*
 * Models the props that dress a film's set, each built from plain shapes round its site's own
 * origin. FilmSet stands the bicycle near the start, then runs the props in the film's Dressing,
 * for which it has four places. It claims a circle of radius 3.2 for each of those, so a prop that
 * reaches farther can run into its neighbours.
 */
namespace Duskhold.Content;

/// <summary>What Eli and his companions bring along and leave behind.</summary>
static class FilmProps
{
    /// <summary>On its stand, with the parcel strapped to the rack. It is at the start of every film.</summary>
    public static void CourierBicycle(Site s) => s.Model(2, 3, b =>
    {
        using var leaning = b.Turned(-8, 0, 0);
        Vector3 rear = new(-0.95f, 0.6f, 0), front = new(0.95f, 0.6f, 0), crank = new(-0.15f, 0.55f, 0);
        Vector3 seat = new(-0.4f, 1.5f, 0), head = new(0.68f, 1.55f, 0);
        foreach (var hub in (Vector3[])[rear, front])
        {
            // The ring of points lies flat, so it is tipped by 90 degrees to stand as a wheel. The
            // extra last point closes the loop.
            using (b.At(hub, new Vector3(90, 0, 0)))
                b.Tube(0.07f, 0.07f, Palette.Rubber, 4, [.. Points.Around(default, 0.55f, 10), new(0, 0, 0.55f)]);
        }

        // One unbroken stroke draws each of the frame's five bars once. It has to run between seat
        // and crank, the two joints where three bars meet.
        b.Tube(0.06f, 0.06f, Palette.SafetyOrange, 4, seat, rear, crank, seat, head, crank);
        b.Rod(front, head + new Vector3(-0.05f, 0.3f, 0), 0.06f, Palette.Steel);
        b.Rod(new(0.63f, 1.85f, -0.5f), new(0.63f, 1.85f, 0.5f), 0.06f, Palette.Charcoal);
        b.SoftBox(seat + new Vector3(0, 0.12f, 0), new(0.5f, 0.14f, 0.3f), Palette.Leather, 0.05f);
        b.Block(new(-1.15f, 1.25f, 0), new(0.85f, 0.7f, 0.75f), Palette.Khaki);
        // The strap starts 0.01 below the parcel and is 0.03 taller and deeper, so it stands out
        // from the parcel's faces instead of lying in them.
        b.Block(new(-1.15f, 1.24f, 0), new(0.16f, 0.73f, 0.78f), Palette.Crimson);
    });

    /// <summary>Last night's fire, with a pot on it and a bedroll for each.</summary>
    public static void Bivouac(Site s)
    {
        s.Fire(0.7f, 0.1f);
        s.Model(3, 3, b =>
        {
            b.Around(7, _ => b.Ball(new(0, 0.1f, 0.8f), 0.26f, Palette.Concrete, 5, roughness: 0.2f));
            b.Around(3, _ => b.Rod(new(0, 0, 1.1f), new(0, 2.1f, 0), 0.05f, Palette.DarkWood, sides: 4));
            b.Ball(new(0, 1.25f, 0), new Vector3(0.75f, 0.55f, 0.75f), Palette.Charcoal);
            // The mats' outer corners are 2.65 across and 1.3 along, about 2.95 from the fire,
            // which just fits the circle of 3.2.
            foreach (var (x, color) in new[] { (-2.1f, Palette.Cobalt), (2.1f, Palette.Crimson) })
            {
                b.Block(new(x, 0, 0), new(1.1f, 0.22f, 2.6f), color, bevel: 0.08f);
                b.Rod(new(x - 0.5f, 0.3f, -1.1f), new(x + 0.5f, 0.3f, -1.1f), 0.26f, Palette.Cream);
            }
        });
    }

    /// <summary>A field radio on a box, under its aerial.</summary>
    public static void Radio(Site s)
    {
        s.Solid(1.5f, 1.2f, 1.5f);
        s.Lamp(new(0, 2.4f, 1), Palette.Mint, 6, 0.6f);
        s.Model(2, 7, b =>
        {
            b.WoodenBox(1.4f, Palette.Wood);
            b.Block(new(0, 1.4f, 0), new(1.2f, 0.7f, 0.6f), Palette.Olive, bevel: 0.06f);
            b.Plate(new(-0.2f, 1.8f, 0.31f), 0.55f, 0.26f, Paint.Glowing(Palette.Mint));
            b.Rod(new(0.45f, 2, 0), new(0.45f, 6, 0), 0.04f, Palette.Steel, sides: 4);
            // The bars measure 1.8, 1.35 and 0.9 at heights 4.7, 5.2 and 5.7, below the mast's top
            // at 6.
            for (int bar = 0; bar < 3; bar++)
                b.Box(new(0.45f, 4.7f + 0.5f * bar, 0), new(1.8f - 0.45f * bar, 0.06f, 0.06f), Palette.Steel);
            b.Ball(new(0.45f, 6.1f, 0), 0.14f, Paint.Glowing(Palette.Blood));
        });
    }

    public static void FuelCans(Site s) => s.Model(2, 2, b => b.Around(4, i =>
    {
        // Added to Around's even turns, this sets the cans 0.7, 0.9, 1.1 and 1.3 out, each twisted
        // 50 degrees more, so they don't form a neat ring.
        using var place = b.At(0, 0, 0.7f + 0.2f * i, yaw: 50 * i);
        b.Block(Vector3.Zero, new(0.8f, 1, 0.42f), i == 2 ? Palette.Olive : Palette.Crimson, bevel: 0.08f);
        b.Beam(new(-0.3f, 1.1f, 0), new(0.1f, 1.1f, 0), 0.1f, 0.1f, Palette.Charcoal);
        b.Rod(new(0.25f, 0.95f, 0), new(0.4f, 1.25f, 0), 0.08f, Palette.SafetyYellow);
    }));

    /// <summary>Sandbags and a brazier: somebody means to stay.</summary>
    public static void Redoubt(Site s)
    {
        s.Put(0, 0.8f, 0, wall => wall.Sandbags(4.4f));
        s.Put(1, -1, 0, brazier => brazier.Drum(Palette.Rust, burning: true));
    }

    /// <summary>A hand-painted board.</summary>
    public static Action<Site> Notice(string words) => s => s.Signboard(words, Palette.Cream, Palette.Crimson, 2.4f);
}

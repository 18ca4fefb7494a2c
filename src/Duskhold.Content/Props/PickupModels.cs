/*
 * Draws the pickups' shapes into a mesh builder that the caller supplies, so nothing is kept here
 * between calls. The shapes reach below y = 0 because they are built round their middle, and
 * Pickups wraps them in Floating for that reason. Details that belong on a face are drawn once
 * toward +Z and repeated by a half turn. Lit and Bolt are shared with the vending machine, which
 * draws its wares and side emblems with them.
 */
namespace Duskhold.Content;

/// <summary>
/// The pickups' models, about one and a half units across, round the origin and alike from both sides.
/// </summary>
static class PickupModels
{
    public static void Food(MeshBuilder b)
    {
        Paint tin = Lit(Palette.Steel.Shade(1.25f)), label = Lit(Palette.SafetyOrange);
        // Ring widths are diameters: the label's 1.18 puts its wall 0.59 from the axis. The pairs
        // of rings at -0.5 and 0.42 form the lips of the tin.
        b.Loft(
            Section.Round(12),
            tin,
            new Ring(-0.62f, 1.26f),
            new Ring(-0.5f, 1.26f),
            new Ring(-0.5f, 1.18f, label),
            new Ring(-0.24f, 1.18f, Lit(Palette.Cream)),
            new Ring(0.2f, 1.18f, label),
            new Ring(0.42f, 1.18f, tin),
            new Ring(0.42f, 1.26f),
            new Ring(0.54f, 1.26f));
        b.Disc(new(0, 0.55f, 0), 0.54f, Lit(Palette.Rust), sides: 12);
        // Six beans stand 60 degrees apart at a distance of 0.33. The seventh has its distance
        // multiplied by 0 and so fills the middle.
        for (int i = 0; i < 7; i++)
        {
            Vector3 bean = Vector3.FromYaw(i * 60) * (i < 6 ? 0.33f : 0) + Vector3.Up * 0.58f;
            b.Ball(bean, new Vector3(0.3f, 0.2f, 0.24f), label, sides: 5);
        }

        // The open lid is set at the back of the rim and tipped by 48 degrees, so that the beans
        // stay in view.
        using (b.At(new Vector3(0, 0.56f, -0.56f), new Vector3(-48, 0, 0)))
            b.Loft(Section.Round(12), tin, new Ring(0, 1, 0.7f, 0.32f), new Ring(0.04f, 1, 0.7f, 0.32f));
        // An oval and a square standing on its corner make the emblem. The square's 0.6 is just
        // outside the label's radius of 0.59.
        b.Around(2, _ =>
        {
            b.Ball(new(-0.06f, 0, 0.58f), new Vector3(0.46f, 0.34f, 0.1f), Lit(Palette.Crimson));
            b.Plate(new(0.22f, 0, 0.6f), 0.2f, 0.2f, Lit(Palette.Crimson), roll: 45);
        });
    }

    public static void Battery(MeshBuilder b)
    {
        b.Loft(
            Section.Round(10),
            Lit(Palette.Steel),
            new Ring(-0.78f, 0.8f),
            new Ring(-0.7f, 0.92f, Lit(Palette.Charcoal)),
            new Ring(0.18f, 0.92f, Lit(Palette.SafetyYellow)),
            new Ring(0.6f, 0.92f),
            new Ring(0.66f, 0.8f, Lit(Palette.Steel.Shade(1.3f))),
            new Ring(0.66f, 0.36f),
            new Ring(0.82f, 0.34f));
        // The dark band runs from -0.7 to 0.18, so its middle is -0.26. A bolt of size 0.36
        // reaches from -0.62 to 0.1 and stays inside it; changing the rings means moving the bolt
        // too.
        b.Around(2, _ => Bolt(b, new Vector3(0, -0.26f, 0.47f), 0.36f, Paint.Glowing(Palette.SafetyYellow, 0.6f)));
    }

    public static void Drink(MeshBuilder b)
    {
        Paint soda = Lit(Palette.Sky);
        b.Loft(
            Section.Round(10),
            soda,
            new Ring(-0.85f, 0.6f),
            new Ring(-0.74f, 0.78f),
            new Ring(-0.5f, 0.78f, Lit(Palette.Chalk)),
            new Ring(0.08f, 0.78f, soda),
            new Ring(0.24f, 0.76f),
            new Ring(0.56f, 0.32f),
            new Ring(0.66f, 0.3f, Lit(Palette.Cobalt)),
            new Ring(0.66f, 0.42f),
            new Ring(0.88f, 0.42f));
        // Centred on the pale band between -0.5 and 0.08, and 0.01 outside its radius of 0.39.
        b.Around(2, _ => Bolt(b, new Vector3(0, -0.21f, 0.4f), 0.26f, Lit(Palette.Cobalt)));
    }

    public static void Grenade(MeshBuilder b)
    {
        Paint shell = Lit(Color.Hex(0x6F9638)), metal = Lit(Palette.Steel);
        // This dark core shows through the gaps between the plates that follow.
        b.Ball(new(0, -0.2f, 0), new Vector3(1, 1.2f, 1), shell.Shade(0.45f), sides: 8);
        (float, float, float)[] rows = [(-0.54f, 0.36f, 32), (-0.2f, 0.46f, 0), (0.14f, 0.36f, -32)];
        // A plate is 0.8 of its distance wide, while a seventh of the circle is about 0.9 of it,
        // which leaves the gaps. The outer rows lean by 32 degrees to follow the core's curve
        // above and below its middle at -0.2.
        foreach (var (y, reach, tilt) in rows)
            b.Around(7, _ => b.Box(new(0, y, reach), new(reach * 0.8f, 0.29f, 0.18f), shell, new Vector3(tilt, 0, 0)));
        b.Rod(new(0, 0.3f, 0), new(0, 0.44f, 0), 0.26f, Lit(Palette.SafetyYellow), sides: 8);
        b.Box(new(0, 0.58f, 0), new(0.4f, 0.3f, 0.3f), metal);
        b.Tube(0.1f, 0.07f, metal, 4, new(0, 0.72f, 0), new(0.44f, 0.56f, 0), new(0.68f, 0, 0), new(0.68f, -0.34f, 0));
        // The ring's rightmost point is at -0.42 + 0.22 = -0.2, where the metal block's side
        // begins, so the two touch.
        Vector3 OnRing(int i) => new(-0.42f + 0.22f * Maths.Cos(i * 45), 0.58f + 0.22f * Maths.Sin(i * 45), 0);
        // Nine points for eight steps of 45 degrees: the last falls on the first and closes the
        // ring.
        b.Tube(0.045f, 0.045f, Lit(Palette.Blood), 4, [.. Enumerable.Range(0, 9).Select(OnRing)]);
    }

    public static void FirstAid(MeshBuilder b)
    {
        Paint red = Paint.Glowing(Palette.Blood, 0.35f);
        b.SoftBox(new(0, -0.1f, 0), new(1.5f, 1.1f, 0.62f), Lit(Palette.Chalk), 0.13f);
        b.Box(new(0, -0.1f, 0), new(1.53f, 1.13f, 0.08f), Lit(Palette.Crimson));
        // The bars of the cross go right through the case and stand out by about 0.03 at front and
        // back, so one pair serves both sides. Their depths differ by 0.01 to keep their faces
        // from lying in one plane where they cross.
        b.Box(new(0, -0.1f, 0), new(0.74f, 0.24f, 0.68f), red);
        b.Box(new(0, -0.1f, 0), new(0.24f, 0.74f, 0.67f), red);
        // The handle's ends start at 0.42, a little under the case's top at 0.45, so no gap shows.
        b.Tube(
            0.07f,
            0.07f,
            Lit(Palette.Crimson),
            4,
            new(-0.34f, 0.42f, 0),
            new(-0.26f, 0.7f, 0),
            new(0.26f, 0.7f, 0),
            new(0.34f, 0.42f, 0));
    }

    public static void Ammunition(MeshBuilder b)
    {
        Paint tin = Lit(Palette.Olive);
        b.SoftBox(new(0, -0.36f, 0), new(1.5f, 0.72f, 0.76f), tin, 0.07f);
        b.Box(new(0, -0.02f, 0), new(1.58f, 0.12f, 0.84f), tin.Shade(0.7f));
        b.Box(new(0, -0.4f, 0), new(0.9f, 0.18f, 0.78f), Lit(Palette.SafetyYellow));
        // The rounds stand 0.46 apart and are 0.38 wide, which leaves 0.08 between them. Their
        // feet at 0 are sunk in the lid, whose top is at 0.04.
        for (int i = -1; i <= 1; i++)
        {
            using (b.At(0.46f * i, 0, 0))
            {
                b.Stack(
                    Section.Round(7),
                    Lit(Palette.Gold),
                    new Ring(0, 0.38f),
                    new Ring(0.4f, 0.38f),
                    new Ring(0.47f, 0.28f, Lit(Palette.SafetyOrange)),
                    new Ring(0.64f, 0.24f),
                    new Ring(0.84f, 0));
            }
        }
    }

    /// <summary>Glows just enough to keep its colour at night.</summary>
    public static Paint Lit(Color color) => Paint.Glowing(color, 0.13f);

    /// <summary>A flash of lightning facing +Z.</summary>
    public static void Bolt(MeshBuilder b, Vector3 center, float size, Paint paint)
    {
        // The second triangle is the first turned by 180 degrees, and they overlap between -0.16
        // and 0.16. The tips lie at 1 and -1, so size is half the height of the bolt.
        using (b.At(center, scale: size))
        {
            b.Sheet(paint, new(-0.3f, 1, 0), new(0.58f, -0.16f, 0), new(-0.1f, -0.16f, 0));
            b.Sheet(paint, new(0.3f, -1, 0), new(-0.58f, 0.16f, 0), new(0.1f, 0.16f, 0));
        }
    }
}

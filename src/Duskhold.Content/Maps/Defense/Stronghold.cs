/*
 * Builds the defended middle of the map: paving, barricade, fountain, town hall, tower bases and
 * the two supply points. Lay is called by LastSquare in the map's own frame and places the rest
 * from there, calling Wing once for each side with the x axis mirrored. Tower and supply positions
 * are read from DefenseMap, so the scenery follows when those move. Monument, TownHall and Plinth
 * draw round their own origin and rely on Put for place and turn.
 */
using Duskhold.Content.Town;

namespace Duskhold.Content.OldTown;

/// <summary>The middle of the square: the barricade with its three gaps, the monument and the town hall.</summary>
static class Stronghold
{
    const float HallFront = 22;

    static readonly Color Stone = Color.Hex(0xCDBF9F);
    static readonly Color Verdigris = Color.Hex(0x5FA08A);

    static readonly Cover Clinker = Vignettes.Setts.In(Color.Hex(0x96705E), Color.Hex(0x84685E));

    public static void Lay(Site s)
    {
        s.Pave(Clinker, -20, -17, 20, HallFront);
        s.Put(0, 5, 180, Monument);
        // Turned by 180, the hall's +Z front faces south. Its centre is at z 28, and half its
        // depth of 12 brings the face back to 22, which is HallFront.
        s.Put(0, HallFront + 6, 180, TownHall);
        foreach (int side in (int[])[-1, 1])
            Wing(s, side);
        foreach (var tower in DefenseMap.Towers)
            s.Put(tower.X, tower.Z, 0, Plinth);
        foreach (var (post, word) in new[] { (DefenseMap.AmmoPoint, "AMMO"), (DefenseMap.SupplyBox, "SUPPLIES") })
        {
            using var place = s.At(post);
            s.Solid(2.9f, 1.25f, 2.1f, Stuff.Metal);
            s.KeepClear(10, 10);
            s.Put(0, 5.2f, 180, _ => s.Daub(word, Roads.WhitePaint, 1));
        }

        s.Put(0, -7, 0, _ => s.Daub("HOLD THE LINE", Roads.YellowPaint, 1.1f));
    }

    /// <summary>The western half of the barricade and of the camp behind it, or the eastern.</summary>
    static void Wing(Site s, int side)
    {
        Vector2 At(float x, float z) => new(side * x, z);
        // Both runs of a wing start 7.5 from the x axis and the sandbags stop at x 8, so with the
        // mirrored wing the gaps are 15 wide to east and west and 16 to the south.
        s.Run((_, length) => s.Sandbags(length), At(19, -7.5f), At(17, -13), At(8, -16.5f));
        s.Run((_, length) => s.ScrapWall(length), At(19, 7.5f), At(21, 12), At(21, HallFront));
        s.Put(side * 15.2f, -10.6f, side * -50, _ => s.Floodlight());
        s.Put(side * 17.6f, 18.6f, 180, _ => s.ReliefTent(side > 0 ? Palette.Denim : Palette.Olive));
        s.Put(side * 18, 10, 0, _ => s.Drum(Palette.Rust, burning: true));
        s.Put(side * 11.4f, -13.2f, side * -20, _ => s.Boxes());
        s.Put(side * 5, HallFront - 1.4f, 180, _ => s.LampPost());
        // The tank traps stand outside the sandbags: at z -11 that line runs at about x 17.7, and
        // the trap is at 20.4.
        s.Put(side * 20.4f, -11, 10, _ => s.TankTrap());
        s.Put(side * 13.5f, -17, 40, _ => s.TankTrap());
    }

    static void Plinth(Site s)
    {
        // The collider that TowerTemplate adds is a trigger, so the solid body at a tower's spot
        // comes from here.
        s.SolidRound(1.3f, 4, Stuff.Metal);
        s.KeepClear(6, 6);
        s.Mark(3, b =>
        {
            b.Disc(new(0, 0.04f, 0), 2.3f, Palette.Charcoal, 16);
            b.Around(8, _ => b.Patch(new(0, 0.05f, 2), 0.8f, 0.4f, Roads.YellowPaint));
        });
    }

    /// <summary>A fountain under an obelisk, low enough to shoot across and round enough to be chased around.</summary>
    static void Monument(Site s)
    {
        s.PaveOval(Vignettes.Flags, 11, 11, exact: true);
        // The solid part is 1 high although the obelisk rises to 4.9, which is what lets shots
        // pass over the basin.
        s.SolidRound(2.9f, 1, Stuff.Open);
        s.Chart(4.6f, 4.6f, Covers.Water.PlanColor);
        s.Model(3.4f, 5.4f, b =>
        {
            b.Stack(
                Section.Round(12),
                Stone,
                new Ring(0, 6.1f),
                new Ring(0.8f, 5.9f),
                new Ring(0.8f, 5.1f),
                new Ring(0.5f, 5.1f));
            // The water lies just above the basin's floor at 0.5, and its radius of 2.6 tucks the
            // edge into the rim, whose inner half width is 2.55.
            b.Disc(new(0, 0.55f, 0), 2.6f, Covers.Water.Color, 12);
            b.Stack(
                Section.Square,
                Stone,
                new Ring(0.5f, 1.7f),
                new Ring(1.5f, 1.6f),
                new Ring(1.6f, 1, Verdigris),
                new Ring(4.2f, 0.6f),
                new Ring(4.9f, 0f));
            b.Plate(new(0, 1.1f, 0.85f), 1, 0.5f, Palette.Brass);
            b.Around(9, _ => b.Block(new(0, 0.8f, 2.72f), new(0.16f, 0.3f, 0.16f), Paint.Glowing(Palette.Lamplight)));
        });
        s.Lamp(new(0, 3, 3), Palette.Lamplight, 11, 0.8f);
    }

    static void TownHall(Site s)
    {
        const float Width = 28, Eaves = 7, Depth = 12;
        s.Shell(Width, Eaves, Depth, Stone, b =>
        {
            b.GableRoof(Width, Depth, Eaves, 3, Verdigris.Shade(0.8f), Stone);
            b.Block(new(0, Eaves, 4), new(4.4f, 4.4f, 4.4f), Stone);
            b.Stack(Section.Square, Verdigris, new Ring(Eaves + 4.4f, 5, 5, 4), new Ring(Eaves + 7, 0, 0, 4));
            using var front = b.At(0, 0, Depth / 2);
            b.Spaced(Width - 2, 3.7f, () =>
            {
                b.Window(new(0, 2.7f, 0), 1.7f, 2.6f, Palette.Chalk);
                b.BothSides(() => b.Block(new(1.7f, 0, 0.1f), new(0.5f, 5, 0.5f), Stone.Shade(1.12f)));
            });
            b.Box(new(0, 5.7f, 0.4f), new(15, 1.6f, 0.1f), Palette.Chalk, new(0, 0, 1.5f));
            b.Sign("ALIVE INSIDE", new(0, 5.7f, 0.47f), 1.15f, Palette.Crimson);
            // Measured from the front frame at z 6. The clock tower's face is at 4 + 2.2 = 6.2, so
            // 0.22 sets the dial 0.02 proud of it; the turn of 90 stands the flat disc upright.
            using var dial = b.At(new Vector3(0, Eaves + 2.4f, 0.22f), new Vector3(90, 0, 0));
            b.Disc(default, 1.5f, Paint.Glowing(Palette.Cream, 0.6f), 16);
            b.Stroke(0.16f, Palette.Ink, new(0.7f, 0.02f, 0.4f), new(0, 0.02f, 0), new(0, 0.02f, -1.2f));
        });
    }
}

/*
 * Builds the way from CanalStreet to GoodsYard as three joined stretches: a lane north, the market
 * street east, and a second lane north. Lay paves them, walls them in, and then fills them through
 * Lanes and Stalls. The coordinates are those of the whole tutorial, so both ends have to meet the
 * neighbouring legs: the first lane at z = 9 and the second at z = 75.
 */
using Duskhold.Content.Town;

namespace Duskhold.Content.OldTown;

/// <summary>The tutorial's second leg: up a lane, along the abandoned market, and up another to the yard.</summary>
static class MarketRow
{
    /// <summary>
    /// The market street's southern and northern limits in Z.
    /// </summary>
    const float Near = 30, Fronts = 48;

    public static void Lay(Site s)
    {
        // The three pieces share their edges at z = 30 and z = 48, so the ground has neither gap
        // nor overlap.
        s.Pave(Vignettes.Setts, 140, 9, 157, Near);
        s.Pave(Vignettes.Setts, 140, Near, 263, Fronts);
        s.Pave(Vignettes.Setts, 247, Fronts, 263, 75);
        Walls(s);
        // Ends at 247, where the second lane opens; a longer row would block it.
        s.Terrace(138, 247, Fronts, "", "BUTCHER", "FLOWERS", "", "CAFE", "PIZZA", "DINER", "NOODLES", "");
        s.Quarter(140, 64, 234, 140);
        s.Quarter(279, 20, 318, 150);
        s.Row(new(146, 46.6f), new(242, 46.6f), 24, 180, _ => s.LampPost());
        Lanes(s);
        Stalls(s);
        // Each garden keeps 1 away from the wall beside it, as with 158 against the wall at 157,
        // so it stays off the player's path.
        s.Garden(158, 20, 278, Near - 1);
        s.Garden(264, Near, 278, 74);
        s.Garden(235, 59, 246, 74);
        s.Garden(128, 22, 139, 26);
        s.Junk(158, 31.6f, 260, 32, 10);
        s.Debris(141, 10, 156, Near, 7);
        s.Debris(141, Near + 1, 262, Fronts, 44);
        s.Debris(248, Fronts, 262, 74, 9);
    }

    static void Walls(Site s)
    {
        void Wall(Site _, float length) => s.BrickWall(length, Palette.Brick);
        // Starts at 21 because the lane's lower part runs beside the bus station, whose row ends
        // at x = 140. In the same way the wall at 247 starts at 57, past the corner house of the
        // market.
        s.Run(Wall, new(140, 21), new(140, Fronts));
        // Carries on northward from where CanalStreet's fence stops, at (157, 9), so there is no
        // way round between the two legs.
        s.Run(Wall, new(157, 9), new(157, Near));
        s.Run((_, length) => s.BrickWall(length, Palette.Brick, height: 1.7f), new(157, Near), new(263, Near));
        s.Run(Wall, new(263, Near), new(263, 75));
        s.Run(Wall, new(247, 57), new(247, 75));
    }

    static void Lanes(Site s)
    {
        // Things in the lanes stand close to one wall or the other, which leaves a path up the
        // middle.
        s.Put(154.8f, 15, 270, _ => s.Dumpster(Palette.Forest));
        s.Put(154.6f, 18.4f, 0, _ => s.RubbishBags());
        s.Put(142.2f, 24, 0, _ => s.Drum(Palette.Rust, burning: true));
        s.Put(142.6f, 28, 80, _ => s.Boxes());
        s.Put(154.4f, 25, 10, _ => s.Shroud());
        s.Put(143, 40, 4, _ => s.Pickup(Palette.Cream));
        s.Put(153, 42.5f, 0, _ => s.Daub("THIS WAY >", Roads.WhitePaint, 1.2f));

        s.Put(260.4f, 40, 5, _ => s.Lorry(Palette.Crimson, Palette.Cream, "BREAD"));
        s.Put(249, 54, 90, _ => s.Dumpster(Palette.Denim));
        s.Put(260.5f, 57, 172, _ => s.Wreck());
        s.Put(249.4f, 63, 0, _ => s.Drum(Palette.Rust, burning: true));
        s.Put(250, 67, 20, _ => s.Shroud());
        s.Put(261.2f, 71, 180, _ => s.Signboard("DEPOT", Palette.SafetyYellow, Palette.Ink));
    }

    static void Stalls(Site s)
    {
        Color[] canvases = [Palette.Crimson, Palette.Teal, Palette.SafetyOrange, Palette.Cobalt, Palette.Plum];
        // The colours start again after five, so the sixth stall is Crimson like the first. The
        // southern row is shifted by two and begins with SafetyOrange, and its fourth stall, (3 +
        // 2) % 5 = 0, is Crimson.
        foreach (var (index, x) in ((float[])[163, 176, 183, 199, 206, 226, 234]).Index())
            s.Put(x, 44, 180 + s.Dice.Spread(9), _ => s.Stall(canvases[index % canvases.Length]));
        foreach (var (index, x) in ((float[])[168, 194, 214, 239]).Index())
            s.Put(x, 32.8f, 180 + s.Dice.Spread(9), _ => s.Stall(canvases[(index + 2) % canvases.Length]));
        s.Put(188, 42, 30, _ => s.Shroud());
        // The callback adds a crate to the pickup's own mesh, in the pickup's coordinates, so it
        // turns and moves with the vehicle.
        s.Put(215, 43.6f, 262, _ => s.Pickup(Palette.Teal, b =>
        {
            using (b.At(0, 1.5f, -2, 12))
                b.WoodenBox(1.3f, Palette.Wood);
        }));
        s.Put(226, 34.4f, 0, _ => s.Daub("NEARLY THERE", Roads.WhitePaint, 1.1f));
        s.Put(204, 33, 0, _ => s.Drum(Palette.Rust, burning: true));
    }
}

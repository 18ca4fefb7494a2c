/*
 * Builds the street where the tutorial starts, in world coordinates that the next leg, MarketRow,
 * carries on from. Lay puts down the paving, the canal and the rows of houses, then hands over to
 * one method for each scene from west to east, and finally scatters junk and debris. The player's
 * stretch lies between the scrap wall at WestEnd and the fence at EastEnd; paving and houses go on
 * beyond both as a backdrop.
 */
using Duskhold.Content.Town;

namespace Duskhold.Content.OldTown;

/// <summary>The tutorial's first leg: shops to the north, the canal to the south, and a jam that never moved.</summary>
static class CanalStreet
{
    /// <summary>
    /// Fronts is the Z of the house fronts and Quay that of the canal's edge. Together with the two
    /// ends they frame the street, and the walls across it are measured from them.
    /// </summary>
    const float Fronts = 9, Quay = -8.5f, WestEnd = -15, EastEnd = 157;

    public static void Lay(Site s)
    {
        s.Pave(Vignettes.Flags, -60, Quay, 200, 21);
        s.Roadway(-60, 200, halfWidth: 5.5f);
        Canal(s);
        // The rows leave two gaps on purpose. From 39 to 57 stands the looted store, 18 wide, and
        // from 140 to 158 opens the lane that MarketRow paves northward from z = 9. A longer row
        // would close the way on.
        s.Terrace(-51, 39, Fronts, "", "", "", "BOOKS", "BAKERY", "BARBER", "", "");
        s.Terrace(57, 122, Fronts, "CHEMIST", "", "LAUNDRY", "RADIO", "HOTEL");
        s.Terrace(158, 200, Fronts, "", "", "");
        s.Quarter(-50, 27, 136, 80);
        // Stands between the edge of the roadway at 5.5 and the fronts at 9.
        s.Row(new(-8, 6.3f), new(112, 6.3f), 24, 180, _ => s.LampPost());

        PileUp(s);
        LootedStore(s);
        Jam(s);
        Checkpoint(s);
        // Only 0.2 deep, so the junk keeps to a line along the houses, and it ends at 120, short
        // of the forecourt.
        s.Junk(WestEnd, 7.2f, 120, 7.4f, 9);
        s.Debris(WestEnd, Quay, EastEnd, Fronts, 50);
    }

    static void Canal(Site s)
    {
        const float FarBank = -24;
        s.Pave(Covers.Water.Strewn((1.5f, Litter.Leaves(Vignettes.Foliage))), -60, FarBank, 200, Quay);
        foreach (float bank in (float[])[Quay, FarBank])
            s.Run((_, length) => s.QuayRailing(length), new(-60, bank), new(200, bank));
        // Boats lie 2.2 to 3.4 out from the quay, so between z = -10.7 and -11.9, and near enough
        // along the canal.
        foreach (float x in (float[])[-6, 15, 21, 50, 79, 104, 128, 149])
            s.Put(x, Quay - s.Dice.Range(2.2f, 3.4f), 90 + s.Dice.Spread(18), _ =>
                s.RowingBoat(s.Dice.Pick(Vehicles.Paints)));
        foreach (float x in (float[])[7, 36, 62, 112])
        {
            s.Put(x, Quay + 1.2f, 0, _ => s.Bench());
            s.Put(x + 2.6f, Quay + 1.2f, 0, _ => s.Bin());
        }
    }

    /// <summary>Why there is no way back.</summary>
    static void PileUp(Site s)
    {
        // Runs from the canal's railing to the house fronts, 17.5 in all, so there is no gap at
        // either end. The coach stands behind it, and the wreck and the patrol car in front.
        s.Run((_, length) => s.ScrapWall(length), new(WestEnd, Quay), new(WestEnd, Fronts));
        s.Put(-19, 0.5f, 8, _ => s.Coach(Palette.Crimson));
        s.Put(-11, 3, 200, _ => s.Wreck(burning: true));
        s.Put(-10.5f, -4.2f, 290, _ => s.PatrolCar());
        s.Put(8, 3.4f, 0, _ => s.Daub("SAFE HOUSE >", Roads.WhitePaint, 1.3f));
        s.Put(-3, -3.6f, 100, _ => s.Shroud());
        s.Put(16, -5, 82, _ => s.LadenCar());
        s.Put(21, -0.2f, 90, _ => s.Zebra(11));
    }

    /// <summary>The first zombies come out of its doorway.</summary>
    static void LootedStore(Site s)
    {
        const float Width = 18, Depth = 11, Eaves = 6;
        s.Put(31, 5.4f, 250, _ => s.Car(Palette.SafetyYellow));
        s.Put(41, -4.6f, 0, _ => s.LostPost());
        s.Put(57, -4.4f, 97, _ => s.Wreck());
        // From here on coordinates are the store's own. The middle is at z = 9 + 5.5 = 14.5 and
        // the half turn makes local +Z face the street, so the front comes out at z = 9, in line
        // with the neighbours. Local X is reversed too: 6 means 42 in the street.
        using var store = s.At(48, Fronts + Depth / 2, 180);
        s.Hall(Width, Eaves, Depth, Palette.Brick, Covers.Tiles, door: 6, upper: b =>
        {
            b.FlatRoof(Width, Depth, Eaves, Palette.Brick.Shade(0.8f));
            // Moves to the front face, so that the sign and windows are drawn on it and not in the
            // middle of the hall.
            using var front = b.At(0, 0, Depth / 2);
            Terraces.Fascia(b, Width, "GROCERIES", Palette.Forest);
            b.BothSides(() => b.Window(new(6, 2.8f, 0), 3.6f, 1.8f, Palette.Cream));
        });
        s.Put(0, -Depth / 2 + 0.4f, 0, _ => s.ScrapWall(7));
        s.Put(6, -3, 0, _ => s.Stall(Palette.Forest));
        s.Put(-6, -3, 0, _ => s.Stall(Palette.Crimson));
        s.Put(-6.5f, 2.5f, 20, _ => s.Boxes());
        // The trail ends at local z = 9, well past the front at 5.5, so the blood leads out into
        // the street.
        s.Row(new(0, 2), new(1, 9), 2.3f, 10, _ => s.Mark(3, Litter.Blood));
    }

    /// <summary>Two lines of traffic, with a straight run between them.</summary>
    static void Jam(Site s)
    {
        s.Put(66, 3.6f, 0, _ => s.Daub("RUN >", Roads.WhitePaint));
        // The northern line keeps to z = 5 or a little more and the southern to about -4.6. The
        // strip around z = 0 is the way through, so a vehicle moved inward narrows it.
        s.Put(79, 5, 94, _ => s.LadenCar());
        s.Put(76, -4.6f, 86, _ => s.Pickup());
        s.Put(86, -4.4f, 98, _ => s.LadenCar());
        s.Put(97, 5.2f, 87, _ => s.Coach(Palette.Teal));
        s.Put(95, -4.7f, 78, _ => s.Car());
        s.Put(105, -4.6f, 100, _ => s.Wreck(burning: true));
    }

    /// <summary>The army's road block, and the forecourt with the vending machine.</summary>
    static void Checkpoint(Site s)
    {
        // Set back to 11.5 instead of 9, which leaves the forecourt 2.5 deeper than the pavement
        // elsewhere.
        s.Terrace(122, 140, 11.5f, "BUS STATION");
        s.Put(127, 7.2f, 180, _ => s.Bench());
        s.Put(135, 7, 0, _ => s.Bin());
        s.Put(116.5f, 5.4f, 0, _ => s.Sandbags(4));
        s.Put(123, -4.8f, 0, _ => s.LostPost());
        s.Put(133, -4.4f, 75, _ => s.PatrolCar());
        s.Put(143, -5.2f, 0, _ => s.ReliefTent(Palette.Olive));
        s.Row(new(148, -5.5f), new(152, -5.5f), 2, 0, _ => s.Shroud());
        s.Put(154.5f, 7, 250, _ => s.Floodlight());
        s.Put(155.4f, 0, 90, _ => s.RoadBlocks(11));
        // Closes the street from the quay to the fronts, so the way on is the lane to the north.
        // The lorry and the burning wreck after it are beyond the fence.
        s.Run((_, length) => s.WireFence(length), new(EastEnd, Quay), new(EastEnd, Fronts));
        s.Put(161, 0, 12, _ => s.Lorry(Palette.Olive, Palette.Khaki, "ARMY"));
        s.Put(167, 3, 60, _ => s.Wreck(burning: true));
    }
}

/*
 * Builds rows of three house lots. Terrace draws three different back yards and lays a Lot for
 * each, and Lay does this twice, the second time turned round, to fill a whole block; a block with
 * shops in front can take a single Terrace. Lot sets drive, house and fences in its own
 * coordinates, then moves the origin behind the house and runs the chosen yard there.
 */
namespace Duskhold.Content.Town;

/// <summary>Houses in their gardens, no two alike.</summary>
static class Suburb
{
    const float LotWidth = StreetGrid.BlockWidth / 3, LotDepth = StreetGrid.BlockDepth / 2;

    /// <summary>What a family did behind its house; each fits about 12 by 8.</summary>
    static readonly Action<Site>[] BackYards = [Swimming, Cookout, Children, Growing, Washing, Holdout];

    public static void Lay(Site s)
    {
        Terrace(s);
        // Half a turn puts the second row in the other half with its street at the opposite edge.
        // Its yards are drawn afresh and may repeat those of the first row.
        using (s.At(0, 0, 180))
            Terrace(s);
    }

    /// <summary>The three lots of a block's northern half.</summary>
    public static void Terrace(Site s)
    {
        // Indices 0 to 2 become -1, 0 and 1 lot widths, which centres the row. The shift by half a
        // lot's depth makes the gardens end at z = 0.
        foreach (var (index, yard) in s.Dice.PickDistinct(BackYards, 3).Index())
            s.Put((index - 1) * LotWidth, LotDepth / 2, 0, _ => Lot(s, yard));
    }

    /// <summary>The street is at +Z. The drive runs on past the house, so that every garden has two ways out.</summary>
    static void Lot(Site s, Action<Site> backYard)
    {
        // With Houses.Width at 12, the house covers x from -9 to 3 and the drive 4.4 to 9.2, so
        // 1.4 units stay free between them.
        const float House = -3, Drive = 6.8f, Street = LotDepth / 2, Side = -LotWidth / 2;
        s.Pave(s.Dice.Pick([TownLook.Slabs, TownLook.Gravel, TownLook.Setts]), Drive - 2.4f, -1, Drive + 2.4f, Street);
        s.Pave(TownLook.Setts, House - 1.2f, 6, House + 1.2f, Street);
        // The arms are tested in order, giving about 9 percent burnt, 31 open and 60 shut; a draw
        // of 25 gives an open house.
        Action house = s.Dice.Range(0, 100) switch { < 9 => s.BurntHouse, < 40 => s.OpenHouse, _ => s.ShutHouse };
        s.Stand(house, new Spot(House, 2.4f, 0));
        s.Stand(() => s.FlowerBed(3.4f), new(House - 4, 7.6f), new(House + 4, 7.6f));
        s.Stand(s.Mailbox, new Spot(3.9f, 11.4f, 0));
        s.Stand(s.Dice.Percent(45) ? s.AnyCar : s.Dropped, new Spot(Drive + 1, 5, s.Dice.Spread(7)));
        // Keeps the mouth of the drive free, and the next line does the same for the garden path.
        s.Put(Drive, Street + 2, 0, _ => s.KeepClear(4, 7));
        s.Put(House, Street, 0, _ => s.KeepClear(3, 7));

        // Picked once, so the front and side of a lot match.
        var fence = s.Dice.Pick<Action<Site, float>>(
        [
            (_, length) => s.PicketFence(length, Palette.Chalk),
            (_, length) => s.PicketFence(length, Palette.Wood),
            (_, length) => s.Hedge(length, TownLook.Leaf),
        ]);
        // The front fence breaks from -5.5 to -0.5 for the path and ends at 3.3, short of the
        // drive.
        s.Run(fence, new(Side + 0.8f, Street - 0.7f), new(House - 2.5f, Street - 0.7f));
        s.Run(fence, new(House + 2.5f, Street - 0.7f), new(3.3f, Street - 0.7f));
        s.Run(fence, new(Side + 0.8f, -6.8f), new(Side + 0.8f, 0.4f - Street));
        s.Run((_, length) => s.BoardFence(length, Palette.Wood), new(Side + 0.8f, -Street), new(-3, -Street));

        // Holds to the end of the method, so the yard and both Strew calls work around a point
        // behind the house. The yard goes first and the greenery takes what is left.
        using var garden = s.At(0, -7);
        backYard(s);
        s.Strew(LotWidth - 2, 8, 1, 2.4f, TownLook.Lawn, s.ShadeTree);
        s.Strew(LotWidth - 1, 9, 5, 1.3f, TownLook.Lawn, s.Shrub, s.Shrub, s.Shrub, s.LeafPile, s.Ball, s.Remains);
    }

    static void Swimming(Site s)
    {
        s.Stand(s.Pool, new Spot(3, -0.6f));
        s.Stand(s.CafeTable, new Spot(-5, -1.4f));
    }

    static void Cookout(Site s)
    {
        s.Pave(TownLook.Setts, -6, -2.5f, 4, 5);
        s.Stand(s.PicnicTable, new Spot(1.4f, -0.4f, 15));
        s.Stand(s.Barbecue, new Spot(-4.4f, -1));
        s.Stand(s.Balloons, new Spot(5.5f, -2));
    }

    static void Children(Site s)
    {
        s.Stand(s.Dice.Percent(50) ? s.Trampoline : s.Swings, new Spot(4.6f, -1));
        s.Stand(() => s.IfRoom(2, s.Sandpit), new Spot(-3.6f, -1.4f, 10));
    }

    static void Growing(Site s)
    {
        s.Stand(() => s.IfRoom(2.5f, s.VegetableBed), new(-5, -1.6f), new(0.6f, -1.6f));
        s.Stand(s.Shed, new Spot(6.4f, -2.2f));
    }

    static void Washing(Site s)
    {
        s.Stand(s.WashingLine, new Spot(-3, -1, 172));
        s.Stand(s.Kennel, new Spot(6, -2.4f, -30));
        s.Stand(s.Mower, new Spot(2.4f, 1, 60));
    }

    static void Holdout(Site s)
    {
        s.Stand(s.Camp, new Spot(3.6f, -1, 0));
        s.Stand(s.Grave, new(-6.6f, -3.6f, 0), new(-4, -3.6f, 0));
    }
}

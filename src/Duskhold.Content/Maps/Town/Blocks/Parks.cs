/*
 * Lays out four green blocks, mostly by hand-placed spots measured from the block's centre. Paths
 * and ovals come first, then the fixed props, then the Fill calls, and Plant last. That order
 * matters because Fill goes by ground cover and takes up what is left: paving laid later would run
 * under trees already planted. The mesh methods at the end build the pond's reeds, floating things
 * and boat, and Pond hands them to the Site as callbacks.
 */
namespace Duskhold.Content.Town;

/// <summary>The town's green blocks.</summary>
static class Parks
{
    public static void Playground(Site s)
    {
        s.PavePath(TownLook.Gravel, 4.5f, new(-29, 22), new(-14, 8), new(-8, -6), new(0, -22));
        // Starts at (-8, -6), a corner of the path above, so that the two join.
        s.PavePath(TownLook.Gravel, 4.5f, new(-8, -6), new(8, 0), new(18, 12), new(28, 22));
        s.Put(18, -12, 0, _ => s.PaveOval(TownLook.Gravel.In(Palette.Sand.Shade(0.88f)), 24, 19));
        s.Stand(s.Bandstand, new Spot(2, 13));
        s.Stand(s.Swings, new Spot(14, -8));
        s.Stand(s.Slide, new Spot(23, -11, 215));
        s.Stand(s.Sandpit, new Spot(15, -16, 20));
        s.Stand(s.Ball, new(19, -14), new(11, -12));
        s.Stand(() => s.Signboard("MAPLE PARK", Palette.Forest, Palette.Cream), new Spot(-18, 21));
        s.Stand(s.Bench, new(-17, 5.5f, 50), new(-9, -13, 65), new(14, 2, -45), new(-1, 1, 160));
        s.Stand(s.Lantern, new(-11, 10), new(-3, -8), new(20, 9), new(26, -3));
        s.Stand(() => s.Stall("HOT DOGS"), new Spot(-20, -4));
        s.Stand(s.PicnicTable, new(-24, -13, 20), new(-17, -18, -15));
        s.Stand(s.Barbecue, new Spot(-25, -19));
        s.Stand(() => s.FlowerBed(6), new(-8, 20), new(13, 20), new(-25, 8, 135));
        s.Fill(TownLook.Lawn, 8, 2.6f, s.Picnic, s.Picnic, s.Balloons);
        Plant(s, trees: 15);
    }

    public static void Pond(Site s)
    {
        // Ten points around a unit circle are stretched to 21 by 15. The appended Forward closes
        // the ring, which works as long as Around begins at that same point.
        s.PavePath(
            TownLook.Gravel,
            4,
            [.. Points.Around(default, 1, 10).Append(Vector3.Forward).Select(p => new Vector2(21 * p.X, 15 * p.Z))]);
        // The path ends on the ring's edge at (0, 15), as the next one does near (-20, -5).
        s.PavePath(TownLook.Gravel, 4, new(0, 22), new(0, 15));
        s.PavePath(TownLook.Gravel, 4, new(-29, -10), new(-20, -5));
        // The dirt must go down before the water: it is 3 larger in both directions, and what the
        // water leaves uncovered is a bank 1.5 wide.
        s.PaveOval(Covers.Dirt, 31, 19, exact: true);
        s.PaveOval(Covers.Water, 28, 16, exact: true);
        // Four circles stand in for the water's oval, which reaches 14 by 8. The large ones reach
        // 7.6 across, the small ones 8.2 + 5.4 = 13.6 along, so a change to the oval needs new
        // circles.
        s.Stand(() => s.SolidRound(7.6f, 1, Stuff.Open), new(-2.5f, 0), new(2.5f, 0));
        s.Stand(() => s.SolidRound(5.4f, 1, Stuff.Open), new(-8.2f, 0), new(8.2f, 0));
        // The factors 14 and 8 are half of the water's 28 by 16, which puts the reeds right on the
        // shoreline.
        foreach (var bank in Points.Around(default, 1, 26))
            s.Put(14 * bank.X, 8 * bank.Z, bank.Yaw, _ => s.Model(2, 2.4f, Reeds));
        // The 18 by 9 area fits inside the oval even at its corners: (9/14)² + (4.5/8)² is about
        // 0.73, below 1. A wider area would set lilies on the bank.
        s.Scatter(18, 9, 14, -1, _ => s.Mark(2, Afloat));
        s.Stand(() => s.Model(3, 1, Boat), new Spot(4, -2, 60));
        s.Stand(s.Bench, new(-8, 17.6f), new(9, 17.6f), new(0, -11.4f, 0), new(24, 0, -90));
        s.Stand(s.Lantern, new(3, 18), new(-16, -7), new(16, -7));
        s.Stand(s.Camp, new Spot(24, -18, 0));

        // The van's last customers ran and left their cones; its lantern is the only light on that side.
        s.Stand(s.IceCreamVan, new Spot(-24, 16, 120));
        s.Stand(s.Lantern, new Spot(-18, 9));
        s.Stand(s.Dropped, new(-20, 11), new(-16.6f, 12.4f));
        s.Stand(s.Remains, new Spot(-21, 8.6f));
        s.Fill(TownLook.Lawn, 7, 2.6f, s.Picnic, () => s.Rock(TownLook.Stone));
        Plant(s, trees: 15);
    }

    public static void Fair(Site s)
    {
        // The path returns to (-12, 4), so it forms a loop with a tail leading out to (-26, 18).
        // The oval below then covers the ground inside the loop.
        s.PavePath(TownLook.Gravel, 9, new(-26, 18), new(-12, 4), new(8, 4), new(16, -8), new(-14, -14), new(-12, 4));
        s.Put(0, -5, 0, _ => s.PaveOval(TownLook.Gravel, 26, 18));
        s.Stand(s.Carousel, new Spot(-4, -5));
        s.Stand(s.DropSignal, new Spot(16, -8));
        s.Stand(() => s.Stall("HOOPLA"), new Spot(27.5f, -12, 230));
        s.Stand(s.Bench, new(4, -9, 80), new(-13, -9, -100));
        s.Stand(s.Balloons, new(4, 5), new(14, 6), new(7, -12));
        s.Stand(s.BigWheel, new Spot(21, 12));
        foreach (var (index, game) in ((string[])["DARTS", "CANDY", "PRIZES"]).Index())
            s.Stand(() => s.Stall(game), new Spot(-9 + 9 * index, 12));
        s.Stand(() => s.Stall("TICKETS"), new Spot(-25, 7));
        s.Stand(() => s.Stall("FORTUNES"), new Spot(-24, -6));
        s.Stand(() => s.Neon("FUN FAIR", Palette.Amber), new Spot(-18, 21));
        s.Stand(() => s.Bunting(18), new(-18, 1, 20), new(11, 6, 10), new(-8, -18, 0));
        s.Stand(s.IceCreamVan, new Spot(-23, -18, 70));
        s.Stand(() => s.Lorry(Palette.Plum, Palette.Cream, "CIRCUS"), new Spot(8, 20, 92));
        s.Stand(s.CafeTable, new(0, -21), new(28, 3), new(26, -19));
        s.Stand(s.Lantern, new(-15, 9), new(5, -14), new(-18, -12), new(28, -8));
        s.Fill(TownLook.Gravel, 22, 1.6f, s.Balloons, s.Dropped, s.Dropped, s.Ball);
        s.Fill(TownLook.Lawn, 14, 2, s.Balloons, s.Boxes, s.Bin, s.Picnic);
        Plant(s, trees: 3);
    }

    public static void Allotments(Site s)
    {
        s.PavePath(Covers.Dirt, 5, new(-28, -8), new(0, -8), new(14, 6));
        s.PavePath(Covers.Dirt, 5, new(0, -22), new(0, 20));
        s.Put(16, 9, 0, _ => s.PaveOval(TownLook.Gravel, 22, 20));
        s.Stand(s.DropSignal, new Spot(16, 9));
        s.Stand(s.WaterTower, new Spot(18, -13));
        for (int plot = 0; plot < 16; plot++)
        {
            // Only plots 3 and 10 give 3 as remainder, so two of the sixteen get a shed. The
            // variable is declared inside the loop, so each lambda keeps its own choice.
            Action thing = plot % 7 == 3 ? s.Shed : s.VegetableBed;
            s.Stand(
                () => s.IfRoom(3, thing),
                new Spot(-27 + 6.8f * (plot % 4), 19 - 6.8f * (plot / 4), 180 + s.Dice.Spread(4)));
        }

        s.Stand(() => s.FlowerBed(6), new(-25, -14), new(-17, -14), new(-25, -18), new(-17, -18));
        s.Stand(s.Camp, new Spot(-8, -17, 0));
        s.Stand(() => s.IfRoom(3, s.VegetableBed), new(7, -15), new(7, -20), new(27, -20), new(13, -22));
        s.Stand(s.Shed, new Spot(27, -13));
        s.Stand(() => s.Pickup(), new Spot(28, -2, 10));
        s.Stand(s.Lantern, new(3.4f, -4), new(-16, -5));
        s.Run((_, length) => s.PicketFence(length, Palette.Wood), new(-30.5f, -3), new(-30.5f, 23), new(-5, 23));
        s.Fill(TownLook.Lawn, 12, 1.8f, s.Mower, s.Boxes, s.Pallet, () => s.Drum(Palette.Cobalt));
        Plant(s, trees: 11);
    }

    /// <summary>Fills what is left of a block's lawn.</summary>
    public static void Plant(Site s, int trees)
    {
        // Trees go first because they ask for 3.4 of room against 1.4; shrubs planted earlier
        // would use up the gaps. A value of 15 asks for 15 trees and 45 small things, with Shrub
        // listed four times to make it the commonest.
        s.Fill(TownLook.Lawn, trees, 3.4f, s.ShadeTree);
        s.Fill(TownLook.Lawn, 3 * trees, 1.4f, s.Shrub, s.Shrub, s.Shrub, s.Shrub, s.LeafPile, s.Dropped);
    }

    static void Reeds(MeshBuilder b)
    {
        b.Ball(new(0.8f, 0.1f, 0.3f), b.Dice.Range(0.4f, 0.8f), TownLook.Stone, 5, roughness: 0.2f);
        // The count can be 0, which leaves a bare stone on the bank.
        b.Around(b.Dice.Range(0, 6), _ =>
        {
            var tip = new Vector3(0, b.Dice.Range(1.2f, 1.9f), 0.7f);
            b.Rod(new(0, 0, 0.25f), tip, 0.07f, Palette.Olive, 0.03f, 3);
            // Scaling the tip carries the head on in the same direction from the model's origin.
            // The tallest ends at 1.9 × 1.2 = 2.28, under the 2.4 that Pond gives Model.
            b.Rod(tip, tip * 1.2f, 0.09f, Palette.Leather, sides: 3);
        });
    }

    static void Afloat(MeshBuilder b)
    {
        if (b.Dice.Percent(70))
        {
            // Each leaf lies 0.01 above the one before, so overlapping leaves never share a plane;
            // the flower at 0.1 clears all three.
            b.Around(3, i => b.Disc(new(0, 0.03f + 0.01f * i, 0.6f), b.Dice.Range(0.3f, 0.6f), TownLook.Leaf, 7));
            b.Patch(new(0, 0.1f, 0.6f), 0.3f, 0.3f, Palette.Rose);
            return;
        }

        // Reached in the remaining 30 percent of cases: a bird in place of lilies.
        b.Ball(new(0, 0.15f, 0), new Vector3(0.6f, 0.5f, 0.95f), Palette.Chalk, 6);
        b.Ball(new(0, 0.55f, 0.35f), 0.2f, Palette.Forest, 5);
        b.Box(new(0, 0.52f, 0.6f), new(0.14f, 0.07f, 0.22f), Palette.Amber);
    }

    static void Boat(MeshBuilder b)
    {
        // The rings run up the outside to 0.7, step inwards at that height to form the rim, then
        // go back down to 0.2. That descent makes the hull hollow, so the order of the rings is
        // its shape.
        b.Stack(
            Section.Chamfered(0.3f),
            Palette.Crimson,
            new Ring(0, 1.6f, 3.8f),
            new(0.7f, 2.1f, 4.6f, Paint: Palette.Chalk),
            new(0.7f, 1.8f, 4.2f, Paint: Palette.Wood),
            new(0.2f, 1.5f, 3.6f));
        // The seats at 0.55 sit below the rim at 0.7, one towards each end.
        b.Around(2, _ => b.Box(new(0, 0.55f, 0.7f), new(1.8f, 0.1f, 0.45f), Palette.DarkWood));
    }
}

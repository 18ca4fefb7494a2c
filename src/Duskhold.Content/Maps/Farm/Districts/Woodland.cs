using static Duskhold.Content.Farm.Machinery;
using static Duskhold.Content.Farm.Produce;
using static Duskhold.Content.Farm.Vignettes;
using static Duskhold.Content.Farm.YardProps;

namespace Duskhold.Content.Farm;

/// <summary>The red and gold woods, and the clearings in them.</summary>
static class Woodland
{
    public static void Camp(Site s)
    {
        using (s.At(8, -8))
        {
            s.PaveOval(Autumn.Track, 24, 17);
            s.Put(0, 0.5f, 0, Wilds.Campfire);
            s.Put(-7, 5, 140, Wilds.RidgeTent);
            s.Put(1, 8, 185, Wilds.RidgeTent);
            s.Put(9, 5, 225, Wilds.RidgeTent);
            s.Put(-4.5f, -0.5f, 10, Wilds.FallenTrunk);
            s.Put(4.5f, -0.5f, -15, Wilds.FallenTrunk);
            s.Arrange((-12, -3, Table), (12, -5, Breakdown), (-13, 8, WashingLine), (-7, -9, Burial));
            s.KeepClear(18, 17);
        }

        Grow(s);
    }

    public static void Sawmill(Site s)
    {
        using (s.At(10, -4))
        {
            s.PaveOval(Autumn.Track, 34, 20);
            s.Put(
                0, 11, 180, _ => Barns.Workshop(s, Palette.Wood, Palette.Forest, "SAWMILL", Boxes, Cask, Boxes, Sacks));
            s.Arrange((-11, 4, Logs), (-14.5f, 3, Logs), (12, -6, Logs), (-9, -8, Tractor), (6, 3.5f, Wilds.Stump));
            s.Scatter(30, 16, 16, 1, _ => s.Mark(2, Litter.Plank));
            s.Scatter(50, 44, 26, 2, Wilds.Stump, Autumn.ForestFloor);
            s.Put(0, -3, 0, _ => Muck.Spread(s, 20, 12, Autumn.Track));
            s.KeepClear(26, 14);
        }

        Grow(s);
    }

    public static void HuntersCabin(Site s)
    {
        using (s.At(-2, -14))
        {
            s.PaveOval(Autumn.Track, 28, 18);
            s.Put(-2, 11, 180, _ => Dwellings.Farmhouse(s, Palette.Leather, Palette.Olive));
            s.Arrange((-12, 3, Logs), (6, -4, Wilds.Campfire), (-7, -4, Carrion));
            s.KeepClear(24, 16);
        }

        Grow(s);
    }

    public static void TractorGraveyard(Site s)
    {
        s.PaveOval(Autumn.Mud, 46, 36);
        using (s.At(26, -17))
            PoachersHide(s);

        // He hung a lantern where his path comes out of the trees by the workshop.
        s.Arrange((25, 6, LanternPost));
        s.Put(3, 13, 180, _ => Barns.Workshop(s, Autumn.Tin, Palette.Rust, "SPARES", Tyres, Boxes, Tyres, Cask));
        s.Put(-17, -8, 140, Harvester);
        s.Put(3, 0, 0, _ => s.Drum(Palette.Gunmetal, burning: true));
        s.Strew(16, 5, null, RustyTractor, Plough, RustyTractor, _ => s.Wreck(), Tyres);
        s.Strew(8, 3, Autumn.Mud, Muck.Puddle, Muck.Swerve);
        s.Strew(10, 3, Autumn.Mud, Tyres, _ => s.Pallet());
        Grow(s);

        // The yard leaves these woods thinner than the others; they close in again on its west side.
        s.Put(-28, 20, 0, _ => s.Scatter(20, 16, 10, 3.4f, Wilds.WoodlandTree, Autumn.ForestFloor));
    }

    /// <summary>
    /// In the corner of the woods against the wall, where a poacher watched from his seat for deer and then for
    /// worse, and kept his fire and his lamp going after the farm had gone dark.
    /// </summary>
    static void PoachersHide(Site s)
    {
        s.PaveOval(Autumn.Track, 17, 13);
        s.Put(5, 4.6f, 200, Wilds.HighSeat);
        s.Put(-3, 4, 170, Wilds.RidgeTent);
        s.Put(0, -1, 0, Wilds.Campfire);
        s.Arrange(
            (3.6f, -2.6f, Wilds.FallenTrunk), (-5.6f, -2, Logs), (7.4f, -3, LanternPost), (-7, 3.6f, WashingLine));
        s.Put(2, 2, 0, _ => s.Mark(3, Litter.Blood));
        s.KeepClear(16, 12);

        // The woods close in behind the hide, and thin out in front of it, toward the graveyard.
        s.Put(0, 12, 0, _ => s.Scatter(34, 12, 26, 3.2f, Wilds.WoodlandTree, Autumn.ForestFloor));
        s.Put(12, -2, 0, _ => s.Scatter(10, 26, 12, 3.2f, Wilds.WoodlandTree, Autumn.ForestFloor));
        s.Scatter(40, 36, 40, 1.2f, Wilds.Undergrowth, Autumn.ForestFloor);
    }

    static void Boxes(Site s) => s.Boxes();

    static void Tyres(Site s) => s.Tyres();

    static void Grow(Site s)
    {
        const float Whole = Countryside.PlotPitch - 2;
        s.Strew(5, 6, Autumn.ForestFloor, Burial, Wilds.RidgeTent, Wilds.Campfire, Carrion, JackLantern);
        s.Strew(14, 4, Autumn.ForestFloor, Wilds.Boulder, Wilds.FallenTrunk);
        s.Scatter(Whole, Whole, 100, 5, Wilds.WoodlandTree, Autumn.ForestFloor);
        s.Scatter(Whole, Whole, 110, 1.2f, Wilds.Undergrowth, Autumn.ForestFloor);
        foreach (var point in Points.Around(default, 28, 4, firstYaw: 45))
            s.Put(point.X, point.Z, 0, Wilds.FallingLeaves);
    }
}

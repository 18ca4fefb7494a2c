/*
 * Lays five farm plots, which FarmLayout puts on its grid with each plot's middle as origin. Each
 * plot method calls Yard first for tracks and clear lanes, then sets buildings and props at fixed
 * spots, and ends with Clutter, which scatters loose things over the plot. They all work on one
 * Site, whose current position moves with Put and At. Fencing and sowing test what is already
 * there, so the order of calls shapes the result.
 */
using static Duskhold.Content.Farm.Machinery;
using static Duskhold.Content.Farm.Produce;
using static Duskhold.Content.Farm.Vignettes;
using static Duskhold.Content.Farm.YardProps;

namespace Duskhold.Content.Farm;

/// <summary>The farmyards, with their buildings and pens.</summary>
static class Steadings
{
    /// <summary>
    /// Sits at row 2, column 2 of the plots, so its offset is (2 - 2) * PlotPitch = 0 both ways:
    /// coordinates here are also map coordinates, and the plan's Start at (0, 0) falls in this
    /// yard.
    /// </summary>
    public static void HarrowFarm(Site s)
    {
        Yard(s, Autumn.Track, 50, 26);
        s.Enclose(Fences.WhiteRails);
        // The lambda discards the Site it is handed and uses the captured s, so it relies on s
        // itself being moved to the spot while the callback runs.
        s.Put(-2, 16, 180, _ => Barns.Barn(s, Autumn.BarnRed, "HARROW"));
        s.Put(15, 14, 180, _ => Landmarks.Silo(s, 3, Autumn.BarnRed));
        s.Put(21, 16, 180, _ => Landmarks.Silo(s, 2.6f, Autumn.BarnRed));
        s.Put(-24, 16, 180, _ => Dwellings.Farmhouse(s, Autumn.Whitewash, Palette.Forest));
        s.Put(19, 5, 190, Landmarks.WindPump);
        s.Put(-12, 1, 125, Tractor);
        s.Put(13, -6, 70, PumpkinWagon);
        // Arrange draws a yaw from s.Dice for each entry in turn, so adding or reordering entries
        // shifts the draws that come after.
        s.Arrange(
            (-9, 6.4f, BaleStack), (5, 6.6f, JackLantern), (7.2f, 6.8f, Stook), (22, 2.6f, Trough), (-16, -6, Well),
            (-25, -6, Pickers), (15, 9.5f, Sacks), (6, -4, Crows), (-26, 27, WashingLine), (24, 27, Logs),
            (7, -14, LanternPost), (-18, 4, Churns));
        s.Put(8, -32, 180, _ => s.Signboard("HARROW FARM", Autumn.BarnRed, Palette.Chalk));
        s.Put(20, -23, 0, _ => Pen(s, Livestock.Pig));
        using (s.At(-19, -23))
        {
            // Has to come before the two Sow calls: they plant only where the cover is this very
            // Autumn.Soil object.
            s.Pave(Autumn.Soil, 21, 14);
            // Ahead of the sowing, because Sow's room test can only heed what has been set down
            // already.
            s.Put(3, 1, 0, Watchman);
            // The width of 21 gives 21 / 3.4 = 6 whole strips, centred from -8.5 to 8.5. In depth
            // this bed covers 0.5 to 6.5 and the cabbages -6.9 to 0.1, so the two don't overlap.
            s.Put(0, 3.5f, 0, _ => s.Sow(Crop.Sunflowers, Autumn.Soil, 21, 6));
            s.Put(0, -3.4f, 0, _ => s.Sow(Crop.Cabbages, Autumn.Soil, 21, 7));
        }

        s.Put(0, -4, 0, _ => Muck.Spread(s, 48, 19, Autumn.Track));
        Clutter(s, 12, RoundBale, Wheelbarrow, Cask, PumpkinPile);
    }

    public static void Dairy(Site s)
    {
        Yard(s, Autumn.Track, 50, 22);
        s.Put(-2, 3, 0, _ => s.Pave(Autumn.Apron, 30, 10));
        s.Enclose(Fences.WhiteRails);
        s.Put(-4, 14, 180, _ => Barns.Barn(s, Palette.Denim, "DAIRY"));
        s.Put(12, 14, 180, _ => Landmarks.Silo(s, 3, Palette.Denim));
        s.Put(25, 19, 180, _ => Dwellings.Farmhouse(s, Palette.Cream, Palette.Brick));
        s.Put(-19, 2, 110, _ => s.Lorry(Palette.Cobalt, Palette.Chalk, "MILK"));
        s.Arrange((3, 4.6f, Churns), (-11, 4.6f, Churns), (11, -5, Carrion), (18, 0, Trough), (-8, -8, Livestock.Cow));
        s.Put(-16, -20, 0, _ => Pen(s, Livestock.Cow));
        s.Put(16, -20, 0, _ => Pen(s, Livestock.Cow));
        s.Put(0, -6, 0, _ => Muck.Spread(s, 44, 12, Autumn.Track));
        // Strew takes the list in turn, so naming RoundBale twice gives it two turns in five.
        Clutter(s, 20, Livestock.Cow, RoundBale, Churns, RoundBale, LanternPost);
    }

    public static void PigFarm(Site s)
    {
        Yard(s, Autumn.Track, 40, 13);
        s.Put(
            -17, 13, 180, _ => Barns.Workshop(s, Autumn.BarnRed, Autumn.Tin, "FEED", Sacks, BaleStack, Trough, Sacks));
        s.Put(-6, 10, 180, _ => Landmarks.Silo(s, 2.2f, Palette.Forest));
        // Pens are 20 wide, so the two at x = -14 and 14 end at -4 and 4, leaving a gap of 8 for
        // Yard's track of 6.
        foreach (var (x, z) in ((float, float)[])[(-14, -12), (14, -12), (17, 20)])
            s.Put(x, z, 0, _ => Pen(s, Livestock.Pig));
        s.Arrange((6, 5, LanternPost), (22, 6, StalledTractor), (-8, 4, Wheelbarrow), (8, -2, Livestock.Pig));

        // The keeper sat up by the pens with a sow about to farrow: his fire, his lantern and the feed.
        s.Arrange((-29, -14, Wilds.Campfire), (-27, -19, LanternPost), (-31.5f, -16.5f, Sacks), (-29.5f, -10, Trough));
        Muck.Spread(s, 60, 7, Autumn.Track);
        Clutter(s, 22, Dwellings.Hut, Livestock.Pig, PumpkinPile, Sacks, RoundBale, Carrion);
    }

    public static void MillPasture(Site s)
    {
        Yard(s, Autumn.Track, 26, 20);
        // Fenced before the mill and workshop go up, so Enclose's room test doesn't see them.
        s.Enclose(Fences.StoneWall);
        s.Put(0, 5, 180, Landmarks.Windmill);
        s.Put(
            -20, 20, 180, _ => Barns.Workshop(s, Autumn.Weathered, Autumn.BarnRed, "FLOUR", Sacks, Sacks, Cask, Sacks));
        s.Put(10, 0, 140, HayWagon);
        s.Arrange((-5, 2, Sacks), (4.6f, 2.4f, Sacks), (-10, -3, Stook), (-12, 1, Stook), (-7, -8, Livestock.Sheep));
        s.Put(20, -22, 0, _ => Pen(s, Livestock.Sheep));
        s.Put(0, -5, 0, _ => Muck.Spread(s, 20, 12, Autumn.Track));
        // Three of seven entries are sheep: if all 40 things find a place, five full rounds and
        // five more turns make 18 sheep.
        Clutter(s, 40, Livestock.Sheep, Livestock.Sheep, Wilds.Boulder, Livestock.Sheep, Stook, Trough, Carrion);
    }

    public static void GrainStore(Site s)
    {
        Yard(s, Autumn.Gravel, 70, 60);
        s.Pave(Autumn.Apron, 55, 30);
        // The 18 between the ends is two whole steps of 9.
        s.Row(new(-24, 9), new(-6, 9), 9, 180, _ => Landmarks.Silo(s, 4.3f, Autumn.Tin));
        s.Put(
            20, 13, 180, _ => Barns.Workshop(s, Palette.Brass, Palette.Teal, "CO-OP", Sacks, FruitBoxes, Sacks, Cask));
        s.Put(-12, -6, 80, _ => s.Lorry(Palette.Forest, Palette.Brass, "GRAIN"));
        s.Put(-20, -24, 250, Harvester);
        s.Arrange((7, 4, GrainHeap), (16, -8, GrainHeap), (-1, 3.6f, Sacks), (4, -9, LanternPost), (18, -24, BaleFort));
        s.Put(0, -6, 0, _ => Muck.Spread(s, 50, 18, Autumn.Apron));
        // A second pass, over the wide gravel; the one before covers only the apron in the middle.
        Muck.Spread(s, 66, 58, Autumn.Gravel);
        Clutter(s, 30, Sacks, _ => s.Pallet(), Tractor, GrainHeap, _ => s.Boxes(), Crows, Plough, LanternPost);
    }

    /// <summary>A yard, and tracks from it to the four gates.</summary>
    public static void Yard(Site s, Cover cover, float width, float depth)
    {
        // Ends at 38, beyond Enclose's default fence line at 70 / 2 = 35, so the track passes
        // through the gap of 10 left in the middle of the side.
        s.PavePath(Autumn.Track, 6, new(0, -38), new(0, 38));
        // Centred on z = -1 it covers -4 to 2, still inside the gate's -5 to 5.
        s.PavePath(Autumn.Track, 6, new(-40, -1), new(40, 1));
        s.PaveOval(cover, width, depth);
        // These two lanes are narrower than the tracks, and are reserved here, before the plot's
        // Clutter scatters anything.
        s.KeepClear(4, 80);
        s.KeepClear(80, 3);
    }

    /// <summary>
    /// Strew keeps 4.4 as the spacing and also takes it off the plot's side, so things fall within
    /// a square of 68 - 4.4 = 63.6.
    /// </summary>
    static void Clutter(Site s, int count, params Action<Site>[] things) => s.Strew(count, 4.4f, null, things);

    static void GrainHeap(Site s)
    {
        s.SolidRound(2, 1.2f);
        s.Model(4, 2.2f, b =>
        {
            b.Disc(new(0, 0.03f, 0), 3.4f, Autumn.Straw, 13, roughness: 0.3f);
            // Stands 3.2 high around the origin, so its top is at 1.6, where the crow sits.
            b.Ball(default, new Vector3(4.6f, 3.2f, 4.2f), Autumn.Straw, 10, roughness: 0.1f);
            // Grains lie at 0.05, just over the disc at 0.03, so that the two don't share a plane.
            b.Around(20, _ => b.Patch(new(b.Dice.Range(2.6f, 3.9f), 0.05f, 0), 0.16f, 0.16f, Palette.Gold));
            Crow(b, new(0, 1.6f, 0));
        });
    }

    /// <summary>Two corners of it are broken down, so that nobody is cornered there.</summary>
    static void Pen(Site s, Action<Site> animal)
    {
        s.Pave(Autumn.Mud, 20, 14);
        // The second run is this one turned by half a circle. Together they leave open the corners
        // at (10, 7) and (-10, -7); the hut and trough stand in the closed ones.
        s.Run(Fences.Rails, new(-10, -1), new(-10, 7), new(3, 7));
        s.Run(Fences.Rails, new(10, 1), new(10, -7), new(-3, -7));
        s.Put(-7.6f, 4.8f, 180, Dwellings.Hut);
        s.Put(7.6f, -5.9f, 0, Trough);
        s.Scatter(15, 9, 4, 2.8f, animal);
        s.Scatter(14, 9, 2, 1.5f, Muck.Puddle);
        s.Scatter(14, 9, 2, 1.5f, Muck.LooseHay);
        // Reserves the pen with a margin of 2 at the sides and 1.5 at the ends. It comes last,
        // after the pen's own animals and puddles are scattered.
        s.KeepClear(24, 17);
    }
}

/*
 * Builds each crop plot in the same broad order: ground, tracks, fence, fixed pieces, strewn
 * pieces and, in all but the orchard, crops last. Sow is given the cover it may grow on, so
 * anything paved in another cover stays bare, and claimed room keeps the rows off whatever stands
 * there. Moving a Sow earlier would therefore plant the tracks or the props. Coordinates are
 * relative to the plot's middle, and Put and At shift that frame for whatever is laid inside them.
 */
using static Duskhold.Content.Farm.Machinery;
using static Duskhold.Content.Farm.Produce;
using static Duskhold.Content.Farm.Vignettes;
using static Duskhold.Content.Farm.YardProps;

namespace Duskhold.Content.Farm;

/// <summary>The plots under crops. Whatever stands in a field is laid first, and the rows are sown around it.</summary>
static class Fields
{
    public static void PumpkinPatch(Site s)
    {
        s.Pave(Autumn.Soil, Plot.Size, Plot.Size);
        // The track and the oval replace the soil before GrowPumpkins runs, which is what keeps
        // its rows out of the way to the stall.
        s.PavePath(Autumn.Track, 4.5f, new(-40, 2), new(0, -2), new(40, 1));
        s.PaveOval(Autumn.Track, 24, 15);
        s.Put(0, 5, 180, _ => HarvestFair.Stall(s, "PUMPKINS", Autumn.Pumpkin));
        s.Arrange((-5.5f, 4, PumpkinPile), (5.5f, 3.6f, JackLantern), (-9, -4, JackLantern), (9, 6, Scarecrow));
        s.Put(12, -6, 60, PumpkinWagon);
        GrowPumpkins(s);
    }

    /// <summary>
    /// The pickers had got halfway up the field before the fair: the southern half lies picked, its pumpkins heaped
    /// along the rows for the trailer, which stands half loaded on the headland by their crates and their fire.
    /// </summary>
    public static void PumpkinField(Site s)
    {
        s.Pave(Autumn.Soil, Plot.Size, Plot.Size);
        s.PavePath(Autumn.Track, 4.5f, new(0, 40), new(-5, 0), new(0, -36));
        s.PavePath(Autumn.Track, 6, new(-36, 1), new(36, -1));
        s.Enclose(Fences.Rails);
        s.Put(17, 0, 90, Tractor);
        s.Put(10, 0.3f, 90, PumpkinWagon);
        s.Put(-12, -4, 0, Wilds.Campfire);
        s.Arrange(
            (-14, 3.4f, FruitBoxes), (-17.6f, 3.6f, FruitBoxes), (-15.6f, 5.6f, FruitBoxes), (-19, -3.4f, Table),
            (-8, 3.6f, LanternPost), (26, 3.6f, LanternPost), (4, -4, Pickers), (-26, -5, Pickers));
        // Runs at z = -10, -17, -24 and -31, which stays within the picked half.
        for (float z = -10; z > -32; z -= 7)
        {
            s.Row(new(-30, z), new(30, z), 10, 0, _ =>
            {
                // The shift comes before the room test, so the test is made where the heap would
                // really stand. The dice for the heap are rolled only if there is room.
                using var heap = s.At(s.Dice.Spread(2), s.Dice.Spread(0.8f));
                if (s.HasRoom(1.6f) && s.Dice.Percent(60))
                    PumpkinPile(s);
            });
        }

        s.Strew(8, 6, Autumn.Soil, Watchman, Carrion, Stook, Burial);
        s.Strew(16, 2.4f, Autumn.Soil, Crows, Muck.DroppedTools, Crows);
        // Two beds 34 deep, centred on 17 and -17, meet at z = 0 and together span -34 to 34. The
        // track between them is kept clear by its cover.
        s.Put(0, 17, 0, _ => s.Sow(Crop.Pumpkins, Autumn.Soil, depth: 34));
        s.Put(0, -17, 0, _ => s.Sow(Crop.Furrows, Autumn.Soil, depth: 34));
    }

    public static void HalfCutWheat(Site s)
    {
        s.Pave(Autumn.Stubble, Plot.Size, Plot.Size);
        s.Enclose(Fences.Rails);
        s.Put(0, 4, 100, Harvester);
        s.Put(-12, -1, 80, Tractor);
        s.Put(-19, -2, 86, HayWagon);
        // The strip already cut behind the harvester, from about x = -34 to 2 within the wheat's
        // half. It has the same stubble cover that the wheat is sown on, so only the claimed room
        // holds the wheat back.
        s.Put(-16, 4, 0, _ => s.KeepClear(36, 9));
        // The bales lie from z = -32 to -4, so none lands in the standing wheat.
        s.Put(0, -18, 0, _ => s.Scatter(62, 28, 20, 3.6f, RoundBale));
        s.Put(0, -18, 0, _ => s.Scatter(62, 28, 14, 2, Muck.LooseHay));
        s.Strew(9, 6, null, Watchman, Carrion, BaleFort, Stook);
        s.Put(0, 17, 0, _ => s.Sow(Crop.Wheat, Autumn.Stubble, depth: 34));
        s.Put(0, -17, 0, _ => s.Sow(Crop.Stubble, Autumn.Stubble, depth: 34));
    }

    public static void BaleField(Site s)
    {
        s.Pave(Autumn.Stubble, Plot.Size, Plot.Size);
        s.Enclose(Fences.StoneWall);

        // The pickers' fire in the lee of the bales, which is all the light out here.
        s.Arrange((-6, 5, Wilds.Campfire), (-9, 7.6f, BaleStack), (4, -4, LanternPost));
        // The three passes ask for 7, then 3.8, then 2 of room. Run the other way round, the small
        // things would break up the space that the wagons need.
        s.Strew(9, 7, null, StalledTractor, Watchman, BaleFort, HayWagon, Carrion, Breakdown);
        s.Strew(50, 3.8f, null, RoundBale, RoundBale, Stook, RoundBale, BaleStack, Crows);
        s.Strew(26, 2, null, Muck.LooseHay, Muck.DroppedTools, Muck.LooseHay, Crows);
        s.Sow(Crop.Stubble, Autumn.Stubble);
    }

    public static void MaizeMaze(Site s)
    {
        s.Pave(Autumn.DrySoil, Plot.Size, Plot.Size);
        // Ten points on a circle of radius 23, flattened to X and Z. The paths below pick them by
        // index up to ring[9], so a smaller count would fail and a larger one would send the
        // spokes off elsewhere.
        Vector2[] ring = [.. Points.Around(default, 23, 10).Select(point => new Vector2(point.X, point.Z))];
        // The first point is repeated at the end to close the loop.
        s.PavePath(Autumn.Track, 4, [.. ring, ring[0]]);
        s.PavePath(Autumn.Track, 4, new(0, -39), ring[5], new(-3, -14), default);
        s.PavePath(Autumn.Track, 4, ring[1], new(5, 5));
        s.PavePath(Autumn.Track, 4, ring[9], new(-24, 39));
        s.PavePath(Autumn.Track, 4, ring[3], new(39, -7));
        s.Arrange(
            (-7, 4, Scarecrow), (7.5f, 2, Scarecrow), (-5, -5, JackLantern), (5, -5, JackLantern), (3.4f, 6, Stook),
            (0, 27, Watchman), (-26, -6, Watchman), (17, -21, Watchman), (-3.4f, -30, JackLantern));
        // Paved after the paths, so the clearing covers the ends that reach into the middle. Its
        // stubble also keeps the maize out.
        s.PaveOval(Autumn.Stubble, 20, 18);
        // The giant pumpkin's collision and its looks are separate calls at the same spot, so move
        // them together.
        s.Put(0, 5, 0, _ => s.SolidRound(1.7f, 2.4f));
        s.Put(0, 5, 0, _ => s.Model(2, 3.4f, b => b.Pumpkin(default, 3.2f)));
        s.Put(6, -33, 180, _ => s.Signboard("MAZE", Autumn.Pumpkin, Palette.Ink));
        s.Strew(8, 5, Autumn.DrySoil, Carrion, Stook, JackLantern);
        // The maze has no walls of its own: it is the maize left standing wherever the dry soil
        // was not paved over.
        s.Sow(Crop.Maize, Autumn.DrySoil);
    }

    public static void CropCircle(Site s)
    {
        s.Pave(Autumn.DrySoil, Plot.Size, Plot.Size);
        s.Enclose(Fences.Rails);
        foreach (var (i, point) in Points.Around(default, 24, 5).Index())
        {
            // Spokes and circles are cut in stubble, which the maize sown on dry soil leaves bare.
            // The strewn pieces below are held to dry soil too, so they end up among the maize and
            // not in the pattern.
            s.PavePath(Autumn.Stubble, 4, default, new(point.X, point.Z));
            s.Put(point.X, point.Z, 0, _ => s.PaveOval(Autumn.Stubble, 13, 13, exact: true));
            // Circle 3 stays empty. Circles 0, 2 and 4 get a watchman and circle 1 the carrion,
            // each turned by a fifth of a circle more than the one before.
            if (i != 3)
                s.Put(point.X, point.Z, 72 * i, i % 2 == 0 ? Watchman : Carrion);
        }

        s.PaveOval(Autumn.Stubble, 22, 22, exact: true);
        s.Arrange((0, 2, Wilds.Campfire), (-5, 5, Wilds.RidgeTent), (6, 3, Breakdown));
        s.Strew(9, 6, Autumn.DrySoil, StalledTractor, Stook, Watchman, Burial);
        s.Sow(Crop.Maize, Autumn.DrySoil);
    }

    public static void CrashSite(Site s)
    {
        s.Pave(Autumn.DrySoil, Plot.Size, Plot.Size);
        s.Enclose(Fences.Rails);
        s.PavePath(Autumn.Mud, 8, new(-32, 14), new(0, 0));
        s.PavePath(Autumn.Track, 4.5f, new(0, -40), new(0, 0), new(4, 36));
        // The churned oval goes over both the furrow and the track, so the two end at the wreck
        // instead of running under it.
        s.PaveOval(Autumn.Mud, 21, 18);
        s.Put(0, 1, 125, CropDuster);
        // The drums follow the middle of the furrow, which falls from z = 14 to 0 over 32 of X: at
        // x = -26 it is at 11.4, and at x = -12 at 5.25.
        s.Row(new(-26, 11), new(-12, 5), 7, 0, _ => s.Drum(Palette.Toxic.Shade(0.7f)));
        s.Strew(12, 6, Autumn.DrySoil, Watchman, Pickers, Beehive, Carrion, HayWagon);
        s.Sow(Crop.Sunflowers, Autumn.DrySoil);
    }

    public static void BeeField(Site s)
    {
        s.Pave(Autumn.DrySoil, Plot.Size, Plot.Size);
        // The hives need open grass, and the flowers are sown on dry soil only, so this strip
        // stays free of them.
        s.PavePath(Autumn.Meadow, 11, new(-32, 0), new(0, 3), new(32, -2));
        s.PavePath(Autumn.Track, 4.5f, new(0, 34), new(-2, 0), new(0, -36));
        // The two rows of hives leave x from -8 to 14 open for the track and the honey stall.
        s.Row(new(-28, 4), new(-8, 6), 5, 180, Beehive);
        s.Row(new(14, 5), new(28, 3), 5, 180, Beehive);
        s.Put(6, 8, 180, _ => HarvestFair.Stall(s, "HONEY", Palette.Gold));
        s.Put(-5, -3, 180, LanternPost);
        s.Strew(11, 6, Autumn.DrySoil, Watchman, Pickers, Dwellings.Hut, StalledTractor, Beehive);
        s.Sow(Crop.Sunflowers, Autumn.DrySoil);
    }

    public static void Ploughland(Site s)
    {
        s.Pave(Autumn.Soil, Plot.Size, Plot.Size);
        s.Enclose(Fences.StoneWall);
        s.Put(4, 2, 90, StalledTractor);
        s.Put(-12, 8, 170, Landmarks.WindPump);
        s.Strew(12, 6, null, Watchman, Burial, Carrion, Pickers, BaleFort, SpilledLoad);
        s.Strew(10, 3, null, Muck.Puddle, Muck.DroppedTools);
        s.Strew(22, 3.5f, null, Crows, Sacks, Stook, Wilds.Boulder);
        // Five beds centred on 27, 13.5, 0, -13.5 and -27. Each is 13.6 deep on a step of 13.5, so
        // neighbours overlap by 0.1 and leave no bare seam.
        foreach (
            var (band, crop) in new[]
            {
                Crop.Maize,
                Crop.Cabbages,
                Crop.Furrows,
                Crop.RedCabbages,
                Crop.Furrows,
            }.Index())
            s.Put(0, 27 - 13.5f * band, 0, _ => s.Sow(crop, Autumn.Soil, depth: 13.6f));
    }

    public static void MarketGarden(Site s)
    {
        s.Pave(Autumn.Soil, Plot.Size, Plot.Size);
        s.PavePath(Autumn.Track, 7, new(-40, 0), new(40, 0));
        s.PavePath(Autumn.Track, 5, new(0, 40), new(0, -34));
        // The wide gap between -11 and 24 is for the middle track and the wind pump at x = 12.
        foreach (float x in (float[])[-26, -11, 24])
            s.Put(x, 12, 0, Dwellings.Tunnel);
        s.Arrange(
            (-5, -5, Pickers), (5, 6, LanternPost), (-18, 5, Cask), (16, -5, Trough), (12, 16, Landmarks.WindPump));
        s.Strew(11, 5.5f, Autumn.Soil, Watchman, Pickers, Dwellings.Hut, Sacks, FruitBoxes);
        Muck.Spread(s, 64, 6, Autumn.Track);
        Crop[] beds = [Crop.Sunflowers, Crop.Pumpkins, Crop.Cabbages, Crop.RedCabbages, Crop.Cabbages, Crop.Pumpkins];
        // Six beds from 28.3 down to -28.2, each 11.6 deep on a step of 11.3. Changing the number
        // of beds means changing all three figures together.
        foreach (var (band, crop) in beds.Index())
            s.Put(0, 28.3f - 11.3f * band, 0, _ => s.Sow(crop, Autumn.Soil, depth: 11.6f));
    }

    public static void Orchard(Site s)
    {
        s.PavePath(Autumn.Track, 5, new(0, -40), new(0, 40));
        s.Put(0, -2, 0, _ => s.PaveOval(Autumn.Track, 30, 16));
        // Claims the yard before the trees are planted, so the grid below leaves a gap in front of
        // the workshop.
        s.Put(0, -2, 0, _ => s.KeepClear(22, 9));
        s.Enclose(Fences.StoneWall);
        s.Put(0, 9, 180,
            _ => Barns.Workshop(s, Palette.Forest, Palette.Rust, "CIDER", Cask, FruitBoxes, FruitBoxes, Cask));
        s.Arrange((-5, 2.2f, Cask), (-6.7f, 2.4f, Cask), (5.5f, 2.2f, FruitBoxes), (-11, -3, Table), (10, -7, Pickers));
        s.Strew(10, 5, Autumn.Meadow, Pickers, FruitBoxes, Beehive, Breakdown, JackLantern);

        // The pickers kept a fire in the far corner, and a cask of last year's cider beside it.
        s.Arrange((-25, -27, Wilds.Campfire), (-22, -24.6f, FruitBoxes), (-28.4f, -24.4f, Cask), (-21.6f, -29, Cask));
        // Rows run from z = -30 to 29.5. A tree is simply left out where the fire, the press or a
        // strewn piece already has the room.
        for (float z = -30; z <= 30; z += 8.5f)
        {
            s.Row(new(-30, z), new(30, z), 8.5f, 0, _ =>
            {
                if (s.HasRoom(2.4f))
                    Wilds.AppleTree(s);
            });
        }

        s.Put(0, -3, 0, _ => Muck.Spread(s, 22, 12, Autumn.Track));
        Wilds.FallingLeaves(s);
        // No cover is paved over the whole plot here, so the meadow beneath would still invite the
        // trees and undergrowth that Countryside.Dress scatters. Claiming the plot keeps them out,
        // and it comes last because it would block the orchard's own room tests as well.
        s.KeepClear(Plot.Size, Plot.Size);
    }

    static void GrowPumpkins(Site s)
    {
        s.Enclose(Fences.Rails);
        s.Strew(12, 6, Autumn.Soil, Watchman, SpilledLoad, Pickers, Watchman, StalledTractor, Burial);
        s.Strew(12, 4, Autumn.Soil, JackLantern, Stook, PumpkinPile);
        s.Sow(Crop.Pumpkins, Autumn.Soil);
    }
}

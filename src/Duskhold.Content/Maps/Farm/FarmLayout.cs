using static Duskhold.Content.Farm.Fields;
using static Duskhold.Content.Farm.Hamlet;
using static Duskhold.Content.Farm.Steadings;
using static Duskhold.Content.Farm.Woodland;

namespace Duskhold.Content.Farm;

/// <summary>What lies where on the farmland.</summary>
static class FarmLayout
{
    /// <summary>As on the big map, north at the top. Each plot is laid around its own middle.</summary>
    static readonly Action<Site>[][] Plots =
    [
        [Camp, Sawmill, Churchyard, CrashSite, BaleField],
        [HuntersCabin, MillPond.Lay, Orchard, MaizeMaze, Dairy],
        [Ploughland, PumpkinPatch, HarrowFarm, HalfCutWheat, MillPasture],
        [TrailerPark, GrainStore, HarvestFair.Lay, PigFarm, BeeField],
        [CropCircle, MarketGarden, PumpkinField, HarvestFair.CarPark, TractorGraveyard],
    ];

    public static void Lay(Site s)
    {
        foreach (var place in FarmPlaces.All)
            s.Put(place.X, place.Z, 0, _ => s.KeepClear(6, 6));
        Countryside.LayGround(s);
        foreach (var (row, plots) in Plots.Index())
        {
            foreach (var (column, plot) in plots.Index())
                s.Put((column - 2) * Countryside.PlotPitch, (2 - row) * Countryside.PlotPitch, 0, plot);
        }

        Countryside.Dress(s);
    }
}

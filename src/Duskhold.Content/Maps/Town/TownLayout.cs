/*
 * Builds the whole town on a Site in an order that matters. Lay paves the ground through
 * StreetGrid, sets each block of the table on its middle, puts a Cordon along each side, and ends
 * with StreetGrid.Dress, which furnishes the roads where there is still room. Paving has to come
 * first, because Cordon strews its plants only on ground that is Lawn.
 */
namespace Duskhold.Content.Town;

/// <summary>What stands where in the town.</summary>
static class TownLayout
{
    /// <summary>As on the map: north is up, and Main Street runs between the third row and the fourth.</summary>
    static readonly Action<Site>[][] Blocks =
    [
        [Civic.Cemetery, Civic.Churchyard, Suburb.Lay, Suburb.Lay, Parks.Allotments],
        [Suburb.Lay, Suburb.Lay, Civic.School, Civic.FootballField, Suburb.Lay],
        [Roadside.Motel, Downtown.West, Downtown.Middle, Downtown.East, Roadside.PetrolStation],
        [Roadside.UsedCars, Roadside.Supermarket, Downtown.Square, Parks.Playground, Suburb.Lay],
        [Suburb.Lay, Civic.FireStation, Civic.FieldHospital, Parks.Pond, Suburb.Lay],
        [Roadside.Scrapyard, Suburb.Lay, Suburb.Lay, Roadside.DriveIn, Parks.Fair],
    ];

    public static void Lay(Site s)
    {
        StreetGrid.Pave(s);
        foreach (var (row, blocks) in Blocks.Index())
        {
            foreach (var (column, block) in blocks.Index())
            {
                // Row 2 lands at z = (2.5 - 2) * 70 = 35 and row 3 at -35, on either side of Main
                // Street. The vector's Y is the site's Z.
                var middle = StreetGrid.Block(column, row);
                s.Put(middle.X, middle.Y, 0, block);
            }
        }

        for (int side = 0; side < 4; side++)
        {
            // Even sides are crossed by the streets, odd ones by the avenues. Both lists are
            // symmetrical about 0, so turning a side does not shift its road blocks off the roads.
            // The lambda reads the loop's shared variable, so it relies on Put running it at once.
            using (s.At(0, 0, 90 * side))
                s.Put(0, StreetGrid.Edge, 0, _ => Cordon(s, side % 2 == 0 ? StreetGrid.Streets : StreetGrid.Avenues));
        }

        StreetGrid.Dress(s);
    }

    /// <summary>The army's fence along one side of the town, which lies toward -Z, and the woods behind it.</summary>
    static void Cordon(Site s, float[] roads)
    {
        const float Woods = StreetGrid.Horizon - StreetGrid.Edge;
        s.Run((_, length) => s.WireFence(length), new(-StreetGrid.Edge, 0.2f), new(StreetGrid.Edge, 0.2f));
        foreach (float x in roads)
        {
            using var road = s.At(x, 0);
            // 21.6 across, which all but spans the 22 of road and pavements.
            s.Run((_, length) => s.RoadBlocks(length), new(-10.8f, -0.8f), new(10.8f, -0.8f));
            s.Stand(() => s.Signboard("QUARANTINE", Palette.SafetyYellow, Palette.Ink, 3.6f), new Spot(0, 0.9f));
            s.Stand(s.Floodlight, new Spot(8, 2));
            s.Stand(() => s.Lorry(Palette.Olive, Palette.Olive), new Spot(-2, 6, 75));
        }

        s.Put(0, -2.4f, 0, _ => s.Strew(2 * StreetGrid.Edge, 3, 80, 1.2f, TownLook.Lawn, s.Shrub, s.Shrub, s.Dropped));
        s.Put(0, 3.6f, 0, _ => s.Strew(2 * StreetGrid.Edge, 3, 70, 2, TownLook.Lawn, s.ShadeTree, s.Shrub));
        // Moved 18 along the side and 446 long, the woods reach from -205 to 241, so each side
        // fills one corner and the four together leave none bare.
        using var woods = s.At(Woods / 2, Woods / 2 + 1);
        s.Strew(2 * StreetGrid.Edge + Woods, Woods - 4, 210, 2.6f, TownLook.Lawn,
            () => s.Pine(Palette.Forest), () => s.Tree(s.Dice.Pick(TownLook.Crowns), 1.1f));
    }
}

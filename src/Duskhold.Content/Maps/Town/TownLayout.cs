namespace Duskhold.Content.Town;

/// <summary>What stands where in the town.</summary>
static class TownLayout
{
    public static void Lay(Site s)
    {
        StreetGrid.Lay(s);
        s.Scatter(420, 420, 300, 4, _ => s.Tree(Palette.Grass), Covers.Grass);
        s.Scatter(420, 420, 200, 6, _ => s.Car(), Covers.Asphalt);
    }
}

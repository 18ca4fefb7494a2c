namespace Duskhold.Content.Harbour;

/// <summary>What stands where in the harbour.</summary>
static class HarbourLayout
{
    public static void Lay(Site s)
    {
        s.Pave(Covers.Water, 500, 500);
        s.Pave(Covers.Asphalt, 2 * Docks.Edge, 2 * Docks.Edge);
        foreach (var water in Docks.Waters)
        {
            using var middle = s.At(water.Center.X, water.Center.Y);
            s.Pave(Covers.Water, water.Width, water.Height);
            s.Solid(water.Width, 1, water.Height, Stuff.Open);
        }
    }
}

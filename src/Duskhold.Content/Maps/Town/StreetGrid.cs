namespace Duskhold.Content.Town;

/// <summary>The town's roads: five avenues from west to east, of which Main Street is the middle one, and four streets.</summary>
static class StreetGrid
{
    /// <summary>How far the town reaches from its middle.</summary>
    public const float Edge = 210;

    const float Beyond = Edge + 40, RoadWidth = 12, FullWidth = 22;

    static readonly float[] Avenues = [-140, -70, 0, 70, 140], Streets = [-126, -42, 42, 126];

    public static void Lay(Site s)
    {
        s.Pave(Covers.Grass, 2 * Beyond, 2 * Beyond);
        foreach (var (cover, width) in ((Cover, float)[])[(Covers.Pavement, FullWidth), (Covers.Asphalt, RoadWidth)])
        {
            foreach (float z in Avenues)
                s.Put(0, z, 0, _ => s.Pave(cover, 2 * Beyond, width));
            foreach (float x in Streets)
                s.Put(x, 0, 0, _ => s.Pave(cover, width, 2 * Beyond));
        }
    }
}

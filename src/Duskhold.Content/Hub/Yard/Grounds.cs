/*
 * Paves a 96 by 96 dirt square and sets a burning drum and a lamp on it.
 */
namespace Duskhold.Content.SafeHouse;

/// <summary>Lays out the yard.</summary>
static class Grounds
{
    public static void LayOut(Site s)
    {
        s.Pave(Covers.Dirt, 96, 96);
        s.Put(-3, 3, 0, s => s.Drum(Palette.Rust, burning: true));
        s.Lamp(new(-1, 4, -4), Palette.Lamplight, 12);
    }
}

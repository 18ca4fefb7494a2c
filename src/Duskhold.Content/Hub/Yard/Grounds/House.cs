/*
 * Builds the house as one shell mesh, then adds a lantern and chimney smoke to the site. Inside
 * the mesh the origin moves to the front wall, so siding, door and windows are placed from that
 * wall. The lantern and smoke are placed from the house's centre instead.
 */
namespace Duskhold.Content.SafeHouse;

/// <summary>The safe house itself, along the yard's east side.</summary>
static class House
{
    const float Width = 30, Depth = 12, Eaves = 9.4f;

    static readonly Color Siding = Color.Hex(0x5F8088);

    public static void LayOut(Site s)
    {
        s.Shell(Width, Eaves, Depth, Siding.Shade(0.6f), b =>
        {
            b.GableRoof(Width, Depth, Eaves, 4, Palette.Wine, Siding);
            b.Block(new(9, Eaves, 2), new(1.6f, 5, 1.6f), Palette.Brick);
            using var front = b.At(0, 0, Depth / 2);
            Clapboards(b);
            // The boards stand out by up to 0.09, so the trim starts at 0.1 to clear them.
            using var proud = b.At(0, 0, 0.1f);
            b.Door(2.6f, Palette.Crimson, Palette.Cream);
            b.Block(new(2.6f, 0, 0.5f), new(2.8f, 0.25f, 1.2f), Palette.Concrete);
            using (b.At(0, 7.6f, 0))
                b.Spaced(Width - 2, 4.6f, () => b.Window(default, 1.8f, 2, Palette.Cream));
            b.Window(new(-11, 3, 0), 1.8f, 2.2f, Palette.Cream);
            b.Rod(new(14.6f, 0, 0.2f), new(14.6f, Eaves, 0.2f), 0.12f, Palette.Steel);
        });
        s.Lantern(new(1, 3, Depth / 2 + 0.4f));
        // X 9, Z 2 and the height Eaves + 5 match the chimney's place and top, so they must move
        // with it.
        s.Put(9, 2, 0, s => s.Fixture(() => EffectKit.Smoke().Lifted(Eaves + 5)));
    }

    static void Clapboards(MeshBuilder b)
    {
        const float Board = 0.5f, Length = 7.5f;
        b.Grain = 0.06f;
        b.Spaced(Width, Length, () =>
        {
            // Rows start at 0.6, 1.1 and so on up to 9.1, whose top of 9.56 just passes the eaves.
            for (float y = 0.6f; y + Board < Eaves + 0.3f; y += Board)
            {
                const float Half = Length / 2;
                float top = y + Board - 0.04f;
                b.Face(
                    Siding, new(Half, top, 0.01f), new(-Half, top, 0.01f), new(-Half, y, 0.09f), new(Half, y, 0.09f));
            }
        });
    }
}

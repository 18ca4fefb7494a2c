/*
 * Lays out two places on the Site it is given: the board with its notices, and the wall with
 * height marks for the line-up. The two methods are independent and keep no state.
 */
namespace Duskhold.Content.SafeHouse;

/// <summary>The board of wanted posters by the gate, and the wall before which their target is shown.</summary>
static class BountyBoard
{
    public static void LayOut(Site s)
    {
        s.Lantern(new(-1.9f, 3.1f, 0.45f));
        s.Model(3, 5, b =>
        {
            b.BothSides(() => b.Block(new(1.7f, 0, -0.12f), new(0.2f, 4.2f, 0.2f), Palette.DarkWood));
            using (b.At(0, 1.4f, 0))
                b.Boards(3.3f, 2.6f, Palette.Wood);
            b.Box(new(0, 4.25f, 0.15f), new(4, 0.1f, 1.1f), Palette.Rust, new(14, 0, 0));
            b.Sign("WANTED", new(0, 3.62f, 0.07f), 0.42f, Paint.Glowing(Palette.Chalk, 0.15f));
            // The height is drawn inside the lambda, so the notices hang unevenly instead of
            // sharing one random height.
            b.Spaced(3, 1, () => b.Notice(new(0, 2.5f + b.Dice.Spread(0.3f), 0.07f), 1.15f, portrait: true));
        });
    }

    public static void LayOutLineUp(Site s)
    {
        s.Pave(Covers.Pavement, 16, 12);
        s.Lamp(new(1.5f, 4.5f, 4), Color.Hex(0xFFE8C8), 11, 1.5f);
        s.Put(-0.8f, -2.6f, 0, s => s.Model(7, 7, b =>
        {
            b.Block(default, new(12, 7, 0.4f), Color.Hex(0x66707C));
            b.Plate(new(0, 0.3f, 0.21f), 12, 0.6f, Palette.Charcoal);
            // Marks are half a unit apart, from height 1 to 5. Even ones are thicker and carry
            // their number, so mark 4 is the line at height 2, labelled "4". The wall is 0.4 deep,
            // so lines at 0.21 and digits at 0.22 lie just in front of its face and of each other.
            for (int mark = 2; mark < 11; mark++)
            {
                b.Plate(new(0, mark * 0.5f, 0.21f), 12, mark % 2 == 0 ? 0.05f : 0.02f, Palette.Chalk);
                if (mark % 2 == 0)
                    b.Sign($"{mark}", new(1.85f, mark * 0.5f + 0.2f, 0.22f), 0.24f, Palette.Chalk);
            }
        }));
    }
}

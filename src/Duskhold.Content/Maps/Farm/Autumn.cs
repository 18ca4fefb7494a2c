/*
 * Holds the farmland's palette and the ground covers built from it, each with its colours and a
 * list of litter paired with an amount. Several covers derive from another one, here or in Covers,
 * through In, Strewn or a with expression that changes a copy. Static fields are initialised from
 * top to bottom, so a colour, litter or base cover must stand above whatever uses it. Straws is a
 * method and can stand anywhere.
 */
namespace Duskhold.Content.Farm;

/// <summary>The farmland's colours and kinds of ground.</summary>
static class Autumn
{
    public static readonly Color Straw = Color.Hex(0xDDB856);
    public static readonly Color Pumpkin = Color.Hex(0xEE7A1C);
    public static readonly Color Apple = Color.Hex(0xD2302A);
    public static readonly Color BarnRed = Color.Hex(0xB03A2E);
    public static readonly Color Whitewash = Color.Hex(0xE6DFCE);
    public static readonly Color Weathered = Color.Hex(0x94795C);
    public static readonly Color Tin = Color.Hex(0x8D979C);
    public static readonly Color Fieldstone = Color.Hex(0x969084);
    public static readonly Color Vine = Color.Hex(0x5E7F36);

    /// <summary>
    /// The readonly keyword protects the reference, not the elements, so callers must treat the
    /// colours as fixed.
    /// </summary>
    public static readonly Color[] Foliage =
        [Color.Hex(0xC8402A), Color.Hex(0xE07A24), Color.Hex(0xE8B230), Color.Hex(0xA83226), Color.Hex(0xD8962A)];

    /// <summary>
    /// Built once and shared by most of the covers below. It has to come after Foliage, which would
    /// still be null if the two were swapped.
    /// </summary>
    static readonly Action<MeshBuilder> FallenLeaves = Litter.Leaves(Foliage);

    public static readonly Cover Meadow = new(Color.Hex(0x6F7A40))
    {
        Mottle = Color.Hex(0x8C8648),
        Variation = 0.006f,
        PlanColor = Color.Hex(0x3E4429),
        Litter =
        [
            (10, Litter.Tuft(Color.Hex(0xA8A04E))),
            (3, FallenLeaves),
            (0.6f, Litter.Flowers(Palette.Violet, Palette.Chalk)),
            (0.3f, Litter.Pebbles(Fieldstone)),
        ],
    };

    public static readonly Cover ForestFloor = new(Color.Hex(0x6E4E30))
    {
        Mottle = Color.Hex(0x86602F),
        Variation = 0.008f,
        PlanColor = Color.Hex(0x52301F),
        Litter =
        [
            (17, FallenLeaves),
            (2.5f, Litter.Tuft(Color.Hex(0x9A9440), 1.2f)),
            (0.7f, Litter.Stain(Color.Hex(0x686432), 2.2f)),
        ],
    };

    /// <summary>
    /// The with expression applies to the recoloured copy that In returns. Setting Litter there
    /// replaces the whole list, so dirt's own litter does not carry over, while properties not
    /// named here do.
    /// </summary>
    public static readonly Cover Track = Covers.Dirt.In(Color.Hex(0xA08864), Color.Hex(0x8E7554)) with
    {
        PlanColor = Color.Hex(0x756449),
        Litter =
        [
            (1.4f, Litter.Pebbles(Color.Hex(0xB0A288))),
            (0.8f, Litter.Stain(Color.Hex(0x927450), 1.5f)),
            (2, FallenLeaves),
            (2.5f, Straws),
            (1.6f, Litter.Tuft(Color.Hex(0x8E9446), 0.55f)),
        ],
    };

    public static readonly Cover Soil = new(Color.Hex(0x6A4C34))
    {
        Mottle = Color.Hex(0x5C412E),
        Variation = 0.008f,
        Litter = [(1, Litter.Pebbles(Color.Hex(0x7C5E44))), (1.5f, Litter.Tuft(Vine, 0.5f)), (1, FallenLeaves)],
    };

    /// <summary>
    /// Sets its own PlanColor, which Soil leaves at the default.
    /// </summary>
    public static readonly Cover DrySoil = Soil.In(Color.Hex(0x80623C), Color.Hex(0x705434)).Strewn((3, Straws)) with
    {
        PlanColor = Color.Hex(0x55542C),
    };

    public static readonly Cover Stubble = new(Color.Hex(0x94804E))
    {
        Mottle = Color.Hex(0x857044),
        Variation = 0.008f,
        PlanColor = Color.Hex(0x6A5A30),
        Litter = [(5, Straws), (0.5f, Litter.Flowers(Palette.Blood))],
    };

    public static readonly Cover Mud = new(Color.Hex(0x5E4834))
    {
        Mottle = Color.Hex(0x70563C),
        PlanColor = Color.Hex(0x6A5038),
        Litter = [(1.2f, Litter.Stain(Color.Hex(0x4C3A2C), 1.8f)), (4, Straws), (0.3f, Litter.Bones)],
    };

    /// <summary>
    /// Starts from Track, so a change to Track's remaining properties reaches this cover too. The
    /// straw and stains do not, because Litter is replaced.
    /// </summary>
    public static readonly Cover Gravel = Track.In(Color.Hex(0x968C7C), Color.Hex(0x877C6C)) with
    {
        PlanColor = Color.Hex(0x8A8274),
        Litter = [(3, Litter.Pebbles(Fieldstone)), (3, FallenLeaves), (0.8f, Litter.Can), (0.5f, Litter.Paper)],
    };

    public static readonly Cover Apron = Covers.Pavement with
    {
        Tile = 5,
        PlanColor = Color.Hex(0x9A968C),
        Litter = [(1, Litter.Crack(Palette.Concrete.Shade(0.62f))), (3, Straws), (2, FallenLeaves)],
    };

    /// <summary>
    /// Variation is 0.06 here against 0.006 to 0.008 on the soft grounds above, so the boards
    /// differ about ten times as strongly.
    /// </summary>
    public static readonly Cover Boards = new(Color.Hex(0x86643E))
    {
        PlanColor = Color.Hex(0x7A5C3C),
        Tile = 2,
        Variation = 0.06f,
        Joints = Palette.DarkWood,
        Litter = [(12, Straws), (0.6f, Litter.Blood)],
    };

    public static readonly Cover Road = Covers.Asphalt.In(Color.Hex(0x66625F), Color.Hex(0x706A64))
        .Strewn((4, FallenLeaves)) with
    { PlanColor = Color.Hex(0x6A6E78) };

    /// <summary>
    /// Shallows below is derived from this, so it must stay above it, and changes made here can
    /// show there as well.
    /// </summary>
    public static readonly Cover Water = Covers.Water.In(Color.Hex(0x2F6470), Color.Hex(0x3E7C80))
        .Strewn((1.2f, FallenLeaves));

    /// <summary>Water that can be waded through: its stones show.</summary>
    public static readonly Cover Shallows = Water.In(Color.Hex(0x568682), Color.Hex(0x68948A))
        .Strewn((6, Litter.Pebbles(Fieldstone)));

    static void Straws(MeshBuilder b)
    {
        // Three thin stalks per call, each 0.06 by 0.7 and 0.03 above the ground so that they do
        // not sink into it. Place and angle come from the builder's dice, so each call scatters
        // them differently.
        for (int i = 0; i < 3; i++)
            b.Patch(new(b.Dice.Spread(0.5f), 0.03f, b.Dice.Spread(0.5f)), 0.06f, 0.7f, Straw, b.Dice.Spread(70));
    }
}

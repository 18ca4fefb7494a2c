/*
 * Holds the colours and ground covers that the town's builders share. Static fields are set from
 * top to bottom and later ones are built from earlier ones: Maple goes into FallenLeaves, that
 * into Lawn, Road and Sidewalk, and the last two into Tarmac, Slabs and Setts. A field moved above
 * one that it reads would see only a default value. Lawn also serves as a filter, as TownLayout
 * strews its woods on that ground alone.
 */
namespace Duskhold.Content.Town;

/// <summary>The town's colours and kinds of ground: faded pastels on the last green of summer.</summary>
static class TownLook
{
    public static readonly Color Leaf = Color.Hex(0x4F8A3C), Maple = Color.Hex(0xC8482E), Iron = Color.Hex(0x33403F);
    public static readonly Color Stone = Color.Hex(0xA9A69E), Trim = Color.Hex(0xE4DECE), Soot = Color.Hex(0x35302F);

    /// <summary>
    /// Leaf stands here twice, so it holds two of the six entries that a pick can land on.
    /// </summary>
    public static readonly Color[] Crowns =
        [Leaf, Leaf, Color.Hex(0x6FA040), Color.Hex(0x3E7A46), Maple, Color.Hex(0xDE8A2E)];

    public static readonly Color[] Pastels =
    [
        Color.Hex(0x8FB8CC), Color.Hex(0xE2C878), Color.Hex(0xD89A8C), Color.Hex(0x9CC0A0), Color.Hex(0xDDD5C0),
        Color.Hex(0xAFA0C8), Color.Hex(0xB86E54),
    ];

    public static readonly Color[] Roofs =
        [Color.Hex(0xA04E3C), Color.Hex(0x4F6278), Color.Hex(0x6E5648), Color.Hex(0x48705E), Color.Hex(0x686470)];

    public static readonly Color[] Brights =
        [Palette.Crimson, Palette.Cobalt, Palette.SafetyYellow, Palette.Teal, Palette.SafetyOrange, Palette.Rose];

    public static readonly Action<MeshBuilder> FallenLeaves =
        Litter.Leaves(Maple, Color.Hex(0xDE8A2E), Color.Hex(0xC9A23A));

    public static readonly Cover Lawn =
        Covers.Grass.In(Color.Hex(0x5C8246), Color.Hex(0x748E4A)).Strewn((1.2f, FallenLeaves));

    public static readonly Cover Road = Covers.Asphalt.Strewn((0.7f, FallenLeaves));

    public static readonly Cover Sidewalk = Covers.Pavement.Strewn(
        (1.8f, FallenLeaves), (1.6f, Litter.Tuft(Palette.Grass)), (0.4f, Litter.Can), (0.2f, Litter.Blood));

    public static readonly Cover Tarmac = Road.In(Color.Hex(0x66666C), Color.Hex(0x5C5D66));

    /// <summary>
    /// The with applies to the result of the whole chain, so Tile = 4 replaces whatever tile size
    /// came down from Sidewalk.
    /// </summary>
    public static readonly Cover Slabs = Sidewalk.In(Color.Hex(0x8C8A86), Color.Hex(0x7E8280))
        .Strewn((0.7f, Litter.Stain(Color.Hex(0x74746F), 1.6f))) with
    { Tile = 4 };

    public static readonly Cover Setts = Sidewalk.In(Color.Hex(0xA07C68), Color.Hex(0x937868)) with
    {
        Tile = 1.6f,
        Variation = 0.06f,
        Joints = Color.Hex(0x745A4E),
    };

    /// <summary>
    /// Made from scratch instead of from one of the Covers, so its litter is listed in full. On the
    /// left, Litter is the cover's own member; in the entries it is the static class.
    /// </summary>
    public static readonly Cover Gravel = new(Color.Hex(0xA3947A))
    {
        Mottle = Color.Hex(0x90846E),
        Variation = 0.005f,
        Litter =
        [
            (3, Litter.Pebbles(Stone)),
            (2, FallenLeaves),
            (2.4f, Litter.Tuft(Palette.Olive, 0.5f)),
            (1.3f, Litter.Stain(Color.Hex(0x8A7C66), 1.5f)),
            (0.7f, Litter.Paper),
            (0.4f, Litter.Can),
        ],
    };

    public static readonly Cover Boards = Covers.Tiles.In(Color.Hex(0xA07A50)) with { Joints = Color.Hex(0x7A5A3A) };

    public static readonly Cover Junk = Covers.Dirt.In(Color.Hex(0x7C6C58), Color.Hex(0x6C5E50))
        .Strewn((0.8f, Litter.Plank), (1, Litter.Can), (0.5f, Litter.Stain(Color.Hex(0x48423E), 1.4f)));
}

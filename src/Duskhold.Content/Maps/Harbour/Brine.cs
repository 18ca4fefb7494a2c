/*
 * Holds the harbour's shared palette and its covers, the styles of ground that a Site is paved
 * with. A cover starts from a stock one in Covers, from new, or from an earlier field here; In
 * then changes its colours, and Strewn or a with expression its litter. Static fields are set in
 * the order they are written, so a cover must stand below the one it starts from. Fish, Puddle and
 * Weed are painters named in the litter lists, and draw on whatever MeshBuilder they are passed.
 */
namespace Duskhold.Content.Harbour;

/// <summary>The harbour's colours and kinds of ground: all wet, and all a little blue.</summary>
static class Brine
{
    public static readonly Color Sodium = Color.Hex(0xFFA845);
    public static readonly Color Net = Color.Hex(0x3C8C78);
    public static readonly Color Rope = Color.Hex(0xC2A46A);
    public static readonly Color Scales = Color.Hex(0xA9C2D2);

    /// <summary>
    /// The order counts: Reefers returns Lines[4], FROSTY, so a line put in before it would change
    /// what Reefers means.
    /// </summary>
    public static readonly (Color Paint, string Name)[] Lines =
    [
        (Color.Hex(0xB8432F), "REDWAKE"), (Color.Hex(0x2B6CA8), "NORDLYS"), (Color.Hex(0xD9902A), "TAM+CO"),
        (Color.Hex(0x2F8464), "KELP"), (Color.Hex(0xC4C8C4), "FROSTY"), (Color.Hex(0x7A3A52), "OKTO"),
        (Color.Hex(0x3AA0B0), "TIDELINE"),
    ];

    /// <summary>The line whose white boxes kept the catch frozen on its way south.</summary>
    public static (Color Paint, string Name) Reefers => Lines[4];

    public static readonly Cover Sea = Covers.Water.In(Color.Hex(0x24566A), Color.Hex(0x2F6C78)).Strewn(
        (0.3f, Litter.Plank), (0.5f, Litter.Leaves(Palette.Forest, Palette.Olive)), (0.2f, Litter.Can));

    public static readonly Cover Lane = Covers.Asphalt.In(Color.Hex(0x4C5662), Color.Hex(0x56626C))
        .Strewn((0.9f, Puddle), (0.25f, Litter.Plank), (0.25f, Fish), (0.3f, Weed));

    /// <summary>
    /// Built from new rather than from a stock cover, so tile, variation and joints are given here.
    /// PlanColor is much darker than the paving itself.
    /// </summary>
    public static readonly Cover Quay = new(Color.Hex(0x87929A))
    {
        Tile = 4,
        Variation = 0.045f,
        Joints = Color.Hex(0x5A646C),
        PlanColor = Color.Hex(0x39424E),
        Litter =
        [
            (0.9f, Puddle),
            (0.7f, Litter.Stain(Color.Hex(0x8A7C70), 1.1f)),
            (1, Litter.Crack(Color.Hex(0x566068))),
            (0.5f, Litter.Paper),
            (0.4f, Weed),
            (0.3f, Fish),
            (0.12f, Litter.Blood),
        ],
    };

    public static readonly Cover Setts = new(Color.Hex(0x767880))
    {
        Tile = 1.3f,
        Variation = 0.09f,
        Joints = Color.Hex(0x4A4C54),
        Litter = [(1, Puddle), (1.4f, Fish), (0.7f, Weed), (0.5f, Litter.Can)],
    };

    /// <summary>
    /// The root of CoalDust, Scorched and Shingle, and through Shingle of SeaGrass. Those replace
    /// the colours and the whole litter list, so new litter here does not reach them, while a
    /// setting they leave alone can.
    /// </summary>
    public static readonly Cover Ballast = Covers.Dirt.In(Color.Hex(0x6E6862), Color.Hex(0x625A56)) with
    {
        Litter = [(7, Litter.Pebbles(Color.Hex(0x84807C))), (1.6f, Litter.Tuft(Palette.Olive)), (0.6f, Puddle)],
    };

    public static readonly Cover CoalDust = Ballast.In(Color.Hex(0x494A52), Color.Hex(0x3C3D44)) with
    {
        Litter = [(7, Litter.Pebbles(Palette.Charcoal)), (1, Puddle), (0.3f, Litter.Plank)],
    };

    /// <summary>Ballast that a fire has blackened, with the crust of what it burnt.</summary>
    public static readonly Cover Scorched = Ballast.In(Color.Hex(0x3E3A3A), Color.Hex(0x34302F)) with
    {
        Litter = [(6, Litter.Pebbles(Palette.Charcoal)), (1.2f, Litter.Stain(Color.Hex(0x24262E), 1.8f))],
    };

    public static readonly Cover Shingle = Ballast.In(Color.Hex(0x9E9884), Color.Hex(0x8C8C80)) with
    {
        Litter =
        [
            (9, Litter.Pebbles(Color.Hex(0xA8AAA8))),
            (2.4f, Weed),
            (2, Litter.Tuft(Color.Hex(0x7E9468), 0.9f)),
            (0.8f, Litter.Flowers(Palette.Flame, Palette.Chalk)),
            (0.5f, Litter.Plank),
        ],
    };

    /// <summary>Where lorries stood and leaked: oil, cracks and the odd lost strap.</summary>
    public static readonly Cover LorryPark = Lane.In(Color.Hex(0x505862), Color.Hex(0x485058)).Strewn(
        (1.6f, Litter.Stain(Color.Hex(0x30343A), 2.2f)),
        (1.2f, Litter.Crack(Color.Hex(0x3A424A))),
        (0.5f, Litter.Stain(Color.Hex(0x6A5A3E), 1.2f)),
        (0.4f, Litter.Paper));

    /// <summary>Shingle that tufts of sea grass hold together, out of the spray's reach.</summary>
    public static readonly Cover SeaGrass = Shingle.In(Color.Hex(0x8C9270), Color.Hex(0x7C8866)) with
    {
        Litter =
        [
            (14, Litter.Tuft(Color.Hex(0x8CA46C), 1.1f)),
            (4, Litter.Pebbles(Color.Hex(0xA8AAA8))),
            (1.2f, Litter.Flowers(Palette.Violet, Palette.Chalk)),
            (0.4f, Litter.Plank),
        ],
    };

    public static void Fish(MeshBuilder b)
    {
        const float Y = 0.07f;
        var color = Scales.Shade(b.Dice.Range(0.85f, 1.1f));
        // Body and tail lie flat at one height and overlap from z -0.28 to -0.35, so that no gap
        // shows. The tail is a darker shade of the same roll.
        b.Face(color, new(0, Y, 0.45f), new(0.16f, Y, 0.15f), new(0, Y, -0.35f), new(-0.16f, Y, 0.15f));
        b.Face(color.Shade(0.75f), new(0, Y, -0.28f), new(0.17f, Y, -0.55f), new(-0.17f, Y, -0.55f));
    }

    /// <summary>
    /// As a method and not a field, it can be named by the covers above without regard to the order
    /// of initialisation.
    /// </summary>
    static void Puddle(MeshBuilder b) => Litter.Stain(Color.Hex(0x63808F), 1.7f)(b);

    /// <summary>
    /// Three strands leave one middle, with more sideways play at the tip, 0.5, than halfway along,
    /// 0.3.
    /// </summary>
    static void Weed(MeshBuilder b) => b.Around(3, _ => b.Stroke(
        0.15f,
        Color.Hex(0x3E5A38),
        new(0, 0.03f, 0),
        new(b.Dice.Spread(0.3f), 0.03f, 0.4f),
        new(b.Dice.Spread(0.5f), 0.03f, 0.8f)));
}

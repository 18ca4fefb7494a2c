/*
 * Holds ready-made grounds as shared, read-only values: a base colour, optional mottling or tile
 * joints, and a Litter table that pairs a number with an action modelling one piece. The actions
 * come from the Litter class and run later, against whatever builder is passed in. Other maps
 * derive from these values, as Vignettes does from Pavement, so a change here can reach them too.
 */
namespace Duskhold.Content;

/// <summary>
/// The common kinds of ground. A map makes its own from them with <see cref="Cover.In"/> and <c>with</c>.
/// </summary>
public static class Covers
{
    /// <summary>
    /// The stain is only a little darker than the base colour, so it must be changed along with it.
    /// </summary>
    public static readonly Cover Grass = new(Color.Hex(0x62803F))
    {
        Mottle = Color.Hex(0x7A8A48),
        Variation = 0.006f,
        Litter =
        [
            (16, Litter.Tuft(Palette.Grass)),
            (0.8f, Litter.Flowers(Palette.Chalk, Palette.SafetyYellow, Palette.Rose)),
            (0.3f, Litter.Pebbles(Palette.Concrete)),
            (0.5f, Litter.Stain(Color.Hex(0x607A3D), 2.2f)),
        ],
    };

    /// <summary>
    /// Stains and cracks are shades of Palette.Asphalt and follow it, but Mottle and PlanColor are
    /// fixed and do not.
    /// </summary>
    public static readonly Cover Asphalt = new(Palette.Asphalt)
    {
        Mottle = Color.Hex(0x60616A),
        Variation = 0.008f,
        PlanColor = Color.Hex(0x535B6B),
        Litter =
        [
            (0.9f, Litter.Stain(Palette.Asphalt.Shade(0.87f), 1.7f)),
            (1.3f, Litter.Crack(Palette.Asphalt.Shade(0.58f))),
            (0.8f, Litter.Paper),
            (0.3f, Litter.Can),
            (0.14f, Litter.Blood),
        ],
    };

    /// <summary>
    /// Joints, cracks and stains are all shades of the base concrete. Vignettes builds Flags on
    /// this and Setts on Flags.
    /// </summary>
    public static readonly Cover Pavement = new(Palette.Concrete)
    {
        Tile = 2.5f,
        Variation = 0.04f,
        Joints = Palette.Concrete.Shade(0.68f),
        PlanColor = Color.Hex(0x3D4451),
        Litter =
        [
            (1, Litter.Crack(Palette.Concrete.Shade(0.62f))),
            (1.4f, Litter.Tuft(Palette.Grass, 0.42f)),
            (0.9f, Litter.Paper),
            (0.5f, Litter.Stain(Palette.Concrete.Shade(0.88f), 0.9f)),
        ],
    };

    public static readonly Cover Dirt = new(Color.Hex(0x8E7150))
    {
        Mottle = Color.Hex(0x7C6144),
        Variation = 0.008f,
        Litter =
        [
            (2.2f, Litter.Pebbles(Color.Hex(0x9C8C76))),
            (1.4f, Litter.Stain(Color.Hex(0x775C40), 1.3f)),
            (1.2f, Litter.Tuft(Palette.Olive, 0.45f)),
        ],
    };

    /// <summary>
    /// Paper, Can and Blood are passed by name, without a call, because they already have the shape
    /// of a modelling action.
    /// </summary>
    public static readonly Cover Tiles = new(Color.Hex(0xC9C4B4))
    {
        Tile = 1.5f,
        Variation = 0.06f,
        Joints = Color.Hex(0x948F82),
        Litter = [(2.5f, Litter.Paper), (1.2f, Litter.Can), (0.5f, Litter.Blood)],
    };

    /// <summary>Only its look: fence it off with a solid of <see cref="Stuff.Open"/>.</summary>
    public static readonly Cover Water = new(Color.Hex(0x36718A))
    {
        Mottle = Color.Hex(0x4488A0),
        Variation = 0.012f,
        PlanColor = Color.Hex(0x22465E),
        Wet = true,
        Litter = [(3, b => b.Patch(default, 0.09f, b.Dice.Range(0.6f, 1.6f), Color.Hex(0x86BCC8)))],
    };
}

/*
 * Defines the palette and the ground covers that the desert map is paved with, along with three
 * small litter shapes of its own. Each cover joins a base colour to a list of litter, where a
 * number gives the amount and a builder draws one piece. Ripples, Footprints and Casings are such
 * builders, passed by name and run with the builder's own dice. Static fields are set in the order
 * written, so a colour must stand above the covers that use it.
 */
namespace Duskhold.Content.Desert;

/// <summary>The desert's colours and kinds of ground.</summary>
static class Arid
{
    public static readonly Color Redstone = Color.Hex(0xB4623E);
    public static readonly Color Sage = Color.Hex(0x8A9468);
    public static readonly Color Cactus = Color.Hex(0x4F8A55);
    public static readonly Color Drab = Color.Hex(0x66703F);
    public static readonly Color Tan = Color.Hex(0xA88E5A);
    public static readonly Color Clinical = Color.Hex(0xDFE5E4);
    public static readonly Color Ooze = Color.Hex(0x86D62A);
    public static readonly Color Crystal = Color.Hex(0xA862E8);
    public static readonly Color ColdLight = Color.Hex(0xD6F0FF);

    /// <summary>
    /// The sand's base colour. Ripples and the stains on Highway use the same darker shade of it,
    /// so drifted sand on the road matches the dunes.
    /// </summary>
    static readonly Color Dune = Color.Hex(0xBFA678);

    /// <summary>
    /// The amounts matter relative to each other: 2.4 for ripples against 0.05 for bones is 48 to
    /// 1.
    /// </summary>
    public static readonly Cover Sand = new(Dune)
    {
        Mottle = Color.Hex(0xB2946A),
        Variation = 0.004f,
        PlanColor = Color.Hex(0x4F4436),
        Litter =
        [
            (2.4f, Ripples),
            (2.4f, Litter.Tuft(Color.Hex(0x9C9450))),
            (1.5f, Litter.Pebbles(Color.Hex(0xB07850))),
            (0.35f, Litter.Flowers(Palette.Rose, Palette.SafetyYellow)),
            (0.25f, Footprints),
            (0.05f, Litter.Bones),
        ],
    };

    /// <summary>A dried-out pan of clay.</summary>
    public static readonly Cover Clay = new(Color.Hex(0xCDB48C))
    {
        Mottle = Color.Hex(0xC2A478),
        Variation = 0.004f,
        Litter = [(15, Litter.Crack(Color.Hex(0x94784F))), (0.8f, Litter.Pebbles(Tan))],
    };

    /// <summary>
    /// The with expression makes a new cover, so Covers.Dirt keeps its own litter, and the list
    /// here replaces that litter instead of adding to it.
    /// </summary>
    public static readonly Cover Scree = Covers.Dirt.In(Color.Hex(0xB07E55), Color.Hex(0xA26C48)) with
    {
        Litter = [(7, Litter.Pebbles(Redstone)), (2, Litter.Tuft(Sage)), (1, Litter.Stain(Color.Hex(0xA57049), 1.4f))],
    };

    /// <summary>
    /// Its PlanColor is lighter than that of Sand, which makes the lanes stand out on the plan.
    /// DesertLayout also passes this cover to Strew when it scatters things in the camp.
    /// </summary>
    public static readonly Cover Track = new(Color.Hex(0x988970))
    {
        Mottle = Color.Hex(0x8E7E66),
        Variation = 0.006f,
        PlanColor = Color.Hex(0x6B6152),
        Litter =
        [
            (3, Litter.Pebbles(Color.Hex(0x8E8270))),
            (0.8f, Litter.Stain(Color.Hex(0x877860), 1.3f)),
            (0.9f, Footprints),
            (1.2f, Litter.Tuft(Sage, 0.55f)),
            (0.3f, Litter.Plank),
            (0.6f, Casings),
            (0.4f, Litter.Paper),
            (0.12f, Litter.Blood),
        ],
    };

    public static readonly Cover Apron = new(Color.Hex(0x9C988E))
    {
        Tile = 5,
        Variation = 0.035f,
        Joints = Color.Hex(0x6E6A62),
        PlanColor = Color.Hex(0x4A505C),
        Litter =
        [
            (1.1f, Litter.Stain(Color.Hex(0xB59C72), 1.9f)),
            (0.5f, Litter.Stain(Color.Hex(0x7C7870), 1)),
            (1.1f, Litter.Crack(Color.Hex(0x66625A))),
            (0.8f, Litter.Paper),
            (0.6f, Casings),
            (0.15f, Litter.Blood),
        ],
    };

    public static readonly Cover Highway =
        Covers.Asphalt.In(Color.Hex(0x67635F), Color.Hex(0x746C62)).Strewn(
            (0.7f, Litter.Stain(Dune.Shade(0.86f), 1.8f)), (0.7f, Casings));

    public static readonly Cover Scorched = new(Color.Hex(0x5E5048))
    {
        Mottle = Color.Hex(0x4B4448),
        Litter =
        [
            (5, Litter.Pebbles(Color.Hex(0x443C3C))), (4, Litter.Crack(Color.Hex(0x2E2828))), (0.3f, Litter.Bones),
        ],
    };

    public static readonly Cover Ward = Covers.Tiles.In(Color.Hex(0xB6CCC8)) with { Joints = Color.Hex(0x829A98) };

    /// <summary>What the wind has combed, all the same way but for a little.</summary>
    static void Ripples(MeshBuilder b)
    {
        // Drawn once for the three strokes, so they bow equally and stay parallel instead of
        // crossing.
        float bend = b.Dice.Range(0.15f, 0.35f);
        for (int i = 0; i < 3; i++)
        {
            // The strokes lie at z -0.45, 0 and 0.45 with reaches of 0.9, 1.3 and 0.9, so the
            // middle one is the longest.
            float z = 0.45f * i - 0.45f, reach = 1.3f - 0.4f * MathF.Abs(i - 1);
            b.Stroke(
                0.1f,
                Dune.Shade(0.86f),
                new(-reach, 0, z),
                new(-0.3f, 0, z + bend),
                new(0.4f, 0, z + bend),
                new(reach, 0, z));
        }
    }

    static void Footprints(MeshBuilder b)
    {
        // Even steps fall at x 0 and odd ones at 0.45, for left and right feet, while z goes from
        // -2 to 1.5 in strides of 0.7.
        for (int step = 0; step < 6; step++)
            b.Patch(
                new(step % 2 * 0.45f, 0.01f, 0.7f * step - 2), 0.22f, 0.46f, Color.Hex(0x8C6E46), b.Dice.Spread(16));
    }

    static void Casings(MeshBuilder b)
    {
        // Half a turn is enough for a random angle, since a rectangle looks the same after 180
        // degrees.
        for (int i = 0; i < 5; i++)
            b.Patch(
                new(b.Dice.Spread(0.8f), 0.04f, b.Dice.Spread(0.8f)),
                0.09f,
                0.24f,
                Palette.Gold,
                b.Dice.Range(0f, 180f));
    }
}

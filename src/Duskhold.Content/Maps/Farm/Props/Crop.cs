/*
 * Models a length of planted row and holds the ready-made crops that can grow in it. Each crop
 * pairs its row measurements and colours with a Plant delegate, and Model lays the earth ridge and
 * then calls that delegate once per slot along the row. The plant methods build on two shared
 * helpers, Leaf for broad foliage and Blades for straw. Variation comes from the builder's Dice,
 * so a plant needs nothing from the caller but the builder.
 */
namespace Duskhold.Content.Farm;

/// <summary>What grows in rows. Anyone can walk through it, and none of it hides a figure's head.</summary>
/// <param name="Height">0 for what is too low to cast a shadow.</param>
/// <param name="Ridge">The colour of the earth under the row.</param>
/// <param name="PlanColor">The colour of its rows on the maps, where each field shows what grows in it.</param>
sealed record Crop(float RowGap, float Spacing, float Height, Color Ridge, Color PlanColor, Action<MeshBuilder> Plant)
{
    /// <summary>
    /// Has to stay above the crops: static fields are initialised in textual order, and Pumpkins
    /// and Cabbages read this colour while they are being built.
    /// </summary>
    static readonly Color DarkEarth = Color.Hex(0x58402C);

    public static readonly Crop Maize = new(2.5f, 1.15f, 3, Color.Hex(0x684E30), Color.Hex(0xA89C40), MaizeStalk);
    public static readonly Crop Sunflowers = new(2.9f, 1.7f, 3, Color.Hex(0x684E30), Color.Hex(0xD0A21E), Sunflower);
    public static readonly Crop Pumpkins = new(3.6f, 1.7f, 1.4f, DarkEarth, Color.Hex(0xC8701E), PumpkinVine);
    public static readonly Crop Cabbages =
        new(2.3f, 1.7f, 0, DarkEarth, Color.Hex(0x6E9A52), b => Cabbage(b, Color.Hex(0x86B06A)));
    /// <summary>
    /// Copies Cabbages, so it must be declared after it, or the copy would be taken from null.
    /// Spacing, height and ridge follow any change made to Cabbages.
    /// </summary>
    public static readonly Crop RedCabbages = Cabbages with
    {
        PlanColor = Color.Hex(0x7C4E86),
        Plant = b => Cabbage(b, Color.Hex(0x86508E)),
    };
    public static readonly Crop Wheat = new(1.3f, 0.85f, 0, Color.Hex(0xB08E42), Color.Hex(0xD4B24E), WheatEars);
    public static readonly Crop Stubble = new(1.7f, 0.85f, 0, Color.Hex(0xA48C52), Color.Hex(0xA8925A), CutStalks);
    /// <summary>
    /// The empty delegate leaves the bare ridge as the whole model; Model still calls it for each
    /// slot, so it may not be null.
    /// </summary>
    public static readonly Crop Furrows = new(1.7f, 3.4f, 0, Color.Hex(0x76563A), Color.Hex(0x5A3E28), _ => { });

    /// <summary>A length of one row, along X.</summary>
    public void Model(MeshBuilder b, float length)
    {
        // The row is centred on the origin, so a length of 10 runs from -5 to 5.
        float end = length / 2;
        b.Grain = 0.015f;
        // Two slopes meet in a crest 0.14 high at z = 0 and reach the ground 0.45 to either side.
        // Both list their corners in the same turning sense seen from above; reversing one would
        // flip its winding against the other.
        b.Face(Ridge, new(-end, 0.14f, 0), new(end, 0.14f, 0), new(end, 0, -0.45f), new(-end, 0, -0.45f));
        b.Face(Ridge, new(-end, 0, 0.45f), new(end, 0, 0.45f), new(end, 0.14f, 0), new(-end, 0.14f, 0));
        // Grain is builder state, so it is raised here, after the ridge, to affect the plants and
        // not the earth.
        b.Grain = 0.06f;
        b.Spaced(length, Spacing, () =>
        {
            // Shifts and scales one plant about its slot. The scope closes after each plant, so
            // the offsets do not add up along the row.
            using (b.At(new Vector3(b.Dice.Spread(0.25f), 0, b.Dice.Spread(0.2f)), default, b.Dice.Range(0.8f, 1.1f)))
                Plant(b);
        });
    }

    /// <summary>A leaf that arches outward from a height on the stem.</summary>
    static void Leaf(MeshBuilder b, float height, float length, float width, Color color)
    {
        using var turned = b.At(0, height, 0, b.Dice.Range(0f, 360f));
        // The widest part sits halfway out and is also the highest. For length 1.35 and width
        // 0.32, left is (-0.16, 0.405, 0.675), and the tip then drops to 0.162 at z = 1.35.
        Vector3 left = new(-width / 2, 0.3f * length, length / 2), right = left with { X = width / 2 };
        b.Face(color.Shade(0.9f), default, left, right);
        b.Face(color, left, new(0, 0.12f * length, length), right);
    }

    static void MaizeStalk(MeshBuilder b)
    {
        var color = Color.Lerp(Color.Hex(0x96A63E), Color.Hex(0xDCC060), b.Dice.Value);
        using var leaning = b.Turned(b.Dice.Spread(7), 0, b.Dice.Spread(7));
        b.Stack(Section.Round(3), color, new Ring(0, 0.26f), new Ring(2.7f, 0f));
        // Going up the stem from 0.55 to 1.91, the leaves shorten from 1.35 to 0.95 and brighten
        // from 0.82 to 1.06 of the stalk's colour.
        for (int i = 0; i < 5; i++)
            Leaf(b, 0.55f + 0.34f * i, 1.35f - 0.1f * i, 0.32f, color.Shade(0.82f + 0.06f * i));
        // The cob is the last thing built, so the early return leaves a whole stalk without one. A
        // part meant for each stalk has to go above this line.
        if (!b.Dice.Percent(45))
            return;
        using (b.At(new Vector3(0, 1.2f, -0.05f), new Vector3(-20, 0, b.Dice.Spread(35))))
            b.Stack(Section.Round(3), Palette.Gold, new Ring(0, 0.36f), new Ring(0.8f, 0.14f));
    }

    static void Sunflower(MeshBuilder b)
    {
        b.Stack(Section.Round(3), Autumn.Vine, new Ring(0, 0.24f), new Ring(2.2f, 0f));
        for (int i = 0; i < 3; i++)
            Leaf(b, 0.5f + 0.35f * i, 1, 0.6f, Autumn.Vine);

        // They all face south, to the sun and the camera.
        using var head = b.At(new Vector3(0, 2.1f, -0.12f), new Vector3(-42 + b.Dice.Spread(16), b.Dice.Spread(28), 0));
        var petals = Color.Lerp(Palette.SafetyYellow, Palette.Amber, b.Dice.Value);
        // The petals rise from 0 to 0.04, so the disc at 0.05 lies over their inner edges and
        // forms the heart of the flower.
        b.Around(9, _ => b.Face(petals, new(-0.24f, 0, 0.2f), new(0, 0.04f, 0.74f), new(0.24f, 0, 0.2f)));
        b.Disc(new(0, 0.05f, 0), 0.33f, Color.Hex(0x4A2C18), 6);
    }

    static void PumpkinVine(MeshBuilder b)
    {
        for (int i = 0; i < 4; i++)
            Leaf(b, 0.1f, 1.15f, 0.75f, Autumn.Vine);
        // The vine's leaves are built for each slot, but a pumpkin lies in about 42 of 100. It is
        // shifted along Z, across the row, by its own roll.
        if (b.Dice.Percent(42))
            b.Pumpkin(new(0, 0, b.Dice.Spread(0.8f)), b.Dice.Range(0.8f, 1.6f));
    }

    static void Cabbage(MeshBuilder b, Color color)
    {
        // Leaves about one slot in eight empty, as a gap in the row.
        if (b.Dice.Percent(12))
            return;
        // The outer leaves use a darker shade of the same colour, so that the head, which starts
        // at 0.1 just below them, stands out.
        for (int i = 0; i < 4; i++)
            Leaf(b, 0.12f, 0.85f, 0.8f, color.Shade(0.72f));
        b.Stack(Section.Round(5), color, new Ring(0.1f, 0.85f), new Ring(0.65f, 0.5f));
    }

    static void WheatEars(MeshBuilder b) => Blades(b, 5, 1.5f, Color.Hex(0xF0CC66));

    static void CutStalks(MeshBuilder b) => Blades(b, 3, 0.55f, Color.Hex(0xE2C674));

    /// <summary>They lean away from the camera, which so sees their sunny side.</summary>
    static void Blades(MeshBuilder b, int count, float height, Color color)
    {
        for (int i = 0; i < count; i++)
        {
            var root = new Vector3(b.Dice.Spread(0.4f), 0.05f, b.Dice.Spread(0.4f));
            // Height multiplies the lean as well as the rise, so blades of different heights keep
            // one slant. Wheat at 1.5 rises 1.5 and leans 0.6 along Z; stubble at 0.55 rises 0.55
            // and leans 0.22.
            var top = root + new Vector3(0.15f + b.Dice.Spread(0.2f), 1, 0.4f) * height;
            var ear = Vector3.Lerp(root, top, 0.88f);
            // Taller blades are also wider: the half width is about 0.118 for wheat and 0.075 for
            // stubble.
            var half = Vector3.Right * (0.05f + 0.045f * height);
            // One triangle makes the whole blade: a point at the root, and a slanted upper edge
            // from the top on one side to 88 percent of the way up on the other.
            b.Face(color, root, top - half, ear + half);
        }
    }
}

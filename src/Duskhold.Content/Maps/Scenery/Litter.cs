/*
 * Models single pieces of litter around the builder's origin, at ground level. Methods that take a
 * colour or size return an action with those values fixed, while the rest are such actions
 * themselves, so both kinds fit a Cover's litter table. Each run rolls the builder's dice afresh,
 * so one action shared by many places gives varied pieces.
 */
namespace Duskhold.Content;

/// <summary>The small things that lie about on the ground, a few triangles each.</summary>
public static class Litter
{
    public static Action<MeshBuilder> Tuft(Color color, float height = 0.75f) => b =>
    {
        // Size and colours are rolled once for the whole tuft; only the sideways bend of the tip
        // differs between its four blades.
        float size = height * b.Dice.Range(0.6f, 1.3f);
        var root = color.Shade(0.6f);
        var tip = color.Shade(b.Dice.Range(0.85f, 1.3f));

        // Blades lean far over, so that each is seen from above and is lit like the ground it grows from.
        b.Around(4, _ => b.Gradient(
            new(-0.1f, 0, 0), root, new(b.Dice.Spread(0.2f), size * 0.6f, size * 0.85f), tip, new(0.1f, 0, 0), root));
    };

    public static Action<MeshBuilder> Flowers(params Color[] colors) => b =>
    {
        // One colour serves the whole clump. The patches rise by 0.03 and turn by 25 degrees each,
        // so overlapping ones do not share a plane.
        var color = b.Dice.Pick(colors);
        for (int i = 0; i < 4; i++)
            b.Patch(new(b.Dice.Spread(0.7f), 0.12f + 0.03f * i, b.Dice.Spread(0.7f)), 0.2f, 0.2f, color, 25 * i);
    };

    public static Action<MeshBuilder> Leaves(params Color[] colors) => b =>
    {
        for (int i = 0; i < 4; i++)
        {
            // The small lift per leaf keeps overlapping leaves apart, and the raised side corners
            // below give each a slight fold.
            using (b.At(b.Dice.Spread(1), 0.04f + 0.004f * i, b.Dice.Spread(1), b.Dice.Range(0f, 360f)))
                b.Face(
                    b.Dice.Pick(colors),
                    new(0, 0, 0.26f),
                    new(0.15f, 0.03f, 0),
                    new(0, 0, -0.2f),
                    new(-0.15f, 0.03f, 0));
        }
    };

    public static Action<MeshBuilder> Pebbles(Color color) => b =>
    {
        for (int i = 0; i < 2; i++)
        {
            float size = b.Dice.Range(0.2f, 0.55f);
            // The second pebble is set 0.6 aside and turned by 50 degrees, so the pair does not
            // look like copies.
            using (b.At(i * 0.6f, 0, b.Dice.Spread(0.4f), 50 * i))
                b.Stack(Section.Round(5), color, new Ring(0, size * 1.3f, size), new Ring(size * 0.4f, size * 0.6f));
        }
    };

    /// <summary>A patch of another colour: tar, oil, a puddle, bare earth.</summary>
    public static Action<MeshBuilder> Stain(Color color, float size) => b =>
    {
        // Squeezing one axis turns the round disc into an oval.
        using (b.Scaled(1, 1, b.Dice.Range(0.55f, 1f)))
            b.Disc(default, size * b.Dice.Range(0.5f, 1f), color, 11, roughness: 0.3f);
    };

    public static Action<MeshBuilder> Crack(Color color) => b =>
    {
        var point = new Vector3(0, 0.018f, -1);
        for (int i = 0; i < 4; i++)
        {
            // Each heading is taken from straight ahead, not from the last stroke, so the crack
            // wanders but cannot curl back on itself.
            var next = point + Vector3.FromYaw(b.Dice.Spread(55)) * b.Dice.Range(0.4f, 0.8f);
            b.Stroke(0.085f - 0.014f * i, color, point, next);
            // A side branch leaves from the joint of the first and second strokes. It needs point
            // as it was before the step below.
            if (i == 1)
                b.Stroke(0.045f, color, point, point + Vector3.FromYaw(b.Dice.Range(60f, 110f)) * 0.8f);
            // This must come last, since both strokes above start from the old point.
            point = next;
        }
    };

    public static void Paper(MeshBuilder b)
    {
        var color = b.Dice.Pick([Palette.Chalk.Shade(0.9f), Palette.Cream, Palette.Khaki]);
        // The two halves share the edge at X = 0; its corners must match in both, or the fold
        // opens.
        b.Face(color, new(0, 0.04f, 0.3f), new(0.24f, 0.11f, 0.26f), new(0.22f, 0.08f, -0.3f), new(0, 0.04f, -0.28f));
        b.Face(color, new(-0.24f, 0.06f, 0.3f), new(0, 0.04f, 0.3f), new(0, 0.04f, -0.28f), new(-0.22f, 0.05f, -0.25f));
    }

    public static void Can(MeshBuilder b) => b.Rod(
        new(0, 0.1f, -0.18f),
        new(0, 0.1f, 0.18f),
        0.11f,
        b.Dice.Pick([Palette.Crimson, Palette.Steel, Palette.Forest]),
        sides: 5);

    public static void Plank(MeshBuilder b) =>
        b.Block(default, new(0.32f, 0.08f, b.Dice.Range(1f, 2f)), Palette.Wood.Shade(b.Dice.Range(0.7f, 1f)));

    /// <summary>Old blood, darker than the fresh kind, with a trail of drops.</summary>
    public static void Blood(MeshBuilder b)
    {
        var color = Color.Hex(0x63201F);
        b.Disc(new(0, 0.02f, 0), b.Dice.Range(0.5f, 0.9f), color, 11, roughness: 0.45f);
        // The drops lie at 1, 1.45 and 1.9 from the pool and shrink from 0.21 to 0.11.
        for (int i = 1; i < 4; i++)
            b.Disc(new(b.Dice.Spread(0.4f), 0.02f, 0.55f + 0.45f * i), 0.26f - 0.05f * i, color, 5, roughness: 0.3f);
    }

    public static void Bones(MeshBuilder b)
    {
        b.Ball(new(0, 0.2f, 0), new Vector3(0.5f, 0.44f, 0.58f), Palette.Bone, 5);
        b.Beam(new(0.4f, 0.06f, -0.3f), new(1.1f, 0.06f, 0.2f), 0.11f, 0.11f, Palette.Bone);
        // This bone starts higher, so it passes over the other where they cross.
        b.Beam(new(0.6f, 0.12f, 0.4f), new(0.9f, 0.06f, -0.4f), 0.11f, 0.11f, Palette.Bone);
    }
}

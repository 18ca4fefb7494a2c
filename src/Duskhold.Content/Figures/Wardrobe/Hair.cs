/*
 * Makes hair styles as figure pieces by adding up parts in head space: a nape, a crown, sideburns,
 * and locks or tails of their own. Parts on top of the head go through Crown, which looks at the
 * Tailor's CrownIsCovered at the moment it runs, so a hat has to come before the hair in the
 * joined pieces. The other parts are modelled with or without a hat.
 */
using static Duskhold.Content.Skull;

namespace Duskhold.Content;

/// <summary>Hair styles and hair colours. Under a hat only what hangs below it is modelled.</summary>
public static class Hair
{
    public static readonly Color Black = Color.Hex(0x262330);
    public static readonly Color Brown = Color.Hex(0x5B3822);
    public static readonly Color Ginger = Color.Hex(0xCF5A22);
    public static readonly Color Blond = Color.Hex(0xEBC458);
    public static readonly Color Grey = Color.Hex(0x9A9CA3);
    public static readonly Color White = Color.Hex(0xE8E8EC);

    public static FigurePiece Cropped(Color color) => Nape(color) + Crown(b =>
        b.Loft(Outline, color, Around(Hairline, 0.03f), Around(0.9f, 0.03f), new(1.07f, 0.8f, 0.72f)));

    /// <summary>Short, with a lock swept across the brow.</summary>
    public static FigurePiece Short(Color color) => Cropped(color) + Sideburns(color) + Crown(b =>
    {
        b.Tube(
            0.2f,
            0.05f,
            color.Shade(1.1f),
            5,
            new(-0.28f, 0.98f, 0.26f),
            new(0.1f, 0.95f, 0.44f),
            new(0.5f, 0.76f, 0.44f));
        b.Rod(new(-0.28f, 0.95f, 0.34f), new(-0.48f, 0.7f, 0.42f), 0.14f, color, 0.03f, 4);
    });

    public static FigurePiece Spiky(Color color, float length = 0.34f) => Cropped(color) + Crown(b =>
    {
        b.Rod(new(0, 1, 0), new(0, 1.08f + length, 0.05f), 0.24f, color.Shade(1.1f), 0, 4);
        // The remainder varies the spikes: with the default length their tips are at 1.204, 1.272
        // and 1.34 in turn, all below the middle one at 1.42.
        b.Around(
            7,
            i => b.Rod(new(0, 0.92f, 0.28f), new(0, 1 + length * (0.6f + 0.2f * (i % 3)), 0.62f), 0.22f, color, 0, 4));
    });

    public static FigurePiece Mohawk(Color color) => Crown(b =>
    {
        for (int i = 0; i < 5; i++)
        {
            // Five fins fan out round a pivot inside the head, tilted by 36, 3, -30, -63 and -96
            // degrees, from above the brow to the back of the head. Every other one is slightly
            // darker, to set it off from its neighbours.
            using (b.At(new Vector3(0, 0.56f, 0), new(36 - i * 33, 0, 0)))
                b.Loft(
                    Section.Square,
                    color.Shade(1 - 0.05f * (i % 2)),
                    new(0.38f, 0.22f, 0.34f),
                    new(0.98f, 0.04f, 0.16f));
        }
    });

    /// <summary>A wreath round a bare crown.</summary>
    public static FigurePiece Balding(Color color, float wild = 0) => Nape(color)
        + Features.OnHead(b => b.BothSides(() =>
    {
        // The test on wild sits in the loop's condition, so 0 adds no tufts. Otherwise each side
        // gets three, with tips at heights 0.55, 0.83 and 1.11 that reach further out as wild
        // grows.
        for (int i = 0; i < 3 && wild > 0; i++)
            b.Rod(
                new(0.42f, 0.7f, -0.15f),
                new(0.6f + wild, 0.55f + 0.28f * i, -0.05f - 0.2f * (i % 2)),
                0.2f,
                color,
                0,
                4);
    }));

    /// <summary>
    /// Hair that frames the face and hangs to a height: 0.15 is a bob, -0.3 reaches the shoulder blades.
    /// </summary>
    public static FigurePiece Long(Color color, float end = 0.15f) => Short(color) + Features.OnHead(b =>
    {
        // The end is the lowest ring, so it has to stay below the next one at 0.45. The locks
        // beside the face keep their own length, whatever the end.
        b.Loft(
            Outline,
            color,
            new(end, 1.1f, 0.36f, -0.44f),
            new(0.45f, 1.24f, 0.6f, -0.3f),
            new(0.84f, 1.12f, 0.6f, -0.22f));
        b.BothSides(() => b.Loft(
            Section.Square, color, new(
                0.12f,
                0.1f,
                0.3f,
                0.14f,
                0.54f), new(0.4f, 0.17f, 0.46f, 0.1f, 0.57f), new(0.82f, 0.08f, 0.44f, 0.08f, 0.5f)));
    });

    public static FigurePiece Ponytail(Color color, Color ribbon) => Short(color) + Features.OnHead(b =>
        Tail(b, color, ribbon, new(0, 0.78f, -0.48f), new(0, 0.12f, -0.3f)));

    public static FigurePiece Pigtails(Color color, Color ribbon) => Short(color) + Features.OnHead(b =>
        b.BothSides(() => Tail(b, color, ribbon, new(0.5f, 0.72f, -0.2f), new(0.28f, 0.08f, -0.06f))));

    public static FigurePiece Bun(Color color) => Short(color) + Features.OnHead(b =>
        b.Ball(new(0, 1.1f, -0.36f), 0.3f, color.Shade(1.08f)));

    static void Tail(MeshBuilder b, Color color, Color ribbon, Vector3 root, Vector3 away)
    {
        b.Rod(root, root + away * 0.5f, 0.13f, ribbon);
        b.Tube(0.1f, 0.22f, color, 6, root, root + away * 0.6f, root + away * 1.1f - Vector3.Up * 0.14f);
        // The drooping half starts at 1.05 of the way, before the first tube ends at 1.1, and
        // about as thick, so the bend shows no break. A ponytail's tip comes to (0, 0.05, -0.78).
        b.Tube(
            0.23f,
            0.03f,
            color,
            6,
            root + away * 1.05f - Vector3.Up * 0.06f,
            root + away * 1.3f - Vector3.Up * 0.45f,
            root + away - Vector3.Up * 0.85f);
    }

    static FigurePiece Sideburns(Color color) => Features.OnHead(b => b.BothSides(() =>
        b.Rod(new(0.47f, 0.84f, 0.24f), new(0.52f, 0.4f, 0.24f), 0.17f, color, 0.03f, 4)));

    /// <summary>
    /// Each ring's shift goes with its depth so that the back stays near z = -0.5 while the front
    /// edge moves from -0.19 at the bottom to 0.31 at the top, which leaves the face free.
    /// </summary>
    static FigurePiece Nape(Color color) => Features.OnHead(b =>
        b.Loft(
            Outline,
            color,
            new(0.2f, 0.86f, 0.3f, -0.34f),
            new(0.42f, 1.09f, 0.4f, -0.31f),
            new(0.6f, 1.1f, 0.46f, -0.28f),
            new(0.8f, 1.1f, 0.82f, -0.1f)));

    static FigurePiece Crown(Action<MeshBuilder> model) => t =>
    {
        if (!t.CrownIsCovered)
            Features.OnHead(model)(t);
    };
}

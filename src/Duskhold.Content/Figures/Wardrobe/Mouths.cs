using static Duskhold.Content.Skull;

namespace Duskhold.Content;

/// <summary>Mouths, and the beards and masks round them.</summary>
public static class Mouths
{
    static readonly Color Inside = Color.Hex(0x4E1518);

    /// <summary>Closed lips: a curve of 1 smiles and -1 sulks; a tilt, in degrees, makes a smirk.</summary>
    public static FigurePiece Line(float curve = 0.5f, float tilt = 0, Color? lips = null) => t =>
    {
        var (b, color) = (t.Mesh, lips ?? Color.Lerp(t.Skin, Inside, 0.8f));
        float thickness = lips is null ? 0.032f : 0.05f;
        using var mouth = t.On(Joint.Mouth);
        using var tilted = b.At(OnFace(0, MouthLevel - 0.02f, 4), new(0, 0, tilt));
        b.Plate(default, 0.14f, thickness, color);
        b.BothSides(() => b.Plate(new(0.1f, 0.02f * curve, 0), 0.09f, thickness * 0.85f, color, 30 * curve));
    };

    /// <summary>A broad smile with teeth.</summary>
    public static FigurePiece Grin(float width = 0.36f, float tilt = 0) => t =>
    {
        using var mouth = t.On(Joint.Mouth);
        using var tilted = t.Mesh.At(OnFace(0, MouthLevel + 0.03f, 4), new(0, 0, tilt));
        float half = width / 2;
        t.Mesh.Face(
            Inside, new(half, 0, 0), new(-half, 0, 0), new(-half * 0.55f, -0.12f, 0), new(half * 0.55f, -0.12f, 0));
        t.Mesh.Plate(new(0, -0.028f, 0.006f), width * 0.78f, 0.05f, Palette.Chalk);
    };

    /// <summary>A hanging mouth with a few crooked teeth.</summary>
    public static FigurePiece Maw(float width = 0.42f, int teeth = 3, Paint? inside = null) => t =>
    {
        using var mouth = t.On(Joint.Mouth);
        Features.Oval(t.Mesh, OnFace(0, MouthLevel - 0.02f, 2), width, 0.18f, inside ?? Inside);
        for (int i = 0; i < teeth; i++)
        {
            var place = OnFace(
                ((i + 0.5f) / teeth - 0.5f) * width * 0.75f, MouthLevel + (i % 2 == 0 ? 0.04f : -0.08f), 4);
            t.Mesh.Plate(place, 0.07f, 0.07f, Palette.Bone, t.Mesh.Dice.Spread(12));
        }
    };

    public static FigurePiece Moustache(Color color, float droop = 15, float size = 1) => Features.OnHead(b =>
        b.BothSides(() =>
        {
            using (b.At(OnFace(0, 0.335f, 4), new(0, 0, -droop), size))
                b.Tube(0.06f, 0.02f, color, 4, default, new(0.14f, 0, 0), new(0.27f, 0.03f, -0.01f));
        }));

    /// <summary>A beard round the jaw that hangs some way below the chin.</summary>
    public static FigurePiece Beard(Color color, float length = 0.12f) => Features.OnHead(b =>
    {
        b.Loft(
            Outline,
            color,
            new(-length, 0.4f, 0.26f, 0.4f),
            new(0.02f, 0.86f, 0.62f, 0.24f),
            new(0.17f, 1.04f, 0.62f, 0.21f));
        b.BothSides(() =>
        {
            b.Box(new(0.5f, 0.42f, 0.2f), new(0.09f, 0.62f, 0.18f), color);
            b.Box(new(0.36f, 0.24f, 0.4f), new(0.36f, 0.18f, 0.12f), color, new(0, 32, 14));
        });
    });

    /// <summary>A cloth over nose and mouth; with a point, a bandit's kerchief.</summary>
    public static FigurePiece Mask(Color color, float point = 0) => Features.OnHead(b => b.Loft(
        Outline,
        color,
        new(-0.05f - point, point > 0 ? 0.1f : 0.66f, point > 0 ? 0.1f : 0.66f, point > 0 ? 0.42f : 0.1f),
        Around(0.12f, 0, 0.05f),
        Around(0.39f, 0.035f, 0.02f)));

    /// <summary>A breathing mask with a snout and two filters.</summary>
    public static FigurePiece Respirator(Color rubber, Color filters) => Mask(rubber) + Features.OnHead(b =>
    {
        b.Rod(new(0, 0.24f, 0.45f), new(0, 0.18f, 0.7f), 0.19f, rubber.Shade(1.3f), 0.13f);
        b.BothSides(() => b.Rod(new(0.22f, 0.2f, 0.46f), new(0.42f, 0.1f, 0.66f), 0.15f, filters, sides: 8));
    });
}

using static Duskhold.Content.Skull;

namespace Duskhold.Content;

/// <summary>Eyes, brows, noses and what is worn on them. Mouths and beards are in <see cref="Mouths"/>.</summary>
public static class Features
{
    static readonly Color White = Color.Hex(0xFBF8F0);

    /// <param name="iris">The eyes' colour.</param>
    /// <param name="open">Their height: 0.6 squints, 1.2 is wide-eyed.</param>
    /// <param name="lashes">Adds a flick at the outer corners.</param>
    public static FigurePiece Eyes(Color iris, float open = 1, bool lashes = false) => t =>
    {
        var b = t.Mesh;
        using var eyes = t.On(Joint.Eyes);
        float height = 0.22f * open;
        b.BothSides(() =>
        {
            Oval(b, OnFace(EyeSpacing, EyeLevel), 0.22f, height, White);
            Oval(b, OnFace(EyeSpacing - 0.018f, EyeLevel, 2), 0.145f, MathF.Min(height, 0.19f), iris);
            Oval(b, OnFace(EyeSpacing - 0.018f, EyeLevel, 3), 0.085f, MathF.Min(height, 0.12f), Palette.Ink);
            b.Plate(OnFace(EyeSpacing, EyeLevel + height / 2, 4), 0.22f, lashes ? 0.042f : 0.026f, Palette.Ink);
            if (lashes)
                b.Plate(OnFace(EyeSpacing + 0.12f, EyeLevel + height / 2 + 0.01f, 4), 0.07f, 0.036f, Palette.Ink, 35);
        });
        foreach (float x in (float[])[EyeSpacing - 0.018f, 0.018f - EyeSpacing])
            b.Plate(OnFace(x + 0.03f, EyeLevel + height * 0.18f, 5), 0.04f, 0.04f, Paint.Glowing(White, 0.3f));
    };

    /// <summary>Eyes that shine out of dark sockets. With a mismatch, 0..1, one is larger than the other.</summary>
    public static FigurePiece GlowingEyes(Color glow, float size = 1, float mismatch = 0) => t =>
    {
        foreach (int side in (int[])[1, -1])
        {
            float width = 0.17f * size * (1 + 0.3f * side * mismatch);
            using (t.On(Joint.Head))
                Oval(
                    t.Mesh,
                    OnFace(side * EyeSpacing, EyeLevel - 0.01f),
                    width + 0.09f,
                    width + 0.11f,
                    t.Skin.Shade(0.45f));
            using (t.On(Joint.Eyes))
                Oval(t.Mesh, OnFace(side * EyeSpacing, EyeLevel, 3), width, width, Paint.Glowing(glow));
        }
    };

    /// <summary>Brows. A positive slant, in degrees, frowns and a negative one worries; one may be cocked.</summary>
    public static FigurePiece Brows(Color color, float slant = 6, float thickness = 0.055f, float cocked = 0) => t =>
    {
        using var head = t.On(Joint.Head);
        foreach (int side in (int[])[1, -1])
        {
            float raised = side > 0 ? cocked : 0;
            t.Mesh.Box(
                OnFace(side * EyeSpacing, 0.7f + 0.04f * raised - slant * 0.001f, 2),
                new(0.25f, thickness, 0.05f),
                color,
                new(0, 0, side * slant * (1 - 2 * raised)));
        }
    };

    public static FigurePiece Nose(float size = 1, Color? color = null) => t =>
    {
        using var head = t.On(Joint.Head);
        using var nose = t.Mesh.At(OnFace(0, 0.36f, 0), scale: size);
        t.Mesh.Loft(
            Section.Square, color ?? t.Skin.Shade(0.95f), new(0, 0.15f, 0.2f), new(0.14f, 0.07f, 0.04f));
    };

    public static FigurePiece Cheeks(Color color) => OnHead(b =>
        b.BothSides(() => Oval(b, OnFace(0.255f, 0.345f), 0.15f, 0.075f, color)));

    /// <summary>A scar, a plaster or a streak of paint.</summary>
    public static FigurePiece Mark(Color color, float x, float y, float length, float roll, float width = 0.04f) =>
        OnHead(b => b.Plate(OnFace(x, y, 2), length, width, color, roll));

    /// <summary>Spectacles; with a lens colour, shades.</summary>
    public static FigurePiece Glasses(Color frame, Paint? lens = null) => OnHead(b => b.BothSides(() =>
    {
        var center = new Vector3(EyeSpacing + 0.01f, EyeLevel, Front + 0.05f);
        using (b.At(center, new(90, 0, 0)))
        {
            b.Halo(default, 0.135f, frame, 0.175f, frame, sides: 8);
            if (lens is { } glass)
                b.Disc(default, 0.14f, glass, sides: 8);
        }

        b.Beam(center with { X = 0 }, center with { X = 0.06f }, 0.03f, 0.035f, frame);
        b.Tube(0.025f, 0.025f, frame, 4, center with { X = 0.36f }, new(0.535f, 0.55f, 0.33f), new(0.54f, 0.56f, 0));
    }));

    public static FigurePiece EyePatch(Color color) => OnHead(b =>
    {
        Oval(b, OnFace(EyeSpacing, EyeLevel, 7), 0.29f, 0.28f, color);
        using (b.At(new Vector3(0, 0.66f, 0), new(0, 0, -17)))
            b.Loft(Outline, color, Around(-0.02f, 0.03f), Around(0.025f, 0.03f));
    });

    /// <summary>A piece modelled in head space.</summary>
    public static FigurePiece OnHead(Action<MeshBuilder> model) => t =>
    {
        using (t.On(Joint.Head))
            model(t.Mesh);
    };

    /// <summary>An upright rectangle with cut corners, facing +Z.</summary>
    public static void Oval(MeshBuilder b, Vector3 center, float width, float height, Paint paint)
    {
        using (b.At(center, Quaternion.Euler(90, 0, 0), new Vector3(width, 1, height)))
            b.Stack(Section.Soft, paint, new Ring(0, 1));
    }
}

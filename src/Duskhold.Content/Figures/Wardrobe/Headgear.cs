/*
 * Makes hats, hoods, goggles and headphones as figure pieces in head space. Most go through Hat,
 * which first marks the crown as covered on the Tailor and then runs the model inside a tilted
 * space; hair reads that mark, so hats must come before it in the joined pieces. Dome, Peak and
 * Brim are the parts that hats are put together from. Headband, goggles and headphones use
 * Features.OnHead instead, so they are not tilted and do not mark the crown.
 */
using static Duskhold.Content.Skull;

namespace Duskhold.Content;

/// <summary>Hats and helmets, which is most of what the level camera sees of a figure.</summary>
public static class Headgear
{
    static readonly Section Round = Section.Round(10);

    /// <summary>A hat of one's own, in head space, tipped back a little to show the face.</summary>
    public static FigurePiece Hat(Action<MeshBuilder> model, float tip = -7) => t =>
    {
        t.CrownIsCovered = true;
        using var head = t.On(Joint.Head);
        // The tilt turns about the hairline, so the hat's edge stays near the brow while its top
        // moves: at -7 degrees a point 0.5 above the hairline goes back by about 0.06. It is
        // declared after the head's scope because it works within that space, and so it also ends
        // first.
        using var tipped = t.Mesh.Within(
            Matrix4x4.CreateRotationX(tip * Maths.DegreesToRadians, new Vector3(0, Hairline, 0)));
        model(t.Mesh);
    };

    public static FigurePiece Cap(Color color, Color? front = null, bool backward = false) => Hat(b =>
    {
        // The turn lies inside the tilt, so a backward cap has its peak and badge behind but still
        // tips back like the others.
        using var turned = b.Turned(0, backward ? 180 : 0, 0);
        Dome(b, color, 1.27f);
        Peak(b, color.Shade(0.8f), 0.44f);
        b.Box(new(0, 1.28f, 0), new(0.12f, 0.05f, 0.12f), front ?? color);
        if (front is { } badge)
            b.Box(new(0, 1.06f, Front + 0.012f), new(0.36f, 0.17f, 0.03f), badge, new(-29, 0, 0));
    });

    public static FigurePiece HardHat(Color color) => Hat(b =>
    {
        Dome(b, color, 1.26f);
        b.Loft(Section.Soft, color.Shade(0.9f), Around(0.75f, 0.17f, 0.07f), Around(0.82f, 0.13f, 0.05f));
        b.LoftAlongZ(
            Section.Square, color.Shade(1.08f), new(-0.52f, 0.18f, 0.1f, 1), new(
                -0.25f, 0.2f, 0.2f, 1.22f), new(0.25f, 0.2f, 0.2f, 1.22f), new(0.56f, 0.18f, 0.1f, 1));
    });

    /// <summary>A soldier's or rider's helmet that comes down over the ears.</summary>
    public static FigurePiece Helmet(Color color, Color? band = null) => Hat(b =>
    {
        Dome(b, color, 1.32f, gap: 0.1f);
        b.Loft(Outline, color.Shade(0.9f), new(0.4f, 1.32f, 0.76f, -0.24f), new(0.8f, 1.24f, 0.86f, -0.14f));
        b.Loft(Outline, band ?? color.Shade(0.75f), Around(0.77f, 0.125f), Around(0.88f, 0.115f));
    });

    public static FigurePiece Beanie(Color color, Color? bobble = null) => Hat(b =>
    {
        Dome(b, color, 1.3f, gap: 0.04f);
        b.Loft(Outline, color.Shade(0.82f), Around(0.75f, 0.09f), Around(0.95f, 0.09f));
        if (bobble is { } wool)
            b.Ball(new(0, 1.4f, 0), 0.17f, wool, sides: 6);
    });

    /// <summary>A hat with a brim all round; with curl, 0..1, its sides turn up.</summary>
    public static FigurePiece Brimmed(
        Color color, Color band, float brim = 1.8f, float crown = 0.5f, float curl = 0) => Hat(b =>
    {
        Brim(b, color.Shade(0.92f), brim / 2, curl);
        // The ring at 0.98 changes the paint, which leaves the band below it. With the default
        // crown of 0.5 the upper rings are at 1.3 and 1.35; a crown of 0.18 or less would bring
        // the third ring down to the second or under it.
        b.Stack(
            Section.Soft,
            band,
            Around(0.85f, 0.04f),
            Around(0.98f, 0.02f, paint: color),
            Around(0.8f + crown, -0.06f),
            Around(0.85f + crown, -0.16f));
    }, tip: -10);

    /// <summary>A uniform cap with a flat top, a black peak and a badge.</summary>
    public static FigurePiece Peaked(Color color, Color band, Color badge) => Hat(b =>
    {
        b.Loft(
            Section.Soft,
            band,
            Around(0.77f, 0.07f),
            Around(0.94f, 0.07f, paint: color),
            Around(1.12f, 0.2f, 0.05f),
            Around(1.2f, 0.08f, 0.05f));
        Peak(b, Palette.Rubber, 0.3f);
        b.Box(new(0, 1, 0.62f), new(0.16f, 0.16f, 0.08f), badge, new(25, 0, 45));
    });

    public static FigurePiece Beret(Color color, Color? badge = null) => Hat(b =>
    {
        b.Loft(Outline, color.Shade(0.6f), Around(0.78f, 0.05f), Around(0.88f, 0.05f));
        // The disc is moved towards +X and leans down on that side, which leaves the badge at -X
        // on the raised side.
        using (b.At(new Vector3(0.1f, 0.98f, 0), new(0, 0, -11)))
            b.Loft(Round, color, new Ring(-0.14f, 1.2f), new Ring(0.04f, 1.5f), new Ring(0.2f, 0.95f));
        if (badge is { } metal)
            b.Box(new(-0.24f, 1, 0.6f), new(0.13f, 0.15f, 0.08f), metal, new(15, -15, 0));
    });

    public static FigurePiece ChefsHat(Color color) => Hat(b =>
    {
        b.Loft(Section.Soft, color.Shade(0.92f), Around(0.78f, 0.06f), Around(1.2f, 0.02f));
        b.Around(5, _ => b.Ball(new(0, 1.4f, 0.33f), 0.4f, color, sides: 6));
    });

    /// <summary>A hood that leaves only the face bare.</summary>
    public static FigurePiece Hood(Color color, float point = 0.1f) => Hat(b =>
    {
        b.Loft(
            Outline,
            color,
            new(-0.06f, 0.9f, 0.7f, -0.1f),
            new(0.3f, 1.32f, 0.98f, -0.12f),
            new(0.82f, 1.3f, 1, -0.13f));
        // This part starts at 0.8, just under the top of the lower one at 0.82, so the two
        // overlap. The point narrows the last ring as it lifts it and must stay below 0.5, where
        // the width reaches 0.
        b.Loft(
            Outline,
            color,
            new(0.8f, 1.3f, 1.26f),
            new(1.04f, 1.1f, 1.2f, -0.02f),
            new(1.16f + point, 0.5f - point, 0.6f - point, -0.1f - point));
        b.BothSides(() => b.Beam(new(0.42f, 0.04f, 0.4f), new(0.54f, 0.84f, 0.48f), 0.26f, 0.17f, color.Shade(0.85f)));
    }, tip: 0);

    /// <summary>A band round the brow, knotted behind; it leaves the hair as it is.</summary>
    public static FigurePiece Headband(Color color) => Features.OnHead(b =>
    {
        b.Loft(Outline, color, Around(0.75f, 0.06f), Around(0.89f, 0.06f));
        b.BothSides(() => b.Beam(new(0, 0.82f, -0.52f), new(0.24f, 0.5f, -0.86f), 0.14f, 0.04f, color.Shade(0.9f)));
    });

    /// <summary>
    /// No tip here, because the headband is not tilted and has to line up with the cloth. Its gap
    /// of 0.06 keeps it outside the dome's 0.04.
    /// </summary>
    public static FigurePiece Bandana(Color color) =>
        Hat(b => Dome(b, color, 1.12f, gap: 0.04f), tip: 0) + Headband(color.Shade(0.88f));

    /// <summary>Goggles at a height: over the eyes, or pushed up on hair or hat with a gap.</summary>
    public static FigurePiece Goggles(
        Color frame, Paint lens, float height = EyeLevel, float gap = 0.02f) => Features.OnHead(b =>
    {
        b.Loft(Outline, Palette.Rubber, Around(height - 0.05f, gap), Around(height + 0.05f, gap));
        // From here on, positions count from the front of the face at the given height. The lens
        // at 0.117 lies just ahead of the rim's end at 0.11, which would otherwise cover it.
        using var front = b.At(0, height, Front + gap);
        b.BothSides(() =>
        {
            b.Rod(new(0.21f, 0, -0.06f), new(0.21f, 0, 0.11f), 0.195f, frame, sides: 8);
            Features.Oval(b, new(0.21f, 0, 0.117f), 0.26f, 0.26f, lens);
        });
    });

    public static FigurePiece Headphones(Color color) => Features.OnHead(b => b.BothSides(() =>
    {
        b.Rod(new(0.5f, 0.48f, 0), new(0.76f, 0.48f, 0), 0.27f, color, 0.2f, 8);
        // Each side models half of the band up to x = 0, where it meets its mirror image.
        b.Tube(
            0.07f,
            0.07f,
            Palette.Charcoal,
            4,
            new(0.68f, 0.6f, 0),
            new(0.64f, 1, 0),
            new(0.36f, 1.22f, 0),
            new(0, 1.25f, 0));
    }));

    /// <summary>The skull-hugging part of a hat, up to a height.</summary>
    public static void Dome(MeshBuilder b, Paint paint, float top, float gap = 0.06f) => b.Loft(
        Outline, paint, Around(0.77f, gap), Around(0.98f, gap), Around(
            top - 0.09f, gap - 0.11f), Around(top, gap - 0.3f));

    static void Brim(MeshBuilder b, Paint paint, float radius, float curl)
    {
        const int Sides = 12;
        Vector3 root = Vector3.Up * 0.87f, thickness = Vector3.Up * 0.06f;
        for (int i = 0; i < Sides; i++)
        {
            Vector3 from = Vector3.FromYaw(360f * i / Sides), to = Vector3.FromYaw(360f * (i + 1) / Sides);
            b.Face(paint, Inner(from), Outer(from), Outer(to), Inner(to));
            b.Face(paint, Outer(from), Outer(from) - thickness, Outer(to) - thickness, Outer(to));
            // The corners run the opposite way round to those of the top face, so that this one
            // faces down. No face is made for the inner edge.
            b.Face(
                paint, Inner(to) - thickness, Outer(to) - thickness, Outer(from) - thickness, Inner(from) - thickness);
        }

        // The inner edge ignores the curl, so the brim stays joined to the crown. A full curl
        // lifts the outer edge by 0.26 at the sides and draws it in by 0.14, but lowers it by 0.04
        // at front and back.
        Vector3 Inner(Vector3 way) => root + way * 0.48f;
        Vector3 Outer(Vector3 way) =>
            root + way * radius + new Vector3(-0.14f * way.X, 0.3f * way.X * way.X - 0.04f, 0) * curl;
    }

    /// <summary>
    /// The peak starts at z = 0.36, behind the front of the hat, so that no gap shows. The length
    /// counts from 0.52: a cap's 0.44 ends at 0.96, where the width has gone from 1 to 0.56.
    /// </summary>
    static void Peak(MeshBuilder b, Paint paint, float length) => b.LoftAlongZ(
        Section.Square, paint, new(0.36f, 1, 0.09f, 0.82f), new(
            0.42f + length * 0.8f, 0.92f, 0.07f, 0.84f), new(0.52f + length, 0.56f, 0.06f, 0.86f));
}

/*
 * Makes clothes for the torso and arms as figure pieces, functions that run on a Tailor while a
 * figure is dressed. Some only set paints and lengths there, for the body that is modelled last;
 * others add shapes to a bone, and many do both by joining smaller pieces. Pieces joined with +
 * run from left to right on the same Tailor, so one that reads a setting must come after the one
 * that sets it. Within a garment, the layer with the larger gap lies on top.
 */
namespace Duskhold.Content;

/// <summary>What is worn on the torso and the arms. Later pieces go over earlier ones.</summary>
public static class Garment
{
    /// <summary>The gap at which a detail lies on top of a vest or armour.</summary>
    public const float OverVest = 0.055f;

    /// <summary>
    /// The vest adds 0.008 to this for its neckline and 0.012 for its tape, giving 0.043 and 0.047;
    /// all three have to stay below the 0.055 of OverVest.
    /// </summary>
    const float VestGap = 0.035f;

    /// <summary>A plain top. Sleeves of 0.3 make a T-shirt, 0.7 are rolled up, 0 a singlet.</summary>
    public static FigurePiece Shirt(Color color, float sleeves = 0.3f, Color? sleeve = null) => t =>
        (t.Shirt, t.Sleeve, t.SleeveLength) = (color, sleeve ?? color, sleeves);

    /// <summary>A jacket that hangs open over a shirt.</summary>
    public static FigurePiece Jacket(Color color, Color shirt, float sleeves = 1, Color? trim = null) =>
        Shirt(color, sleeves) + Collar(trim ?? color.Shade(0.8f)) + (t =>
        {
            // The trim panel is wider than the shirt panel and lies beneath it, 0.62 at gap 0.008
            // against 0.42 at 0.016, so a strip of trim shows down each side of the opening.
            t.Panel(trim ?? color.Shade(0.72f), -0.62f, 0.62f, -0.07f, 1, gap: 0.008f, taper: 0.8f);
            t.Panel(shirt, -0.42f, 0.42f, -0.07f, 1, gap: 0.016f, taper: 0.75f);
            // Shorter sleeves get no cuffs, as a band that far down the forearm would sit on bare
            // skin.
            if (sleeves >= 1)
                t.Cuffs(Joint.RightForearm, trim ?? color.Shade(0.8f), 0.74f, 0.98f, 0.02f);
        });

    /// <summary>A buttoned jacket with lapels, shirt and tie.</summary>
    public static FigurePiece Suit(Color color, Color shirt, Color tie) => Shirt(color, 1) + (t =>
    {
        t.Panel(color.Shade(0.7f), -1, 1, 0.2f, 1, gap: 0.008f, taper: 0);
        t.Panel(shirt, -0.65f, 0.65f, 0.32f, 1, gap: 0.016f, taper: 0);
        t.Cuffs(Joint.RightForearm, shirt, 0.88f, 1.02f, 0.01f);
    }) + Tie(tie, end: 0.45f);

    public static FigurePiece Tie(Color color, float end = 0.2f) => t =>
    {
        // The taper widens the blade downwards, 0.1 * 2 = 0.2, to match the tip's half width where
        // the two meet at end + 0.1; the tip's taper of 0 then closes it to a point.
        t.Panel(color, -0.1f, 0.1f, end + 0.1f, 0.96f, gap: 0.026f, taper: 2);
        t.Panel(color, -0.2f, 0.2f, end, end + 0.1f, gap: 0.026f, taper: 0);
    };

    public static FigurePiece Vest(Color color, Color? stripes = null) => t =>
    {
        t.Wrap(color, 0, 0.97f, VestGap);
        // The neckline takes the shirt paint that is set when the vest runs, which is bare skin if
        // no shirt came before.
        t.Panel(t.Shirt, -0.6f, 0.6f, 0.55f, 0.97f, VestGap + 0.008f, taper: 0);
        if (stripes is not { } tape)
            return;
        t.Wrap(tape, 0.3f, 0.42f, VestGap + 0.012f);
        t.Strap(tape, 0.8f, 0.8f, 0.4f, 0.1f, VestGap + 0.012f);
        t.Strap(tape, -0.8f, -0.8f, 0.4f, 0.1f, VestGap + 0.012f);
    };

    /// <summary>Bands round the body.</summary>
    public static FigurePiece Stripes(Color color, int count = 3) => t =>
    {
        // Bands are spread over the lower 0.88 of the torso. With three, the first runs from 0.073
        // to 0.205 and the last from 0.66 to 0.792; a count of 0 adds none.
        for (int i = 0; i < count; i++)
            t.Wrap(color, (i + 0.25f) * 0.88f / count, (i + 0.7f) * 0.88f / count, 0.008f);
    };

    public static FigurePiece Collar(Color color, float size = 1) => OnTorso((t, b) =>
    {
        var neck = t.TorsoRing(1);
        b.Loft(
            Section.Soft,
            color,
            t.TorsoRing(0.9f, -0.04f),
            neck with
            {
                Along = neck.Along + 0.1f * size,
                Width = 0.8f + 0.2f * size,
                Depth = 0.62f + 0.2f * size,
                Shift = neck.Shift - 0.08f,
            });
    });

    /// <summary>A thick scarf with one end hanging down the chest.</summary>
    public static FigurePiece Scarf(Color color) => OnTorso((t, b) =>
    {
        var neck = t.TorsoRing(1);
        b.Loft(
            Section.Soft,
            color,
            new(neck.Along - 0.17f, 0.7f, 0.66f, neck.Shift + 0.04f),
            new(neck.Along - 0.05f, 0.98f, 0.94f, neck.Shift + 0.03f),
            new(neck.Along + 0.08f, 0.9f, 0.86f, neck.Shift));
        b.Beam(t.Front(-0.5f, 0.88f, 0.08f), t.Front(-0.7f, 0.36f, 0.06f), 0.19f, 0.06f, color.Shade(0.88f));
    });

    public static FigurePiece Belt(Color color, Color? buckle = null) => t =>
    {
        t.Wrap(color, -0.1f, 0.06f, 0.025f);
        using (t.On(Joint.Torso))
            t.Mesh.Box(t.Front(0, -0.02f, 0.03f), new(0.2f, 0.16f, 0.05f), buckle ?? Palette.Brass);
    };

    /// <summary>Dungarees: trousers with a bib and braces.</summary>
    public static FigurePiece Overalls(Color color) => Legwear.Trousers(color) + (t =>
    {
        t.Wrap(color, -0.09f, 0.24f, 0.02f);
        t.Panel(color, -0.9f, 0.9f, 0.2f, 0.64f, 0.02f);
        t.Panel(color.Shade(0.8f), -0.45f, 0.45f, 0.3f, 0.52f, 0.03f);
    }) + Braces(color);

    public static FigurePiece Braces(Color color, float end = 0.1f) => t =>
    {
        t.Strap(color, 0.75f, 0.7f, end, gap: 0.028f);
        t.Strap(color, -0.75f, -0.7f, end, gap: 0.028f);
    };

    public static FigurePiece Apron(Color color) => t =>
    {
        t.Panel(color, -0.8f, 0.8f, -0.07f, 0.76f, 0.025f, taper: 1.25f);
        t.Wrap(color.Shade(0.85f), 0.04f, 0.12f, 0.03f);
        // The skirt is one box on each thigh, so that it moves with the legs. As +X is outward,
        // -0.03 brings the two halves closer together.
        t.OnBoth(
            Joint.RightThigh,
            () => t.Mesh.Box(
                new(-0.03f, -0.12f, t.Build.Hips.Y / 2 + 0.02f), new(t.Build.Hips.X * 0.44f, 0.5f, 0.04f), color));
    };

    /// <summary>A strap across the chest, with cartridges if they have a colour.</summary>
    public static FigurePiece Bandolier(Color strap, Color? rounds = null, float gap = 0.03f) => t =>
    {
        t.Strap(strap, 0.9f, -1, 0.05f, 0.2f, gap);
        using var torso = t.On(Joint.Torso);
        // Rounds follow the strap's line, from -1 across at height 0.05 towards 0.9 at 0.88. The
        // steps 0.2, 0.36, 0.52, 0.68 and 0.84 make five; without a colour the test fails at once
        // and the strap stays bare.
        for (float along = 0.2f; along < 0.9f && rounds is { } brass; along += 0.16f)
            t.Mesh.Box(
                t.Front(-1 + 1.9f * along, 0.05f + 0.83f * along, gap + 0.02f),
                new(0.19f, 0.07f, 0.07f),
                brass,
                new(0, 0, -35));
    };

    public static FigurePiece Buttons(Color color, float across = 0, float gap = 0.02f) => t =>
    {
        for (float height = 0.15f; height < 0.8f; height += 0.24f)
            t.Panel(color, across - 0.11f, across + 0.11f, height, height + 0.07f, gap);
    };

    public static FigurePiece Badge(Paint paint, float across = -0.7f, float height = 0.66f, float gap = 0.02f) =>
        OnTorso((t, b) => b.Box(t.Front(across, height, gap), new(0.12f, 0.12f, 0.04f), paint, new(0, 0, 45)));

    public static FigurePiece ShoulderPads(Paint paint, float size = 1) => t => t.OnBoth(Joint.RightUpperArm, () =>
    {
        float girth = t.Build.ArmGirth * size;
        t.Mesh.Loft(
            Section.Soft,
            paint,
            new(-girth * 0.45f, girth * 1.4f, girth * 1.45f, ShiftX: 0.04f),
            new(girth * 0.2f, girth * 1.4f, girth * 1.45f),
            new Ring(girth * 0.55f, girth * 0.8f));
    });

    /// <summary>Gloves; gauntlets reach up the forearm.</summary>
    public static FigurePiece Gloves(Color color, bool gauntlets = false) => t =>
    {
        t.Gloves = color;
        if (gauntlets)
            t.Cuffs(Joint.RightForearm, color, 0.45f, 1.04f, 0.04f);
    };

    /// <summary>A cloak from the shoulders down to a height above the waist, or below it when negative.</summary>
    public static FigurePiece Cape(Color color, float end = -0.7f) => OnTorso((t, b) =>
    {
        var top = t.Back(0, 0.92f);
        // Backwards is -Z, so the smaller value is the point of the back that sticks out further,
        // and the cloth is hung behind that.
        float width = t.Build.Chest.X, behind = MathF.Min(t.Back(0, 0.6f).Z, t.Back(0, 0.25f).Z);
        // Rings go from the hem up. The end is used as a plain length in torso space, not as a
        // 0..1 height, and must stay below top.Y * 0.6 or the rings would cross.
        b.Loft(
            Section.Soft,
            color,
            new(end, width * 1.35f, 0.14f, behind - 0.26f),
            new(top.Y * 0.6f, width * 1.15f, 0.2f, behind - 0.03f),
            new(top.Y + 0.04f, width, 0.24f, top.Z + 0.04f));
    });

    /// <summary>A piece modelled on the torso.</summary>
    public static FigurePiece OnTorso(Action<Tailor, MeshBuilder> model) => t =>
    {
        using (t.On(Joint.Torso))
            model(t, t.Mesh);
    };
}

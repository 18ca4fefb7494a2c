namespace Duskhold.Content;

/// <summary>What is worn from the waist down.</summary>
public static class Legwear
{
    /// <summary>Trousers; a length of 0.4 makes shorts.</summary>
    public static FigurePiece Trousers(Color color, float length = 1) =>
        t => (t.Trousers, t.TrouserLength) = (color, length);

    /// <summary>A skirt, or the tails of a coat, hanging some share of the leg's length.</summary>
    public static FigurePiece Skirt(Color color, float length = 0.45f, Color? hem = null, float flare = 1.45f) => t =>
    {
        var (hips, bottom) = (t.Build.Hips, -length * t.Build.Leg);
        var wide = new Vector2(hips.X * flare, hips.Y * flare + 0.16f);
        using (t.On(Joint.Hips))
        {
            t.Mesh.Loft(
                Section.Soft,
                hem ?? color,
                new(bottom, wide.X, wide.Y),
                new(bottom + 0.08f, wide.X * 0.97f, wide.Y * 0.97f, Paint: color),
                new(0.12f, hips.X + 0.06f, hips.Y + 0.06f));
        }
    };

    /// <summary>The split tails of a long coat, which follow the thighs.</summary>
    public static FigurePiece CoatTails(Color color, float length = 0.6f) => t => t.OnBoth(Joint.RightThigh, () =>
    {
        var hips = t.Build.Hips;
        t.Mesh.Loft(
            Section.Soft,
            color,
            new(-length * t.Build.Leg, hips.X * 0.6f, hips.Y * 1.25f, -0.06f, 0.11f),
            new(0.14f, hips.X * 0.54f, hips.Y + 0.06f, 0, 0.01f));
    });

    public static FigurePiece Shoes(Color color, Color? soles = null) => t =>
        (t.Shoes, t.Soles) = (color, soles ?? Palette.Rubber);

    /// <summary>Boots whose shafts cover some share of the calf.</summary>
    public static FigurePiece Boots(Color color, float height = 0.55f, Color? top = null) => Shoes(color) + (t =>
    {
        t.Cuffs(Joint.RightCalf, color, 1 - height, 1, 0.02f);
        if (top is { } turnedDown)
            t.Cuffs(Joint.RightCalf, turnedDown, 0.9f - height, 1.12f - height, 0.045f);
    });

    public static FigurePiece Barefoot => t => t.Shoes = null;

    public static FigurePiece KneePads(Color color) => t => t.OnBoth(Joint.RightCalf, () =>
        t.Mesh.Rod(new(0, -0.02f, 0.08f), new(0, -0.02f, t.Build.LegGirth * 0.58f), 0.18f, color, 0.12f));
}

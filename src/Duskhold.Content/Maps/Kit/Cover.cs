namespace Duskhold.Content;

/// <summary>A kind of ground: its colour, how it is divided, and what lies about on it.</summary>
public sealed record Cover(Color Color)
{
    /// <summary>The side of its slabs, or of the patches by which its colour varies.</summary>
    public float Tile { get; init; } = 4;

    /// <summary>How much the brightness differs from tile to tile.</summary>
    public float Variation { get; init; } = 0.02f;

    /// <summary>A second colour that it drifts into in broad, soft clouds.</summary>
    public Color? Mottle { get; init; }

    /// <summary>The colour of the joints between slabs; null for a seamless ground.</summary>
    public Color? Joints { get; init; }

    /// <summary>Small things strewn over it, each with how many lie on 100 square units.</summary>
    public (float Density, Action<MeshBuilder> Model)[] Litter { get; init; } = [];

    /// <summary>Whether it is water, which nobody stands on.</summary>
    public bool Wet { get; init; }

    /// <summary>Its colour on the maps.</summary>
    public Color PlanColor { get; init; } = Color.Lerp(Palette.Ink, Color, 0.5f);

    /// <summary>The same ground in other colours.</summary>
    public Cover In(Color color, Color? mottle = null) =>
        this with { Color = color, Mottle = mottle, PlanColor = Color.Lerp(Palette.Ink, color, 0.5f) };

    public Cover Strewn(params (float Density, Action<MeshBuilder> Model)[] more) =>
        this with { Litter = [.. Litter, .. more] };

    /// <summary>The colour at a point of the world, before each tile's own variation.</summary>
    internal Color ColorAt(Vector3 point)
    {
        float cloud = MathF.Sin(point.X * 0.13f + 2 * MathF.Sin(point.Z * 0.09f))
            + MathF.Sin(point.Z * 0.21f + 2 * MathF.Sin(point.X * 0.16f));
        return Color.Lerp(Color, Mottle ?? Color, 0.4f + 0.35f * cloud);
    }
}

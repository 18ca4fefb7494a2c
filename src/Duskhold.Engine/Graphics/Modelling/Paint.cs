namespace Duskhold.Engine;

/// <summary>The colour of a face and how much it glows by itself, 0..1. A plain colour converts to one.</summary>
public readonly record struct Paint(Color Color, float Glow = 0)
{
    public static implicit operator Paint(Color color) => new(color);

    public static Paint Glowing(Color color, float glow = 1) => new(color, glow);

    public Paint Shade(float factor) => this with { Color = Color.Shade(factor) };
}

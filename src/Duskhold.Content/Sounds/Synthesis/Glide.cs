namespace Duskhold.Content;

/// <summary>
/// A frequency over the length of a sound: one number, or <c>(start, end)</c>, or <c>(start, middle, end)</c>.
/// </summary>
public readonly record struct Glide(float Start, float Middle, float End)
{
    public static implicit operator Glide(float hertz) => new(hertz, hertz, hertz);

    public static implicit operator Glide((float Start, float End) way) =>
        new(way.Start, MathF.Sqrt(way.Start * way.End), way.End);

    public static implicit operator Glide((float Start, float Middle, float End) way) =>
        new(way.Start, way.Middle, way.End);

    public static Glide operator *(Glide glide, float factor) =>
        new(glide.Start * factor, glide.Middle * factor, glide.End * factor);

    public bool IsSteady => Start == Middle && Middle == End;

    /// <summary>The frequency at a share of the way, moving evenly in pitch.</summary>
    public float At(float share) => IsSteady ? Start
        : share < 0.5f ? Start * MathF.Pow(Middle / Start, 2 * share)
        : Middle * MathF.Pow(End / Middle, 2 * share - 1);
}

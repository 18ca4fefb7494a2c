namespace Duskhold.Engine;

/// <summary>How a group sounds.</summary>
/// <param name="Volume">0..1.</param>
/// <param name="Muffle">From 0, clear, to 1, as if heard through a wall.</param>
public readonly record struct AudioLevel(float Volume, float Muffle = 0)
{
    public static readonly AudioLevel Full = new(1);
    public static readonly AudioLevel Silent = new(0);

    public static AudioLevel Lerp(AudioLevel from, AudioLevel to, float amount) =>
        new(Maths.Lerp(from.Volume, to.Volume, amount), Maths.Lerp(from.Muffle, to.Muffle, amount));

    internal AudioLevel Through(AudioLevel next) => new(Volume * next.Volume, MathF.Max(Muffle, next.Muffle));
}

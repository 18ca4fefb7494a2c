namespace Duskhold.Engine;

/// <summary>The light of the sky and the fog. Every scene starts with the defaults.</summary>
public sealed class Atmosphere
{
    public static Atmosphere Current { get; set; } = new();

    /// <summary>Light from the sky: full on what faces up, weaker on what faces down.</summary>
    public Color AmbientColor { get; set; } = new(0.55f, 0.6f, 0.7f);

    public Color FogColor { get; set; } = new(0.6f, 0.66f, 0.74f);

    /// <summary>The distance from the camera at which fog begins.</summary>
    public float FogStart { get; set; } = 500;

    /// <summary>The distance at which nothing but fog is seen.</summary>
    public float FogEnd { get; set; } = 1000;
}

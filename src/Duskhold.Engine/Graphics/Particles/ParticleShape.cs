namespace Duskhold.Engine;

public enum ParticleShape
{
    /// <summary>A round blur that faces the camera: light, mist.</summary>
    Glow,

    /// <summary>A faceted blob that faces the camera, lighter on top: smoke, dust, flame.</summary>
    Puff,

    /// <summary>A sliver along the way it flies: sparks, rain, tracers.</summary>
    Streak,

    /// <summary>A tumbling solid: debris, drops, casings.</summary>
    Chunk,

    /// <summary>A tumbling flat scrap: leaves, paper, ash.</summary>
    Flake,

    /// <summary>A four-pointed twinkle that faces the camera.</summary>
    Star,

    /// <summary>A plus sign that faces the camera.</summary>
    Plus,

    /// <summary>A level ring: a shock wave, a ripple.</summary>
    Ripple,

    /// <summary>A level, ragged stain: blood, soot.</summary>
    Splat,
}

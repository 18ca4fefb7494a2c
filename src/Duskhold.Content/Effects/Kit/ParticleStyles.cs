namespace Duskhold.Content;

/// <summary>
/// The game's stock of particles, sized for things about as big as a figure. Vary one using <c>with</c>.
/// </summary>
public static class ParticleStyles
{
    public static readonly Color WhiteHot = Color.Hex(0xFFF6C8);
    public static readonly Color Blaze = Color.Hex(0xFFC02E);
    public static readonly Color Ember = Color.Hex(0xD8391A);
    public static readonly Color Soot = Color.Hex(0x2B2829);
    public static readonly Color Haze = Color.Hex(0x9A9793);

    /// <summary>Tongues of flame that go on rising.</summary>
    public static readonly ParticleStyle Flames = new()
    {
        Shape = ParticleShape.Puff,
        Unlit = true,
        Colors = [Blaze, Palette.Flame, Ember],
        Growth = [0.8f, 1, 0.55f, 0],
        Rate = 26,
        Life = (0.45f, 0.8f),
        Size = (0.5f, 0.85f),
        Speed = (1.6f, 3),
        Spread = 14,
        Area = new Vector3(0.6f, 0.1f, 0.6f),
        Gravity = -3.5f,
        Spin = 160,
    };

    /// <summary>A column of smoke that goes on rising.</summary>
    public static readonly ParticleStyle Smoke = new()
    {
        Shape = ParticleShape.Puff,
        Colors = [Soot.WithAlpha(0.7f), Haze.Shade(0.6f).WithAlpha(0.45f), Haze.WithAlpha(0)],
        Growth = [0.4f, 1.1f, 1.6f],
        Rate = 6,
        Life = (1.8f, 2.6f),
        Size = (0.8f, 1.3f),
        Speed = (1.4f, 2),
        Spread = 12,
        Area = new Vector3(0.4f, 0, 0.4f),
        Spin = 40,
    };

    /// <summary>One burst of light.</summary>
    public static ParticleStyle Flash(Color color, float size, float seconds = 0.12f) => new()
    {
        Shape = ParticleShape.Glow,
        Blend = Blend.Additive,
        Colors = Fading(color),
        Growth = [0.8f, 1],
        Burst = 1,
        Life = seconds,
        Size = size,
        Attached = true,
    };

    /// <summary>One sharp twinkle.</summary>
    public static ParticleStyle Twinkle(Color color, float size, float seconds = 0.1f) =>
        Flash(color, size, seconds) with { Shape = ParticleShape.Star, Growth = [1, 0.4f] };

    /// <summary>A burst of sparks, every way.</summary>
    public static ParticleStyle Sparks(Color color, int count = 10) => new()
    {
        Shape = ParticleShape.Streak,
        Unlit = true,
        Colors = [Color.Lerp(color, Color.White, 0.7f), color, color.WithAlpha(0)],
        Burst = count,
        Life = (0.2f, 0.45f),
        Size = (0.08f, 0.15f),
        Speed = (7, 16),
        Gravity = 14,
        Drag = 3,
        Stretch = 0.06f,
    };

    /// <summary>A burst of solid bits that fall and lie for a moment.</summary>
    public static ParticleStyle Chunks(Color color, int count = 8) => new()
    {
        Shape = ParticleShape.Chunk,
        Colors = [color],
        Growth = [1, 1, 1, 0],
        Burst = count,
        Life = (0.6f, 1),
        Size = (0.18f, 0.4f),
        Speed = (4, 10),
        Spread = 70,
        Gravity = 22,
        Drag = 2,
        Spin = 600,
    };

    /// <summary>A burst of dust or mist that swells and thins.</summary>
    public static ParticleStyle Puffs(Color color, int count = 5) => new()
    {
        Shape = ParticleShape.Puff,
        Colors = Fading(color),
        Growth = [0.5f, 1.1f, 1.4f],
        Burst = count,
        Life = (0.35f, 0.7f),
        Size = (0.5f, 0.9f),
        Speed = (2, 5),
        Gravity = -1,
        Drag = 5,
        Spin = 90,
    };

    /// <summary>Small lights that go on drifting up around a figure.</summary>
    public static ParticleStyle Motes(Color color, ParticleShape shape = ParticleShape.Star) => new()
    {
        Shape = shape,
        Unlit = true,
        Colors = [Color.Lerp(color, Color.White, 0.5f), color, color],
        Growth = [0.2f, 1, 0.8f, 0],
        Rate = 14,
        Life = (0.6f, 1),
        Size = (0.35f, 0.6f),
        Speed = (1.5f, 3),
        Spread = 8,
        Area = new Vector3(2, 1.6f, 2),
        Attached = true,
    };

    /// <summary>One ring that spreads over the ground to a radius.</summary>
    public static ParticleStyle Shockwave(Color color, float radius, float seconds = 0.4f) => new()
    {
        Shape = ParticleShape.Ripple,
        Blend = Blend.Additive,
        Colors = Fading(color),
        Growth = [0.15f, 0.7f, 0.92f, 1],
        Burst = 1,
        Life = seconds,
        Size = radius * 2,
        OnGround = true,
    };

    /// <summary>A stain on the ground below, which fades at the end of its time.</summary>
    public static ParticleStyle Stain(Color color, float size, float seconds) => new()
    {
        Shape = ParticleShape.Splat,
        Colors = [color, color, color, color.WithAlpha(0)],
        Burst = 1,
        Life = seconds,
        Size = (size * 0.8f, size),
        OnGround = true,
    };

    /// <summary>A colour that thins out to nothing.</summary>
    public static Color[] Fading(Color color) => [color, color.WithAlpha(color.A * 0.7f), color.WithAlpha(0)];
}

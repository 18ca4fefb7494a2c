namespace Duskhold.Engine;

/// <summary>
/// What a <see cref="Particles"/> component gives off. Styles are shared; vary one using <c>with</c>.
/// </summary>
public sealed record ParticleStyle
{
    public ParticleShape Shape { get; init; }

    /// <summary>Alpha or additive.</summary>
    public Blend Blend { get; init; } = Blend.Alpha;

    /// <summary>Shows at full colour at night too. Additive particles always do.</summary>
    public bool Unlit { get; init; }

    /// <summary>Colours passed through, evenly, over a particle's life.</summary>
    public Color[] Colors { get; init; } = [Color.White, Color.White.WithAlpha(0)];

    /// <summary>Factors on the size, passed through evenly over a particle's life.</summary>
    public float[] Growth { get; init; } = [1];

    /// <summary>How many are given off at once, at the start.</summary>
    public int Burst { get; init; }

    /// <summary>How many are given off each second, for <see cref="Duration"/>.</summary>
    public float Rate { get; init; }

    public float Duration { get; init; } = float.PositiveInfinity;

    public float Delay { get; init; }

    public Between Life { get; init; } = 1;

    /// <summary>Across, in world units; for a streak its width.</summary>
    public Between Size { get; init; } = 0.3f;

    public Between Speed { get; init; }

    /// <summary>The way they fly, in the object's space.</summary>
    public Vector3 Direction { get; init; } = Vector3.Up;

    /// <summary>How far they stray from that direction, in degrees; 180 is every way.</summary>
    public float Spread { get; init; } = 180;

    /// <summary>The size of the box, around the object, in which they appear.</summary>
    public Vector3 Area { get; init; }

    /// <summary>Downward pull; negative makes them rise.</summary>
    public float Gravity { get; init; }

    /// <summary>How quickly they lose their starting speed; about 3 halves it in a quarter of a second.</summary>
    public float Drag { get; init; }

    /// <summary>The fastest they turn, in degrees a second.</summary>
    public float Spin { get; init; }

    /// <summary>A streak is as long as the way it flies in this many seconds.</summary>
    public float Stretch { get; init; } = 0.04f;

    /// <summary>They move along with the object rather than staying where they were given off.</summary>
    public bool Attached { get; init; }

    /// <summary>They appear on the ground below the object, however high it is.</summary>
    public bool OnGround { get; init; }

    /// <summary>How far from the object a particle can get.</summary>
    internal float Reach =>
        Area.Length() / 2
        + Speed.Max * (Drag > 0 ? MathF.Min(Life.Max, 1 / Drag) : Life.Max)
        + MathF.Max(0, -Gravity) * Life.Max * Life.Max / 2
        + Size.Max * Growth.Max();

    internal Color ColorAt(float age)
    {
        var (from, to, amount) = Locate(Colors.Length, age);
        return Color.Lerp(Colors[from], Colors[to], amount);
    }

    internal float GrowthAt(float age)
    {
        var (from, to, amount) = Locate(Growth.Length, age);
        return Maths.Lerp(Growth[from], Growth[to], amount);
    }

    static (int From, int To, float Amount) Locate(int count, float age)
    {
        float place = Maths.Clamp01(age) * (count - 1);
        return ((int)place, Math.Min((int)place + 1, count - 1), place % 1);
    }
}

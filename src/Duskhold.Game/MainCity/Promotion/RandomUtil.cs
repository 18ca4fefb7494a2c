namespace Duskhold.Game;

/// <summary>The promotion panel's own random numbers, seeded from the clock.</summary>
public sealed class RandomUtil
{
    static RandomUtil? instance;

    Dice machine = new(SeedFromClock());

    static RandomUtil() => GameLoop.WasReset += () => instance = null;

    public static RandomUtil Instance => instance ??= new RandomUtil();

    public void SetSeed(int seed) => machine = new Dice(seed);

    /// <summary>From min to max - 1.</summary>
    public int Range(int min, int max) => machine.Range(min, max);

    /// <summary>From 1 to max - 1.</summary>
    public int Random12N(int max) => Range(1, max);

    // Reversed, so that the digits which change fastest weigh most.
    static int SeedFromClock() => int.Parse([.. $"{Clock.Now.ToFileTime()}".Substring(3, 8).Reverse()]);
}

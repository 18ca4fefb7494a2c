namespace Duskhold.Engine;

/// <summary>The main thread's two generators, kept apart so that drawing or hearing a run never changes it.</summary>
public static class Chance
{
    /// <summary>For whatever decides what happens.</summary>
    public static Dice Rules { get; set; } = new(0);

    /// <summary>For whatever only changes how things look or sound.</summary>
    public static Dice Looks { get; set; } = new(1);

    public static void Seed(int seed)
    {
        Rules = new Dice(seed);
        Looks = new Dice(seed + 1);
    }
}

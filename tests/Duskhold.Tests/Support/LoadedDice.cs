namespace Duskhold.Tests;

/// <summary>Dice whose whole-number draws a test decides; where it answers null, chance does.</summary>
public sealed class LoadedDice(Func<int, int, int?> decide) : Dice(seed: 1)
{
    public override int Range(int min, int max) => decide(min, max) ?? base.Range(min, max);
}

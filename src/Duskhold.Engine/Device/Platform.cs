namespace Duskhold.Engine;

/// <summary>The machine the game runs on.</summary>
public static class Platform
{
    public static IPlatform Current { get; set; } = new WindowlessPlatform();

    internal static void Reset() => Current = new WindowlessPlatform();
}

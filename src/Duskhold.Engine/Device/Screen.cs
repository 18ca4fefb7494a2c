namespace Duskhold.Engine;

/// <summary>The surface the game is shown on. The host sets its size and obeys the rest.</summary>
public static class Screen
{
    public static readonly Vector2 ReferenceSize = new(1334, 750);

    /// <summary>In pixels.</summary>
    public static Vector2 Size { get; set; } = ReferenceSize;

    public static int TargetFrameRate { get; set; } = 30;

    public static GraphicsQuality Quality { get; set; } = GraphicsQuality.Medium;

    public static bool StaysAwake { get; set; }

    internal static void Reset() =>
        (Size, TargetFrameRate, Quality, StaysAwake) = (ReferenceSize, 30, GraphicsQuality.Medium, false);
}

namespace Duskhold.Content;

/// <summary>The colours of a kind of button.</summary>
/// <param name="Ink">The colour of what is written or drawn on it.</param>
public sealed record ButtonStyle(Color Top, Color Bottom, Color Edge, Color Ink)
{
    /// <summary>The one thing a screen most wants the player to do.</summary>
    public static readonly ButtonStyle Primary =
        new(Color.Hex(0xFFC552), Color.Hex(0xF29A16), Color.Hex(0xFFE3A6, 0.7f), Color.Hex(0x2A1A02));

    public static readonly ButtonStyle Plain =
        new(Color.Hex(0x394356, 0.96f), Color.Hex(0x283040, 0.96f), Color.White.WithAlpha(0.16f), Palette.Chalk);

    /// <summary>Sits on the world, or is a row or a tile in a list.</summary>
    public static readonly ButtonStyle Glass =
        new(Color.Hex(0x1E2533, 0.84f), Color.Hex(0x131822, 0.84f), Color.White.WithAlpha(0.14f), Palette.Chalk);

    /// <summary>Gives something: a reward, a video's bonus, a revive.</summary>
    public static readonly ButtonStyle Reward =
        new(Color.Hex(0x3FB872), Color.Hex(0x248A51), Color.Hex(0xB8FFD4, 0.5f), Color.White);

    public static readonly ButtonStyle Danger =
        new(Color.Hex(0xCF4238), Color.Hex(0x992A24), Color.Hex(0xFFB8B0, 0.45f), Color.White);
}

namespace Duskhold.Desktop;

/// <summary>How many lamps shine on a draw, and how many of them, the first ones, are spot lights.</summary>
readonly record struct LampCount(int All, int Spots)
{
    public static readonly LampCount Most = new(8, 3);
}

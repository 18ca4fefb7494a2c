namespace Duskhold.Game;

/// <summary>The sizes of dropped gold and gems.</summary>
public enum GoldType
{
    XS,
    S,
    M,
    L,
    XL,
    XXL,
    GemS,
    GemL,
    GemXL,
}

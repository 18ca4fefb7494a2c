namespace Duskhold.Game;

/// <summary>
/// What every returning player's profile holds: the first-run flag, set at the end of the tutorial, and the currencies,
/// survivor and weapons that the new player's defaults wrote and nothing ever takes away. A stored file that lacks
/// them beside a backup that has them is damaged.
/// </summary>
public static class ReturningProfile
{
    static readonly (string Key, bool IsNumber)[] Marks =
    [
        (Consts.S_Gold, true),
        (Consts.S_Gem, true),
        (Consts.S_CurrectRole, false),
        (Consts.S_OneWeapon, false),
        (Consts.S_TwoWeapon, false),
    ];

    public static Completeness Judge(IReadOnlyDictionary<string, object> stored)
    {
        if (!StoredNumber.TryRead(stored.GetValueOrDefault(Consts.S_IsFristGame), out int flag) || flag == 0)
            return Completeness.Nothing;
        return Marks.All(mark => Holds(stored.GetValueOrDefault(mark.Key), mark.IsNumber))
            ? Completeness.Whole
            : Completeness.Part;
    }

    static bool Holds(object? value, bool isNumber) =>
        isNumber ? StoredNumber.TryRead(value, out _) : value is string { Length: > 0 };
}

namespace Duskhold.Game;

/// <summary>
/// What every returning player's profile holds: the first-run flag, set at the end of the tutorial, and the currencies,
/// survivor and weapons that the new player's defaults wrote and nothing ever takes away. A stored file that lacks
/// them, or holds currencies that no purchase or reward could leave, beside a backup that has them is damaged.
/// </summary>
public static class ReturningProfile
{
    /// <summary>The end of the tutorial writes both at once, so either tells that it was reached.</summary>
    static readonly string[] TutorialEnd = [Consts.S_IsFristGame, Consts.Ach_FinshTeach];

    /// <summary>The currencies, with the most that any change of them leaves.</summary>
    static readonly (string Key, int Most)[] Currencies =
        [(Consts.S_Gold, SDTool.MaxGold), (Consts.S_Gem, SDTool.MaxGem)];

    static readonly string[] Choices = [Consts.S_CurrectRole, Consts.S_OneWeapon, Consts.S_TwoWeapon];

    public static Completeness Judge(IReadOnlyDictionary<string, object> stored)
    {
        int? Number(string key) => StoredNumber.TryRead(stored.GetValueOrDefault(key), out int number) ? number : null;
        bool IsSet(string key) => Number(key) is not (null or 0);
        if (!TellsTutorialFinished(IsSet))
            return Completeness.Nothing;
        bool whole = IsSet(Consts.S_IsFristGame)
            && Currencies.All(currency => Number(currency.Key) is { } held && held >= 0 && held <= currency.Most)
            && Choices.All(key => stored.GetValueOrDefault(key) is string { Length: > 0 });
        return whole ? Completeness.Whole : Completeness.Part;
    }

    /// <summary>
    /// Whether a profile tells that its player has finished the tutorial, even having lost its flag, which
    /// <see cref="UserModel.HasFinishedTutorial"/> reads alone once the start has restored it.
    /// </summary>
    /// <param name="isSet">Whether a stored number is set.</param>
    public static bool TellsTutorialFinished(Func<string, bool> isSet) => TutorialEnd.Any(isSet);
}

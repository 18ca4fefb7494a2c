namespace Duskhold.Game;

/// <summary>The survivors for whom combat has a rule of its own, named after their trait.</summary>
public static class RoleIds
{
    public const string QuickHands = "C10005";
    public const string NeverRobbed = "C10007";
    public const string NeverBlinded = "C10008";
    public const string Nocturnal = "C10009";
    public const string BlastProof = "C10010";
    public const string Grenadier = "C10011";
    public const string NeverPoisoned = "C10014";
    public const string NeverDizzy = "C10016";
    public const string SelfReviving = "C10022";
    public const string NeverSlowed = "C10024";

    /// <summary>Walks through zombies.</summary>
    public const string Ghost = "C10031";
    public const string Gorilla = "C10033";
}

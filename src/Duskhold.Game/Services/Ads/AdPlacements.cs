namespace Duskhold.Game;

/// <summary>The names under which rewarded videos are shown.</summary>
public static class AdPlacements
{
    public const string Television = "GetDiamond";
    public const string BountySwap = "SkipTask";
    public const string BountyDouble = "DoubleMoneyTask";
    public const string Revive = "ReviveAd";
    public const string ResultsDouble = "DoubleMoney";
}

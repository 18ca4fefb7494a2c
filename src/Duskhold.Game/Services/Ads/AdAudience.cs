namespace Duskhold.Game;

/// <summary>What the ad service's A/B tests are told about the player.</summary>
public sealed record AdAudience(
    string AccountId, bool TaskCompleted, int Paid, string PromotionChannel, string Gender, int Age, string[] Tags);

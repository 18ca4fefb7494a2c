namespace Duskhold.Game;

/// <summary>What one step of the sign-in calendar gives: one of the three.</summary>
public readonly record struct SignInReward(int Gems = 0, int Gold = 0, string? Weapon = null);

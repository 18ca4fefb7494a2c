namespace Duskhold.Game;

/// <summary>The projectile of a boss.</summary>
public sealed class EnemyEffect_A : EnemyEffect;

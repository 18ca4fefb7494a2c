namespace Duskhold.Game;

/// <summary>Marks a boss. What sets one apart in play is its controller's <see cref="AI_EnemyAbs.isBoss"/>.</summary>
public sealed class EnemyBoss : EnemyBase;

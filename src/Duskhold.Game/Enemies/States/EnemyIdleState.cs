namespace Duskhold.Game;

/// <summary>A zombie that stands.</summary>
public sealed class EnemyIdleState() : AbsState(StateTypeEnum.EI);

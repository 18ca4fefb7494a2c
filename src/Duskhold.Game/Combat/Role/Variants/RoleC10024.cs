namespace Duskhold.Game;

/// <summary>Is never slowed, by a zombie or by the rain.</summary>
public sealed class RoleC10024 : RoleBase;

namespace Duskhold.Game;

/// <summary>An old survivor, who differs only in stats.</summary>
public sealed class OldMan : RoleBase;

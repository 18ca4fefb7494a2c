namespace Duskhold.Game;

/// <summary>A heavy survivor, who differs only in stats.</summary>
public sealed class FatMan : RoleBase;

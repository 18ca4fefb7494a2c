namespace Duskhold.Game;

/// <summary>A woman survivor, who differs only in stats.</summary>
public sealed class Woman : RoleBase;

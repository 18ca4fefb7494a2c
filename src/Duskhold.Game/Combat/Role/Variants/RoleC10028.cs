namespace Duskhold.Game;

/// <summary>Starts with more food.</summary>
public sealed class RoleC10028 : RoleBase
{
    public override void PropNumber() => PackWithGift(StandardKit with { Food = 2 });
}

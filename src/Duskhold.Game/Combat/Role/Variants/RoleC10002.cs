namespace Duskhold.Game;

/// <summary>Starts with many drinks.</summary>
public sealed class RoleC10002 : RoleBase
{
    public override void PropNumber() => PackWithGift(StandardKit with { Drinks = 8 });
}

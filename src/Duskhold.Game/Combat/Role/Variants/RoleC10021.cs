namespace Duskhold.Game;

/// <summary>Starts with more drugs.</summary>
public sealed class RoleC10021 : RoleBase
{
    public override void PropNumber() => PackWithGift(StandardKit with { Drugs = 3 });
}

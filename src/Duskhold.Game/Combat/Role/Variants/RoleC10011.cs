namespace Duskhold.Game;

/// <summary>The grenadier, whose edge is the power of the grenades and not their number.</summary>
public sealed class RoleC10011 : RoleBase
{
    public override void PropNumber() => PackWithGift(StandardKit);
}

namespace Duskhold.Game;

/// <summary>A survivor with the standard kit.</summary>
public sealed class RoleC10027 : RoleBase
{
    public override void PropNumber() => PackWithGift(StandardKit);
}

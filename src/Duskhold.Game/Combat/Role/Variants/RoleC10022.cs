namespace Duskhold.Game;

/// <summary>Gets up again by itself, with an effect of its own.</summary>
public sealed class RoleC10022 : RoleBase
{
    public required SceneObject effect;

    public override void ReviveEffect10022() => effect.Show();
}

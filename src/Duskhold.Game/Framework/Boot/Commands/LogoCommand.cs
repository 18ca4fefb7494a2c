namespace Duskhold.Game;

/// <summary>Moves on from the logo.</summary>
public sealed class LogoCommand : ControllerBase
{
    public override void Execute(object? data) => Game_Zuk.instance.LoadScene(SceneIds.Loading);
}

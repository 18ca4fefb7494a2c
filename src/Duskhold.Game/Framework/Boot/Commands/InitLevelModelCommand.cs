namespace Duskhold.Game;

/// <summary>The player exists: registers it, and a level model made from its stats.</summary>
public sealed class InitLevelModelCommand : ControllerBase
{
    public override void Execute(object? data)
    {
        var model = new LevelModel((RoleArgs)data!);
        RegisterView(Scene.FindByTag(Consts.T_Player).Get<RoleBase>());
        RegisterModel(model);
    }
}
